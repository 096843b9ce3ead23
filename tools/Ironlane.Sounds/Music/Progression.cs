namespace Ironlane.Sounds.Music;

/// <summary>The chords of a section, one to a bar: "Em C Am,B Em". A comma splits a bar between chords.</summary>
internal sealed class Progression(string symbols)
{
    /// <summary>Everything is written on a grid of sixteenth notes, called steps.</summary>
    public const int StepsInBar = 16;

    private readonly Chord[][] _bars =
    [
        .. symbols.Split(' ').Select(bar => Array.ConvertAll(bar.Split(','), Chord.Parse)),
    ];

    public int Steps => _bars.Length * StepsInBar;

    public Chord At(int step)
    {
        var bar = _bars[step / StepsInBar];
        return bar[step % StepsInBar * bar.Length / StepsInBar];
    }
}
