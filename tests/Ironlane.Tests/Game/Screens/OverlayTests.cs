using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens.Overlays;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The frame-rate overlay.</summary>
public sealed class OverlayTests
{
    [Fact]
    public void The_frame_rate_is_zero_until_measured_follows_real_time_and_holds_when_switched_off()
    {
        var clock = new ManualClock();
        using var runtime = new Runtime(new RuntimeSetup { Clock = clock });
        var display = new SceneObject("Overlays").Add(new Fps_Display());

        RunFrames(4, milliseconds: 20);
        Assert.Equal(0, display.m_FPS);

        RunFrames(3, milliseconds: 250);
        Assert.Equal(4, display.m_FPS);

        display.bOpenFPSDisplay = false;
        RunFrames(20, milliseconds: 20);
        Assert.Equal(4, display.m_FPS);

        void RunFrames(int count, int milliseconds)
        {
            for (var i = 0; i < count; i++)
            {
                clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
                runtime.Frame(milliseconds / 1000.0);
            }
        }
    }
}
