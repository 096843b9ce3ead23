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
}
