using Ironlane.Sounds.Dsp;

namespace Ironlane.Sounds.Instruments;

/// <summary>A pitched voice, with the amplifier and the channel that it is heard through.</summary>
internal abstract record Instrument
{
    private const double SlideTime = 0.05;
    private const double VibratoRate = 5.6;
    private const double VibratoDelay = 0.16;
    private const double VibratoOnset = 0.25;
    private const double MutedGain = 0.55;

    public required Channel Channel { get; init; }
    public required Envelope Envelope { get; init; }

    /// <summary>The bottom of the octave into which its accompanying figures are folded.</summary>
    public string Lowest { get; init; } = "g3";

    /// <summary>The depth in semitones of the vibrato that grows on long notes.</summary>
    public double Vibrato { get; init; }

    /// <summary>How hard the amplifier is driven; 0 is clean.</summary>
    public double Overdrive { get; init; }

    public double LowCut { get; init; } = 150;
    public double HighCut { get; init; } = 14000;

    /// <summary>Plays notes into a new signal.</summary>
    public Signal Perform(IEnumerable<Note> notes, double seconds)
    {
        var take = new Signal(Units.Samples(seconds));
        var random = new Random(take.Length);
        foreach (var note in notes)
        {
            var sound = new Signal(Units.Samples(note.Length + Envelope.Release));
            Sound(note, sound, random);
            take.Add(sound.Shaped(t => Envelope.At(t, note.Length)), note.Start, note.Muted ? MutedGain : 1);
        }
        if (Overdrive > 0)
            take.Driven(Overdrive).LowPass(HighCut);
        return take.HighPass(LowCut).LowPass(HighCut);
    }

    /// <summary>Fills <paramref name="sound"/> with a note's tone; the envelope is applied afterwards.</summary>
    protected abstract void Sound(Note note, Signal sound, Random random);

    /// <summary>A note's frequency some seconds in, with its slide and vibrato.</summary>
    protected double HertzAt(Note note, double time)
    {
        var depth = Vibrato * Math.Clamp((time - VibratoDelay) / VibratoOnset, 0, 1);
        var slide = note.Slide * Math.Exp(-time / SlideTime);
        return Units.Hertz(note.Pitch + slide + depth * Math.Sin(Math.Tau * VibratoRate * time));
    }
}
