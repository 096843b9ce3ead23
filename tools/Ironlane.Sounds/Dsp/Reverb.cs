namespace Ironlane.Sounds.Dsp;

/// <summary>A hall: the sound is smeared by all-pass filters, then circles in eight delays that feed one another.</summary>
internal static class Reverb
{
    private const double LowCut = 220;
    private const double Brightness = 0.62;
    private const double Diffusion = 0.65;

    // In samples, and all prime, so that the reflections never line up into a pitch.
    private static readonly int[] SmearDelays = [149, 211, 379, 557];
    private static readonly int[] HallDelays = [1087, 1283, 1511, 1777, 2053, 2381, 2741, 3169];

    /// <summary>The reverberation alone, which falls by 60 decibels in <paramref name="seconds"/>.</summary>
    public static Signal Of(Signal dry, double seconds)
    {
        var input = Signal.Mix(dry).HighPass(LowCut).Channels;
        foreach (var channel in input)
            Smear(channel);

        var wet = new Signal(dry.Length);
        var output = wet.Channels;
        var lines = Array.ConvertAll(HallDelays, delay => new double[delay]);
        var losses = Array.ConvertAll(HallDelays, delay => Units.Gain(-60 * Units.Seconds(delay) / seconds));
        var returns = new double[lines.Length];
        for (var i = 0; i < dry.Length; i++)
        {
            var shared = 0.0;
            for (var n = 0; n < lines.Length; n++)
            {
                returns[n] += Brightness * (lines[n][i % HallDelays[n]] * losses[n] - returns[n]);
                shared += returns[n] * 2 / lines.Length;
            }
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % HallDelays[n]] = input[n / 2 % 2][i] + returns[n] - shared;
                output[n % 2][i] += (float)(returns[n] * (n < lines.Length / 2 ? 0.4 : -0.4));
            }
        }
        return wet;
    }

    private static void Smear(float[] channel)
    {
        foreach (var delay in SmearDelays)
        {
            var line = new double[delay];
            for (var i = 0; i < channel.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = channel[i] + delayed * Diffusion;
                channel[i] = (float)(delayed - line[i % delay] * Diffusion);
            }
        }
    }
}
