namespace Ironlane.Engine;

/// <summary>A seeded generator that gives the same draws on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    private ulong _state = Scramble((ulong)seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next() => ToFraction(Scramble(_state += Stride));

    /// <summary>A number between two bounds, which may come in either order.</summary>
    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Scramble(_state += Stride) % (ulong)((long)max - min)));

    /// <summary>A number from 0 up to 1 that depends on the key alone, for draws that must be repeatable out of order.</summary>
    public static float Hash(ulong key) => ToFraction(Scramble(key * Stride + Stride));

    private static float ToFraction(ulong bits) => (bits >> 40) / (float)(1 << 24);

    private static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
