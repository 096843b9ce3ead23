using static Ironlane.Sounds.Dsp.Units;

namespace Ironlane.Sounds.Dsp;

/// <summary>The raw materials that drums and effects are layered from. Noise is seeded, so a sound never varies.</summary>
internal static class Sources
{
    // The modes of a struck plate, and a cluster of square waves too dense to be heard as a chord.
    private static readonly double[] PlateModes = [1, 1.59, 2.14, 2.65, 3.52, 4.83, 6.21];
    private static readonly double[] CymbalCluster = [211, 297, 383, 509, 557, 811];

    /// <summary>A steady tone that glides between two frequencies.</summary>
    public static Signal Tone(Wave wave, double from, double to, double seconds) =>
        Tone(wave, seconds, t => Glide(from, to, t / seconds));

    /// <summary>A steady tone whose frequency depends on the time in seconds.</summary>
    public static Signal Tone(Wave wave, double seconds, Func<double, double> hertzAt)
    {
        var tone = new Signal(Samples(seconds));
        var oscillator = new Oscillator(wave);
        for (var i = 0; i < tone.Length; i++)
            tone.Left[i] = tone.Right[i] = (float)oscillator.Next(hertzAt(Seconds(i)));
        return tone;
    }

    /// <summary>Three saws a little out of tune, spread across the speakers: engines, beams and sirens.</summary>
    public static Signal Buzz(double from, double to, double seconds) =>
        Signal.Mix(
            Tone(Wave.Saw, from, to, seconds),
            Tone(Wave.Saw, from * 1.011, to * 1.011, seconds).Panned(-0.7),
            Tone(Wave.Saw, from * 0.992, to * 0.992, seconds).Panned(0.7)
        );

    /// <summary>A struck skin: a sine that falls quickly to its pitch and dies away.</summary>
    public static Signal Thump(double from, double to, double seconds) =>
        Tone(Wave.Sine, seconds, t => to + (from - to) * Math.Exp(-14 * t / seconds)).Struck(2.5);

    /// <summary>White noise, partly different in each speaker.</summary>
    public static Signal Hiss(double seconds)
    {
        var hiss = new Signal(Samples(seconds));
        var random = new Random(hiss.Length);
        for (var i = 0; i < hiss.Length; i++)
        {
            var middle = random.Signed();
            var side = random.Signed() / 2;
            hiss.Add(i, middle + side, middle - side);
        }
        return hiss;
    }

    /// <summary>Struck metal, whose higher modes die first.</summary>
    public static Signal Clang(double hertz, double seconds) =>
        Signal.Mix([
            .. PlateModes
                .Where(mode => hertz * mode < SampleRate * 0.4)
                .Select(
                    (mode, n) =>
                        Tone(Wave.Sine, hertz * mode, hertz * mode, seconds / Math.Sqrt(mode))
                            .Struck()
                            .Louder(-2.5 * n)
                            .Panned(n % 2 == 0 ? -0.2 : 0.2)
                ),
        ]);

    /// <summary>The steady sizzle of a cymbal above a frequency.</summary>
    public static Signal Sizzle(double above, double seconds) =>
        Signal
            .Mix([.. CymbalCluster.Select(hertz => Tone(Wave.Pulse, hertz, hertz, seconds)), Hiss(seconds).Louder(-2)])
            .HighPass(above)
            .HighPass(above)
            .LowPass(13000);

    /// <summary>Grains thrown at random times and places, thinning and fading: debris, sparks, falling coins.</summary>
    /// <param name="grain">Makes one grain from a number between 0 and 1.</param>
    public static Signal Scatter(int count, double seconds, Func<double, Signal> grain)
    {
        var random = new Random(count + Samples(seconds));
        var grains = new Signal[count];
        for (var i = 0; i < count; i++)
        {
            var when = Math.Pow((i + random.NextDouble() / 2) / count, 1.4);
            grains[i] = grain(random.NextDouble())
                .Level(-14 * when - 4 * random.NextDouble())
                .Panned(0.8 * random.Signed())
                .At(when * seconds);
        }
        return Signal.Mix(grains);
    }

    /// <summary>A number between -1 and 1.</summary>
    public static double Signed(this Random random) => random.NextDouble() * 2 - 1;
}
