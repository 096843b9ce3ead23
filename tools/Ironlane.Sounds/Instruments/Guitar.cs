using Ironlane.Sounds.Dsp;

namespace Ironlane.Sounds.Instruments;

/// <summary>A rhythm guitar that plays a power chord on every note, recorded twice: one take to each speaker.</summary>
internal sealed record Guitar : Instrument
{
    private const double StrumGap = 0.003;
    private const double LooseTiming = 0.007;
    private const double LooseTuning = 0.05;
    private const double PickSoftness = 0.35;
    private const double PickNoise = 0.6;
    private const double OpenRing = 2.5;
    private const double MutedRing = 0.045;

    // The cabinet: what it lets through of an open and of a muted note.
    private const double CabinetLowCut = 110;
    private const double OpenTone = 3200;
    private const double MutedTone = 1100;

    private static readonly int[] PowerChord = [0, 7, 12];

    protected override void Sound(Note note, Signal sound, Random random)
    {
        foreach (var take in sound.Channels)
        {
            var start = LooseTiming * random.NextDouble();
            foreach (var interval in PowerChord)
            {
                var hertz = Units.Hertz(note.Pitch + interval + LooseTuning * random.Signed());
                Pluck(take.AsSpan(Units.Samples(start)), hertz, note.Muted ? MutedRing : OpenRing, random);
                start += StrumGap;
            }
        }
        sound.HighPass(CabinetLowCut).LowPass(note.Muted ? MutedTone : OpenTone);
    }

    /// <summary>The pick's scrape circles in a delay one period long, losing a little of its top on each turn.</summary>
    private static void Pluck(Span<float> output, double hertz, double ring, Random random)
    {
        var period = Units.SampleRate / hertz;
        var whole = (int)(period - 0.5);
        var fraction = period - 0.5 - whole;
        var loss = Math.Exp(-1 / (hertz * ring));
        var lead = whole + 2;
        var wire = new double[lead + output.Length];
        var pick = 0.0;
        for (var i = lead; i < wire.Length; i++)
        {
            pick +=
                PickSoftness
                * ((i - lead < whole ? 1 - 2.0 * (i - lead) / whole + PickNoise * random.Signed() : 0) - pick);
            var near = (wire[i - whole] + wire[i - whole - 1]) / 2;
            var far = (wire[i - whole - 1] + wire[i - whole - 2]) / 2;
            wire[i] = pick + loss * double.Lerp(near, far, fraction);
            output[i - lead] += (float)wire[i];
        }
    }
}
