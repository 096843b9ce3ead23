using Ironlane.Engine.Graphics;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Particles;

/// <summary>
/// Plays the layers of an effect. It keeps only its age: each particle is worked out from its number when it is drawn,
/// so an effect costs nothing without a window, and can be slowed or frozen exactly. In return, particles can't collide.
/// </summary>
public sealed class ParticleEmitter(params ParticleRecipe[] layers) : Component
{
    private float _stoppedAt;
    private ulong _seed;
    private Wake? _wake;

    public IReadOnlyList<ParticleRecipe> Layers => layers;

    /// <summary>Starts over whenever its object is activated.</summary>
    public bool PlaysOnActivate { get; init; } = true;

    /// <summary>How fast its time passes.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds until its longest layer has played one round.</summary>
    public float Duration { get; } = layers.Max(layer => layer.Duration);
    public float Age { get; private set; }

    public void Play()
    {
        (Age, _stoppedAt) = (0, float.PositiveInfinity);
        _seed = Runtime.Slot<Seeds>().Next();
        _wake?.Clear();
    }

    /// <summary>Emits no more; those in flight live out their lives.</summary>
    public void Stop() => _stoppedAt = MathF.Min(_stoppedAt, Age);

    /// <summary>Writes the living particles of a layer, placed by <paramref name="placement"/>, and returns how many.</summary>
    public int Sample(ParticleRecipe layer, in Matrix4x4 placement, Span<Particle> particles)
    {
        var time = Age - layer.Delay;
        var lastBirth = MathF.Min(Age, _stoppedAt) - layer.Delay;
        if (lastBirth < 0 || _stoppedAt == 0)
            return 0;

        var interval = layer.Over / layer.Count;
        var (first, last) = (0L, layer.Count - 1L);
        if (interval > 0)
        {
            first = Math.Max(0, (long)((time - layer.Life.Max) / interval));
            last = Math.Min(layer.Loops ? long.MaxValue : last, (long)(lastBirth / interval));
        }

        var scale = new Vector3(placement.M11, placement.M12, placement.M13).Length();
        var layerSeed = _seed + ((ulong)IndexOf(layer) << 28);
        var count = 0;
        for (var number = first; number <= last && count < particles.Length; number++)
        {
            var draws = new Draws(layerSeed + (ulong)number);
            var age = time - number * interval;
            var share = age / layer.Life.At(draws.Next());
            if (share is >= 0 and < 1)
                particles[count++] = Fly(layer, ref draws, age, share, placement, scale);
        }
        return count;
    }

    protected internal override void OnCreate() => _wake = layers.Any(layer => layer.Trails) ? new Wake() : null;

    protected internal override void OnActivate()
    {
        (Age, _stoppedAt) = (0, 0);
        if (PlaysOnActivate)
            Play();
    }

    protected internal override void OnAnimate()
    {
        Age += Runtime.Time.Delta * Speed;
        _wake?.Record(Age, Owner.DrawMatrix.Translation);
    }

    private Particle Fly(
        ParticleRecipe layer,
        ref Draws draws,
        float age,
        float share,
        in Matrix4x4 placement,
        float scale
    )
    {
        var heading = Heading(layer, ref draws);
        var scatter = new Vector3(draws.Next(), draws.Next(), draws.Next()) * 2 - Vector3.One;
        var speed = layer.Speed.At(draws.Next());
        var slowing = MathF.Exp(-layer.Drag * age);
        var flown = layer.Radius.At(draws.Next()) + speed * (layer.Drag > 0 ? (1 - slowing) / layer.Drag : age);
        var local =
            layer.Origin + layer.Area * scatter + heading * flown + (layer.Wind + layer.Gravity * (age / 2)) * age;

        var position = Vector3.Transform(local, placement) + layer.Drift * age;
        if (layer.Trails)
            position += _wake!.OffsetAt(Age - age);

        var (growth, growthBlend) = Along(layer.Growth.Length, share);
        var (colour, colourBlend) = Along(layer.Colours.Length, share);
        var size =
            layer.Size.At(draws.Next())
            * scale
            * float.Lerp(
                layer.Growth[growth],
                layer.Growth[Math.Min(growth + 1, layer.Growth.Length - 1)],
                growthBlend
            );

        var streak = Vector3.Zero;
        if (layer.Stretch > 0)
        {
            var own = heading * (speed * slowing) + layer.Wind + layer.Gravity * age;
            var velocity = Vector3.TransformNormal(own, placement) + layer.Drift;
            var direction = velocity == Vector3.Zero ? Vector3.TransformNormal(heading, placement) : velocity;
            streak = direction.Normalised() * (size * layer.Stretch);
        }

        return new Particle(
            position,
            size,
            streak,
            float.DegreesToRadians(layer.Angle.At(draws.Next()) + layer.Spin.At(draws.Next()) * age),
            (scatter + new Vector3(0.01f)).Normalised(),
            Colour.Lerp(
                layer.Colours[colour],
                layer.Colours[Math.Min(colour + 1, layer.Colours.Length - 1)],
                colourBlend
            )
        );
    }

    /// <summary>Even over the band of the sphere that the spread allows.</summary>
    private static Vector3 Heading(ParticleRecipe layer, ref Draws draws)
    {
        var along = float.Lerp(float.CosPi(layer.Spread.Min / 180), float.CosPi(layer.Spread.Max / 180), draws.Next());
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(draws.Next() * MathF.Tau);
        var axis = layer.Direction.Normalised();
        var side = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalised();
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * across;
    }

    private static (int Index, float Blend) Along(int stops, float share)
    {
        var place = share * (stops - 1);
        return ((int)place, place % 1);
    }

    private int IndexOf(ParticleRecipe layer)
    {
        var index = 0;
        while (!ReferenceEquals(layers[index], layer))
            index++;
        return index;
    }

    /// <summary>The draws of one particle: the same at every frame.</summary>
    private struct Draws(ulong particle)
    {
        private ulong _key = particle << 4;

        public float Next() => RandomSource.Hash(_key++);
    }

    /// <summary>Numbers each play, apart from the game's generator, so that effects never change a run.</summary>
    private sealed class Seeds
    {
        private ulong _plays;

        public ulong Next() => ++_plays << 32;
    }
}
