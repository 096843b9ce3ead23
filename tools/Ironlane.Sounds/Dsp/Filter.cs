namespace Ironlane.Sounds.Dsp;

/// <summary>Which part of the spectrum a filter lets through.</summary>
internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A resonant two-pole state-variable filter, which stays stable however fast its cut-off moves.</summary>
internal struct Filter(Pass pass)
{
    /// <summary>The resonance that gives no peak at the cut-off.</summary>
    public const double Flat = 0.707;

    private const double HighestCutoff = 19000;

    private double _slope;
    private double _damping;
    private double _scale;
    private double _bandState;
    private double _lowState;

    public void Tune(double hertz, double resonance = Flat)
    {
        _slope = Math.Tan(Math.PI * Math.Min(hertz, HighestCutoff) / Units.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public double Next(double input)
    {
        var band = _scale * (_bandState + _slope * (input - _lowState));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * _damping,
            _ => input - _damping * band - low,
        };
    }
}
