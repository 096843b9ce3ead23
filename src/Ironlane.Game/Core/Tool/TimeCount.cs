namespace Ironlane.Game.Core.Tool;

/// <summary>One stretch that a stopwatch has measured, on the scaled clock.</summary>
internal sealed class TimeCount(double startTime)
{
    public enum State
    {
        Running,
        Paused,
        Ended,
    }

    public double StartTime { get; } = startTime;

    /// <summary>Where a paused or ended stretch stopped; a running one has not stopped yet.</summary>
    public double EndTime { get; set; } = startTime;
    public State Type { get; set; }
}
