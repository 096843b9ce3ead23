using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Particles;

/// <summary>
/// Plays the layers of an effect. It keeps only its age: each particle is worked out from its number when it is drawn,
/// so an effect costs nothing without a window, and can be slowed or frozen exactly. In return, particles can't collide.
/// </summary>
public sealed partial class ParticleEmitter(params ParticleRecipe[] layers) : Component
{
    // A draw's key holds, from the highest bits down, the play, the layer, the particle's number and the draw's own:
    // room for sixteen draws a particle, 2^28 particles a layer and sixteen layers a play, so that no two share a draw.
    private const int DrawShift = 4;
    private const int LayerShift = 28;
    private const int PlayShift = 32;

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
        var layerSeed = _seed + ((ulong)IndexOf(layer) << LayerShift);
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

    private int IndexOf(ParticleRecipe layer)
    {
        var index = 0;
        while (!ReferenceEquals(layers[index], layer))
            index++;
        return index;
    }

    /// <summary>Numbers each play, apart from the game's generator, so that effects never change a run.</summary>
    private sealed class Seeds
    {
        private ulong _plays;

        public ulong Next() => ++_plays << PlayShift;
    }
}
