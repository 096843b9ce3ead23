using Ironlane.Engine.Graphics;

namespace Ironlane.Engine.Particles;

/// <summary>One layer of an effect: what is emitted, when, and how it flies and fades. Lengths are in the emitter's own axes.</summary>
public sealed record ParticleRecipe
{
    public Sprite Sprite { get; init; } = Sprite.Glow;
    public Facing Facing { get; init; } = Facing.Camera;

    /// <summary>A solid shape, about 1 across, in place of the sprite. It takes the particle's colour.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The picture on <see cref="Mesh"/>; without one it is plain.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Sprites are additive or translucent; a mesh may also be lit or unlit.</summary>
    public Shading Shading { get; init; } = Shading.Additive;

    /// <summary>How many are born, evenly over <see cref="Over"/>.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Seconds before the first is born.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which <see cref="Count"/> are born; 0 is a burst.</summary>
    public float Over { get; init; }

    /// <summary>Goes on at the same rate until stopped.</summary>
    public bool Loops { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>The middle of where they are born.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its own heading each starts. With a negative speed, they gather.</summary>
    public Between Radius { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees between a particle's heading and <see cref="Direction"/>: (0, 180) is every way, 90 a ring.</summary>
    public Between Spread { get; init; } = (0, 180);
    public Between Speed { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }
    public Vector3 Gravity { get; init; }

    /// <summary>A steady velocity added to all, such as the wind of driving.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>As <see cref="Wind"/>, but in the world's axes however the emitter is turned.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Each stays about where it was born while the emitter moves on, for up to half a second.</summary>
    public bool Trails { get; init; }
    public Between Size { get; init; } = 1;

    /// <summary>Factors on the size, spread evenly over a life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Colours spread evenly over a life.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>A sprite's length along its flight, in widths; 0 leaves it round.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Seconds from the start until the last of one round has died.</summary>
    public float Duration => Delay + Over + Life.Max;
}
