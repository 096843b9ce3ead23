namespace Ironlane.Sounds.Music;

/// <summary>
/// Reads a tune such as "b4:4 e5 ~g5:6 r:2 | ...". A note is a name or "r" for a rest, then its length in steps if that
/// differs from the last note's. "~" before it slides in from the last note; "*" after its name mutes it.
/// </summary>
internal static class Melody
{
    /// <summary>The notes of a tune, repeated or cut to fill a number of steps.</summary>
    public static IEnumerable<WrittenNote> Read(string melody, int steps)
    {
        var bars = melody.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var length = 0;
        var lastPitch = 0;
        for (var step = 0; step < steps; )
        {
            var bar = bars[step / Progression.StepsInBar % bars.Length];
            var barEnd = step + Progression.StepsInBar;
            foreach (var word in bar.Split(' '))
            {
                var fields = word.Split(':');
                if (fields is [_, var written])
                    length = int.Parse(written);
                if (fields[0] != "r")
                {
                    var pitch = Pitch.Parse(fields[0].Trim('~', '*'));
                    yield return new(pitch, step, length, word[0] == '~' ? lastPitch - pitch : 0, word.Contains('*'));
                    lastPitch = pitch;
                }
                step += length;
            }
            if (step != barEnd)
                throw new FormatException($"The bar \"{bar}\" is {step - barEnd:+0;-0} steps out.");
        }
    }
}
