using System.Diagnostics;

namespace Ironlane.Desktop.Rendering.Quality;

/// <summary>Times each frame's work on the clock, and the processor time that the whole process spent since the last.</summary>
internal sealed class FrameMeter
{
    private long _start = Stopwatch.GetTimestamp();
    private long _lastEnd = Stopwatch.GetTimestamp();
    private TimeSpan _lastProcessor = Environment.CpuUsage.TotalTime;

    public void Start() => _start = Stopwatch.GetTimestamp();

    /// <summary>Ends the frame once its picture is out.</summary>
    public FrameCost Stop()
    {
        var (end, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        var wall = Stopwatch.GetElapsedTime(_lastEnd, end);
        var cores = wall > TimeSpan.Zero ? (processor - _lastProcessor) / wall : 0;
        (_lastEnd, _lastProcessor) = (end, processor);
        return new FrameCost(Stopwatch.GetElapsedTime(_start, end).TotalMilliseconds, cores);
    }
}
