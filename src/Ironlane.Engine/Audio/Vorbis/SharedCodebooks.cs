namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>
/// The codebooks of setups seen so far. Files from one encoder at one setting carry the same setup, so the game's clips
/// all share one set of books, which never change once read.
/// </summary>
internal static class SharedCodebooks
{
    private const int MostKept = 4;

    private static readonly List<(byte[] Setup, Codebook[] Books, int End)> Kept = [];

    /// <summary>The books of a setup, from <paramref name="bits"/> where it is new; either way it leaves them read.</summary>
    public static Codebook[] Read(ReadOnlySpan<byte> setup, ref BitReader bits)
    {
        lock (Kept)
            foreach (var (kept, books, end) in Kept)
                if (setup.SequenceEqual(kept))
                {
                    bits.Position = end;
                    return books;
                }

        var read = new Codebook[bits.ReadInt(8) + 1];
        for (var i = 0; i < read.Length; i++)
            read[i] = Codebook.Read(ref bits);
        lock (Kept)
        {
            if (Kept.Count == MostKept)
                Kept.RemoveAt(0);
            Kept.Add((setup.ToArray(), read, bits.Position));
        }
        return read;
    }
}
