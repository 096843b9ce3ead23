using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;

namespace Ironlane.Content.Effects.Kit;

/// <summary>The layers of light that effects are built from. Each effect tunes them further with <c>with</c>.</summary>
internal static class Layer
{
    /// <summary>Over the road's paint and its shadows.</summary>
    public static readonly Vector3 OnRoad = new(0, 0.04f, 0);

    /// <summary>A ball of light that is gone at once.</summary>
    public static ParticleRecipe Flash(Colour colour, float size, float life = 0.12f) =>
        new()
        {
            Size = size,
            Life = life,
            Growth = [0.7f, 1, 1],
            Colours = colour.Fading(colour.A),
        };

    /// <summary>A four-pointed flash at any angle.</summary>
    public static ParticleRecipe Glint(Colour colour, float size, float life = 0.12f) =>
        new()
        {
            Sprite = Sprite.Star,
            Size = size,
            Life = life,
            Angle = (0, 90),
            Growth = [0.7f, 1, 0.2f],
            Colours = [Hue.White, colour],
        };

    /// <summary>A ring that races outwards and slows as it fades.</summary>
    public static ParticleRecipe Ring(Colour colour, float size, float life) =>
        new()
        {
            Sprite = Sprite.Ring,
            Size = size,
            Life = life,
            Growth = [0.2f, 0.65f, 0.88f, 1],
            Colours = [colour, colour.WithAlpha(0.7f), colour.WithAlpha(0.2f), colour.WithAlpha(0)],
        };

    public static ParticleRecipe RoadRing(Colour colour, float size, float life) => Ring(colour, size, life).Lying();

    /// <summary>The light that a blast throws on the road.</summary>
    public static ParticleRecipe RoadLight(Colour colour, float size, float life) => Flash(colour, size, life).Lying();

    /// <summary>Streaks thrown every way, the fastest to about <paramref name="reach"/>.</summary>
    public static ParticleRecipe Sparks(Colour colour, int count, float reach, float life) =>
        new()
        {
            Sprite = Sprite.Spindle,
            Count = count,
            Life = (life * 0.55f, life),
            Speed = (reach * 1.4f / life, reach * 3 / life),
            Drag = 2.8f / life,
            Size = (reach * 0.04f, reach * 0.07f),
            Growth = [1, 0.8f, 0.2f],
            Stretch = 6,
            Colours = colour.Cooling(),
        };

    /// <summary>Streaks that fall inwards from <paramref name="reach"/>, as power gathers.</summary>
    public static ParticleRecipe Gathering(Colour colour, float reach, float life) =>
        new()
        {
            Sprite = Sprite.Spindle,
            Life = life,
            Radius = reach,
            Speed = -reach * 0.85f / life,
            Size = (reach * 0.03f, reach * 0.05f),
            Stretch = 7,
            Colours = [colour.WithAlpha(0), colour, Hue.White],
        };

    /// <summary>Stars that wink in and out.</summary>
    public static ParticleRecipe Twinkles(Colour colour, int count, float size, float life) =>
        new()
        {
            Sprite = Sprite.Star,
            Count = count,
            Life = (life * 0.6f, life),
            Size = (size * 0.55f, size),
            Growth = [0, 1, 0.7f, 0],
            Colours = [Hue.White, colour, colour],
        };

    /// <summary>One sprite that stays, and goes through <paramref name="sizes"/> in every <paramref name="beat"/>.</summary>
    public static ParticleRecipe Steady(
        Sprite sprite,
        Colour colour,
        float size,
        float beat = 1,
        params float[] sizes
    ) =>
        new()
        {
            Sprite = sprite,
            Loops = true,
            Over = beat,
            Life = beat,
            Size = size,
            Growth = sizes is [] ? [1] : sizes,
            Colours = [colour],
        };

    /// <summary>A flickering jet along a direction: a coloured plume round a hot core.</summary>
    public static ParticleRecipe[] Jet(Colour core, Colour plume, Vector3 direction, float width, float length)
    {
        const float Life = 0.1f;
        var tongue = new ParticleRecipe { Life = Life, Growth = [1, 0.9f, 0.4f] }
            .Towards(direction, within: 3)
            .Streaming(50);
        ParticleRecipe Tongues(Sprite sprite, Colour[] colours, float across, float along) =>
            tongue with
            {
                Sprite = sprite,
                Colours = colours,
                Size = (across * 0.8f, across),
                Stretch = along / across * 0.7f,
                Radius = along * 0.08f,
                Speed = along * 0.6f / Life,
            };
        return
        [
            Tongues(Sprite.Glow, plume.Fading(), width * 1.9f, length * 1.25f),
            Tongues(Sprite.Spindle, [core, plume.WithAlpha(0.6f), plume.WithAlpha(0)], width, length * 1.1f),
        ];
    }
}
