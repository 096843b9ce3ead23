namespace Ironlane.Engine;

/// <summary>Engine time: frames of any length, and the fixed physics steps that fall due within them.</summary>
public sealed class FrameClock
{
    public const float StepLength = 0.02f;

    private const double ExactStep = 0.02;
    private const int MostStepsInAFrame = 5;
    private const double Rounding = 1e-7;

    private double _unstepped;

    /// <summary>Seconds of frames since the runtime was made.</summary>
    public double Now { get; private set; }

    /// <summary>The length of this frame, in seconds.</summary>
    public float Delta { get; private set; }
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }

    /// <summary>Seconds of physics steps since the runtime was made.</summary>
    public double StepTime => StepCount * ExactStep;

    /// <summary>How far this frame lies between the last step and the next, from 0 to 1.</summary>
    public float Blend => (float)Math.Clamp(_unstepped / ExactStep, 0, 1);

    /// <summary>The most frames a second that the host may run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>A stall longer than the steps that one frame may run is dropped, so that no clock runs ahead of them.</summary>
    internal void BeginFrame(double seconds)
    {
        seconds = Math.Min(seconds, MostStepsInAFrame * ExactStep);
        Delta = (float)seconds;
        Now += seconds;
        _unstepped += seconds;
        FrameCount++;
    }

    internal bool TakeStep()
    {
        if (_unstepped < ExactStep - Rounding)
            return false;
        _unstepped -= ExactStep;
        StepCount++;
        return true;
    }
}
