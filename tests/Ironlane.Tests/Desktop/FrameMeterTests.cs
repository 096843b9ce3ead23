using System.Diagnostics;
using Ironlane.Desktop.Rendering.Quality;

namespace Ironlane.Tests.Desktop;

[Collection(nameof(AloneInProcess))]
public sealed class FrameMeterTests
{
    [Fact]
    public void A_frame_is_timed_and_its_processor_time_read_without_allocating()
    {
        var meter = new FrameMeter();
        meter.Start();
        var warm = meter.Stop();

        // The first hundred frames are timed unmeasured: what the runtime does once, as it compiles hot code again, is
        // not the meter's.
        TimeFrames(100);
        var before = GC.GetAllocatedBytesForCurrentThread();
        TimeFrames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(warm.WorkMilliseconds >= 0);

        void TimeFrames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                meter.Start();
                var spin = 0.0;
                for (var i = 0; i < 20_000; i++)
                    spin += Math.Sqrt(i);
                var cost = meter.Stop();
                Assert.True(cost.WorkMilliseconds >= 0 && cost.Cores >= 0 && spin > 0);
            }
        }
    }

    /// <summary>Milliseconds on the clock, then those of the process's processor time, at each reading of a frame.</summary>
    [Theory]
    [InlineData(4, 16, 0, 0, 4)] // waits for the display's refresh
    [InlineData(4, 2, 2, 0, 6)] // copies the picture out, as a software renderer does
    [InlineData(4, 10, 1, 0, 5)] // copies, then waits
    [InlineData(1, 16, 0, 6, 7)] // hands the last frame's picture over early on, then draws the next
    [InlineData(1, 5, 8, 6, 12)] // the same, while other threads finish the last picture off
    public void A_frame_counts_of_its_hand_over_to_the_display_only_the_time_that_kept_a_core_busy(
        int drawing,
        int handing,
        int busyHanding,
        int drawingAfter,
        int work
    )
    {
        // The frame draws on one core, hands a picture over, and may draw on after the hand-over.
        (double Clock, double Processor)[] readings =
        [
            (0, 0),
            (10, 1),
            (10 + drawing, 1 + drawing),
            (10 + drawing + handing, 1 + drawing + busyHanding),
            (10 + drawing + handing + drawingAfter, 1 + drawing + busyHanding + drawingAfter),
        ];
        var next = 0;
        var meter = new FrameMeter(() =>
        {
            var (clock, processor) = readings[next++];
            return ((long)(clock * Stopwatch.Frequency / 1000), TimeSpan.FromMilliseconds(processor));
        });
        meter.Start();
        meter.HandOver();
        if (drawingAfter > 0)
            meter.HandedOver();
        else
            next++;
        var cost = meter.Stop();

        Assert.Equal(work, cost.WorkMilliseconds, 0.01);
        var (clockAtEnd, processorAtEnd) = readings[^1];
        Assert.Equal(processorAtEnd / clockAtEnd, cost.Cores, 0.01);

        // The next frame hands nothing over, and counts all of its time.
        readings = [(clockAtEnd + 2, processorAtEnd), (clockAtEnd + 5, processorAtEnd + 1)];
        next = 0;
        meter.Start();
        Assert.Equal(3, meter.Stop().WorkMilliseconds, 0.01);
    }
}
