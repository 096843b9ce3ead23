using Ironlane.Sounds.Dsp;

namespace Ironlane.Sounds.Instruments;

/// <summary>One sine of an additive voice: its frequency against the note's, its level, and how long it rings.</summary>
internal readonly record struct Partial(double Ratio, double Level, double Ring = double.PositiveInfinity);

/// <summary>A voice summed from sines: organs, bells, keys and whistles.</summary>
internal sealed record Additive : Instrument
{
    private const double HighestPartial = 16000;

    /// <summary>The level of each partial's detuned twin, against its own.</summary>
    private const double SwirlLevel = 0.3;

    public required Partial[] Partials { get; init; }

    /// <summary>How far the two speakers are tuned apart, in hertz, which makes the sound swirl.</summary>
    public double Swirl { get; init; }

    protected override void Sound(Note note, Signal sound, Random random)
    {
        foreach (var partial in Partials.Where(partial => Units.Hertz(note.Pitch) * partial.Ratio < HighestPartial))
        {
            var centre = Sources.Tone(Wave.Sine, sound.Duration, t => HertzAt(note, t) * partial.Ratio);
            var swirl = Sources.Tone(Wave.Sine, sound.Duration, t => HertzAt(note, t) * partial.Ratio + Swirl);
            centre.Add(swirl.Panned(random.Next(2) * 2 - 1), gain: SwirlLevel);
            sound.Add(centre.Shaped(t => Math.Exp(-t / partial.Ring)), gain: partial.Level);
        }
    }
}
