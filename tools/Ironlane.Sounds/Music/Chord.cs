namespace Ironlane.Sounds.Music;

/// <summary>A chord, read from a symbol such as "F#m7" or "Bb/D".</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Parse(string symbol)
    {
        var halves = symbol.Split('/');
        var rootLength = halves[0] is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.ClassOf(symbol[..rootLength]);
        return new(root, halves is [_, var bass] ? Pitch.ClassOf(bass) : root, Qualities[halves[0][rootLength..]]);
    }

    /// <summary>
    /// Its notes, upwards, in the octave from <paramref name="lowest"/>. Chords voiced in the same octave move to one
    /// another by small steps.
    /// </summary>
    public int[] Voiced(int lowest) => [.. Intervals.Select(interval => Pitch.Fold(Root + interval, lowest)).Order()];
}
