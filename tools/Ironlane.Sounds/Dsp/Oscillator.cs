namespace Ironlane.Sounds.Dsp;

/// <summary>The shapes that an oscillator makes.</summary>
internal enum Wave
{
    Sine,
    Saw,
    Pulse,
}

/// <summary>A band-limited oscillator: each jump in its wave is rounded off, so that high notes don't alias.</summary>
internal struct Oscillator(Wave wave, double phase = 0)
{
    private double _phase = phase;

    /// <summary>The next sample. <paramref name="width"/> is the share of its cycle that a pulse spends high.</summary>
    public double Next(double hertz, double width = 0.5)
    {
        var step = hertz / Units.SampleRate;
        var at = _phase;
        _phase = Wrap(at + step);
        return wave switch
        {
            Wave.Saw => Saw(at, step),
            Wave.Pulse => Saw(Wrap(at + width), step) - Saw(at, step),
            _ => Math.Sin(Math.Tau * at),
        };
    }

    private static double Wrap(double phase) => phase >= 1 ? phase - 1 : phase;

    private static double Saw(double phase, double step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;
    }

    private static double Square(double x) => x * x;
}
