using Ironlane.Sounds.Instruments;

namespace Ironlane.Sounds.Music;

/// <summary>A drum pattern, with a sign to a step for each drum: X hard, x plain, o a ghost note, "." a rest.</summary>
internal sealed class Beat
{
    private readonly Dictionary<Drum, string> _lines = [];

    public string this[Drum drum]
    {
        init => _lines[drum] = value.Replace(" ", "");
    }

    /// <summary>The length of its longest line.</summary>
    public int Steps => _lines.Values.Select(line => line.Length).DefaultIfEmpty().Max();

    /// <summary>How hard a drum is hit on a step, from 0 to 1. Each line repeats.</summary>
    public double Force(Drum drum, int step) =>
        (_lines.TryGetValue(drum, out string? line) ? line[step % line.Length] : '.') switch
        {
            'X' => 1,
            'x' => 0.65,
            'o' => 0.3,
            _ => 0,
        };
}
