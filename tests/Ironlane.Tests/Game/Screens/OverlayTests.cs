/*
 * Feeds the frame-rate overlay frames of a chosen length and checks the figure it reports.
 * RunFrames moves the clock first and then runs a frame of the same length, so the overlay sees
 * matching times.
 */
using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens.Overlays;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The frame-rate overlay.</summary>
public sealed class OverlayTests
{
    [Fact]
    public void The_frame_rate_is_zero_until_measured_follows_real_time_and_holds_when_switched_off()
    {
        var clock = new SteadyClock();
        using var runtime = new Runtime(new RuntimeSetup { Clock = clock });
        var display = new SceneObject("Overlays").Add(new Fps_Display());

        // Only 80 ms have passed after these four frames, and the figure is still zero.
        RunFrames(4, milliseconds: 20);
        Assert.Equal(0, display.m_FPS);

        // Frames of 250 ms make 1 / 0.25 = 4 a second.
        RunFrames(3, milliseconds: 250);
        Assert.Equal(4, display.m_FPS);

        // Only the calendar goes back; the timestamp keeps counting, so frames of 50 ms still
        // measure as 20.
        clock.Calendar -= TimeSpan.FromHours(1);
        RunFrames(5, milliseconds: 50);
        Assert.Equal(20, display.m_FPS);

        // Frames of 20 ms would read as 50 if measuring went on.
        display.bOpenFPSDisplay = false;
        RunFrames(20, milliseconds: 20);
        Assert.Equal(20, display.m_FPS);

        void RunFrames(int count, int milliseconds)
        {
            for (var i = 0; i < count; i++)
            {
                clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
                runtime.Frame(milliseconds / 1000.0);
            }
        }
    }

    /// <summary>A calendar that the player may set anywhere, beside a count of real time that only moves on.</summary>
    private sealed class SteadyClock : TimeProvider
    {
        private long _ticks;

        public DateTimeOffset Calendar { get; set; } = new(2025, 1, 6, 9, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// One timestamp unit equals one TimeSpan tick, so Advance can add ticks unconverted.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Calendar;

        public override long GetTimestamp() => _ticks;

        public void Advance(TimeSpan time)
        {
            Calendar += time;
            _ticks += time.Ticks;
        }
    }
}
