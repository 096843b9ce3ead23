using Ironlane.Sounds.Instruments;

namespace Ironlane.Sounds.Music;

/// <summary>A whole track: its tempo in beats a minute, its drum kit and its sections in order.</summary>
internal sealed record Score(double Tempo, Kit Kit, params Section[] Sections)
{
    public const int StepsInBeat = 4;

    /// <summary>The share of each beat that its first half takes: a half is straight, two thirds a shuffle.</summary>
    public double Swing { get; init; } = 0.5;

    public double BeatSeconds => 60 / Tempo;
    public double Duration => TimeOf(Sections.Sum(section => section.Progression.Steps));

    /// <summary>Each section with the step on which it starts.</summary>
    public IEnumerable<(Section Section, int Start)> Timeline =>
        Sections.Select((section, n) => (section, Sections[..n].Sum(earlier => earlier.Progression.Steps)));

    /// <summary>The time of a step, in seconds.</summary>
    public double TimeOf(int step)
    {
        var halves = step % StepsInBeat / 2.0;
        var within = halves <= 1 ? halves * Swing : double.Lerp(Swing, 1, halves - 1);
        return (step / StepsInBeat + within) * BeatSeconds;
    }
}
