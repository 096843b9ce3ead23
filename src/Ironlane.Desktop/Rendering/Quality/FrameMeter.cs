using System.Diagnostics;

namespace Ironlane.Desktop.Rendering.Quality;

/// <summary>
/// Times each frame's work on the clock, and the processor time that the whole process spent since the last. Handing a
/// finished picture to the display may wait for the screen's next refresh, and that wait is not the frame's work: of
/// the hand-over, only as much is counted as the process spent on its cores meanwhile, as a software renderer does that
/// copies the picture out, or fills in what is left of it.
/// </summary>
/// <param name="read">The clock's timestamp and the process's processor time, now.</param>
internal sealed class FrameMeter(Func<(long Timestamp, TimeSpan Processor)> read)
{
    private long _start;
    private (long Timestamp, TimeSpan Processor)? _handing;
    private TimeSpan _waited;
    private (long Timestamp, TimeSpan Processor) _last = read();

    public FrameMeter()
        : this(static () => (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime)) { }

    public void Start() => (_start, _handing, _waited) = (read().Timestamp, null, TimeSpan.Zero);

    /// <summary>Marks a picture finished, as it is handed to the display.</summary>
    public void HandOver() => _handing = read();

    /// <summary>Marks the hand-over done, when the frame's work goes on after it; otherwise it lasts until the end.</summary>
    public void HandedOver() => Close(read());

    /// <summary>Ends the frame.</summary>
    public FrameCost Stop()
    {
        var now = read();
        Close(now);
        var wall = Stopwatch.GetElapsedTime(_last.Timestamp, now.Timestamp);
        var cores = wall > TimeSpan.Zero ? (now.Processor - _last.Processor) / wall : 0;
        var work = Stopwatch.GetElapsedTime(_start, now.Timestamp) - _waited;
        _last = now;
        return new FrameCost(work.TotalMilliseconds, cores);
    }

    private void Close((long Timestamp, TimeSpan Processor) now)
    {
        if (_handing is not { } handing)
            return;
        var wall = Stopwatch.GetElapsedTime(handing.Timestamp, now.Timestamp);
        _waited += wall - TimeSpan.FromTicks(Math.Min(wall.Ticks, (now.Processor - handing.Processor).Ticks));
        _handing = null;
    }
}
