using System.Diagnostics;

namespace Ironlane.Desktop.Rendering.Quality;

/// <summary>
/// Times each frame's work on the clock, and the processor time that the whole process spent since the last. Handing the
/// finished picture to the display may wait for the screen's next refresh, and that wait is not the frame's work: of
/// the hand-over, only as much is counted as the process spent on its cores meanwhile, as a software renderer does that
/// copies the picture out.
/// </summary>
/// <param name="read">The clock's timestamp and the process's processor time, now.</param>
internal sealed class FrameMeter(Func<(long Timestamp, TimeSpan Processor)> read)
{
    private long _start;
    private (long Timestamp, TimeSpan Processor)? _handedOver;
    private (long Timestamp, TimeSpan Processor) _last = read();

    public FrameMeter()
        : this(static () => (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime)) { }

    public void Start() => (_start, _handedOver) = (read().Timestamp, null);

    /// <summary>Marks the picture finished, as it is handed to the display.</summary>
    public void HandOver() => _handedOver = read();

    /// <summary>Ends the frame once its picture is out.</summary>
    public FrameCost Stop()
    {
        var now = read();
        var wall = Stopwatch.GetElapsedTime(_last.Timestamp, now.Timestamp);
        var cores = wall > TimeSpan.Zero ? (now.Processor - _last.Processor) / wall : 0;
        var work = Stopwatch.GetElapsedTime(_start, now.Timestamp);
        if (_handedOver is { } handedOver)
        {
            var handing = Stopwatch.GetElapsedTime(handedOver.Timestamp, now.Timestamp);
            work -= handing - TimeSpan.FromTicks(Math.Min(handing.Ticks, (now.Processor - handedOver.Processor).Ticks));
        }
        _last = now;
        return new FrameCost(work.TotalMilliseconds, cores);
    }
}
