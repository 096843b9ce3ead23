namespace Ironlane.Sounds.Dsp;

/// <summary>How loud a signal is to the ear, in LUFS. Mixes are balanced by it rather than by peaks.</summary>
internal static class Loudness
{
    private const double Hop = 0.05;
    private const int HopsInPassage = 8;
    private const int HopsInMoment = 4;
    private const double Silence = 1e-9;
    private const double QuietShare = 0.1;

    // The ear's weighting: deaf to rumble, and four decibels keener above the middle of the range.
    private const double RumbleCutoff = 38;
    private const double PresenceCutoff = 1900;
    private const double PresenceLift = 0.585;

    /// <summary>The loudness of a whole piece, leaving out its rests and quietest passages.</summary>
    public static double Overall(Signal signal)
    {
        var heard = Powers(signal, HopsInPassage).Where(power => power > Silence).ToList();
        var gate = heard.Average() * QuietShare;
        return ToLufs(heard.Where(power => power > gate).Average());
    }

    /// <summary>The loudness of the loudest fifth of a second, which is how a short sound is judged.</summary>
    public static double Loudest(Signal signal) => ToLufs(Powers(signal, HopsInMoment).Max());

    private static double ToLufs(double power) => 10 * Math.Log10(power) - 0.691;

    private static IEnumerable<double> Powers(Signal signal, int hopsInWindow)
    {
        var hop = Units.Samples(Hop);
        var energies = new double[signal.Length / hop + hopsInWindow];
        foreach (var channel in signal.Channels)
        {
            var rumble = new Filter(Pass.High);
            var high = new Filter(Pass.High);
            var band = new Filter(Pass.Band);
            rumble.Tune(RumbleCutoff, resonance: 0.5);
            high.Tune(PresenceCutoff);
            band.Tune(PresenceCutoff);
            for (var i = 0; i < channel.Length; i++)
            {
                var x = rumble.Next(channel[i]);
                x += PresenceLift * high.Next(x) + (Math.Sqrt(1 + PresenceLift) - 1) * band.Next(x);
                energies[i / hop] += x * x;
            }
        }
        return Enumerable
            .Range(0, energies.Length - hopsInWindow + 1)
            .Select(start => energies[start..(start + hopsInWindow)].Average() / hop);
    }
}
