using static Ironlane.Sounds.Dsp.Units;

namespace Ironlane.Sounds.Dsp;

// Level and place over time.
internal sealed partial class Signal
{
    private const double ShortestAttack = 0.001;

    /// <summary>Multiplies by a gain that depends on the time in seconds.</summary>
    public Signal Shaped(Func<double, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = (float)gainAt(Seconds(i));
            Left[i] *= gain;
            Right[i] *= gain;
        }
        return this;
    }

    public Signal Louder(double decibels)
    {
        var gain = Gain(decibels);
        return Shaped(_ => gain);
    }

    /// <summary>Sets the peak, in decibels below full scale: how the layers of a sound are balanced.</summary>
    public Signal Level(double decibels) => Louder(decibels - 20 * Math.Log10(Peak));

    /// <summary>Starts at once and dies away to nothing, the sooner the higher <paramref name="steepness"/> is.</summary>
    public Signal Struck(double steepness = 4) =>
        Shaped(t => Math.Min(1, t / ShortestAttack) * Math.Exp(-steepness * t / Duration) * (1 - t / Duration));

    /// <summary>Grows from nothing to a crest, given as a share of the duration, and falls back.</summary>
    public Signal Swelling(double crest) =>
        Shaped(t => Math.Pow(Math.Min(t / Duration / crest, (1 - t / Duration) / (1 - crest)), 2));

    public Signal Faded(double rise, double fall) => Shaped(t => Smooth(t / rise) * Smooth((Duration - t) / fall));

    /// <summary>Throbs at a rate that moves from one frequency to another.</summary>
    public Signal Pulsing(double from, double to, double depth = 1) =>
        Shaped(t => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * t * (from + (to - from) * t / Duration / 2))));

    public Signal Panned(double pan) => Panned(pan, pan);

    /// <summary>Travels between two places, from -1 (left) to 1 (right).</summary>
    public Signal Panned(double from, double to)
    {
        for (var i = 0; i < Length; i++)
        {
            var (left, right) = Speakers(double.Lerp(from, to, (double)i / Length));
            Left[i] *= (float)left;
            Right[i] *= (float)right;
        }
        return this;
    }

    /// <summary>Holds the peaks under a ceiling, easing the gain down ahead of each so that none is clipped.</summary>
    public Signal Limited(double decibels)
    {
        const double LookAhead = 0.002;
        const double Recovery = 0.04;

        var ceiling = Gain(decibels);
        var cuts = new double[Length + 1];
        var ease = Math.Exp(-1.0 / Samples(LookAhead));
        for (var i = Length - 1; i >= 0; i--)
        {
            var peak = Math.Max(Math.Abs(Left[i]), Math.Abs(Right[i]));
            cuts[i] = Math.Max(1 - ceiling / Math.Max(peak, ceiling), cuts[i + 1] * ease);
        }
        var recover = Math.Exp(-1.0 / Samples(Recovery));
        for (var i = 1; i < Length; i++)
            cuts[i] = Math.Max(cuts[i], cuts[i - 1] * recover);
        return Shaped(t => 1 - cuts[Samples(t)]);
    }

    private static double Smooth(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
