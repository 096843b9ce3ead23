namespace Ironlane.Sounds.Music;

/// <summary>
/// Reads an accompaniment that follows the chords, one sign to a step: "R-.R O-.. X--- 1234". R is the bass note, m the
/// same muted, and T, F, S and O the third, fifth, seventh and octave above it. X is the whole chord, and the digits
/// climb through its notes. "-" holds, "." rests, and spaces only help the eye.
/// </summary>
internal static class Figure
{
    private const int Seventh = 10;

    public static IEnumerable<WrittenNote> Read(string figure, Progression chords, int lowest)
    {
        var signs = figure.Replace(" ", "");
        char sounding = '.';
        for (int step = 0, end; step < chords.Steps; step = end)
        {
            // A hold that reaches a new chord is struck again on it.
            var chord = chords.At(step);
            if (signs[step % signs.Length] is not '-' and var sign)
                sounding = sign;
            end = step + 1;
            while (end < chords.Steps && signs[end % signs.Length] == '-' && chords.At(end) == chord)
                end++;
            foreach (var pitch in Pitches(sounding, chord, lowest))
                yield return new(pitch, step, end - step, Muted: sounding == 'm');
        }
    }

    private static int[] Pitches(char sign, Chord chord, int lowest)
    {
        var bass = Pitch.Fold(chord.Bass, lowest);
        var voiced = chord.Voiced(lowest);
        return sign switch
        {
            '.' => [],
            'R' or 'm' => [bass],
            'T' => [Pitch.Fold(chord.Root + chord.Intervals[1], bass)],
            'F' => [Pitch.Fold(chord.Root + chord.Intervals[2], bass)],
            'S' => [Pitch.Fold(chord.Root + (chord.Intervals is [_, _, _, var own] ? own : Seventh), bass)],
            'O' => [bass + Pitch.Octave],
            'X' => voiced,
            >= '1' and <= '9' => [voiced[(sign - '1') % voiced.Length] + (sign - '1') / voiced.Length * Pitch.Octave],
            _ => throw new FormatException($"'{sign}' means nothing in a figure."),
        };
    }
}
