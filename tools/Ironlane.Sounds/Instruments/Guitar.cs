using Ironlane.Sounds.Dsp;

namespace Ironlane.Sounds.Instruments;

/// <summary>A rhythm guitar that plays a power chord on every note, recorded twice: one take to each speaker.</summary>
internal sealed record Guitar : Instrument
{
    private const double StrumGap = 0.003;
    private const double LooseTiming = 0.007;
    private const double LooseTuning = 0.05;
    private const double PickSoftness = 0.35;
    private const double OpenRing = 2.5;
    private const double MutedRing = 0.045;

    private static readonly int[] PowerChord = [0, 7, 12];

    protected override void Sound(Note note, Signal sound, Random random)
    {
        foreach (var take in sound.Channels)
        {
            double start = LooseTiming * random.NextDouble();
            foreach (int interval in PowerChord)
            {
                double hertz = Units.Hertz(note.Pitch + interval + LooseTuning * random.Signed());
                Pluck(take.AsSpan(Units.Samples(start)), hertz, note.Muted ? MutedRing : OpenRing, random);
                start += StrumGap;
            }
        }
        sound.HighPass(110).LowPass(note.Muted ? 1100 : 3200);
    }

    /// <summary>A burst of noise circles in a delay one period long, losing a little of its top on each turn.</summary>
    private static void Pluck(Span<float> output, double hertz, double ring, Random random)
    {
        double period = Units.SampleRate / hertz;
        int whole = (int)(period - 0.5);
        double fraction = period - 0.5 - whole;
        double loss = Math.Exp(-1 / (hertz * ring));
        int lead = whole + 2;
        var wire = new double[lead + output.Length];
        double pick = 0;
        for (int i = lead; i < wire.Length; i++)
        {
            pick += PickSoftness * ((i - lead < whole ? random.Signed() : 0) - pick);
            double near = (wire[i - whole] + wire[i - whole - 1]) / 2;
            double far = (wire[i - whole - 1] + wire[i - whole - 2]) / 2;
            wire[i] = pick + loss * double.Lerp(near, far, fraction);
            output[i - lead] += (float)wire[i];
        }
    }
}
