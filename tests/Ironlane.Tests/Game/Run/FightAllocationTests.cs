using Ironlane.Content;
using Ironlane.Engine;
using Ironlane.Playtest.Bench;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Game.Run;

/// <summary>What the busiest fight allocates on the game's thread once it is under way, without a window.</summary>
public sealed class FightAllocationTests
{
    private const double WarmingSeconds = 10;
    private const double MeasuredSeconds = 15;

    /// <summary>
    /// An eighth of the whole frame's budget: the renderer and the HUD's paintings take their share on top of this in
    /// play. A closure or a list made again for every hit, bullet, car or animation goes well beyond it.
    /// </summary>
    private const double MostBytesAFrame = 512;

    [Fact]
    public async Task TheBusiestFightAllocatesLittleAFrameOnceUnderWay()
    {
        // The models are made once for the process, while the game loads; a fight should not pay for them.
        await Task.Run(() => Groundwork.BuildModels(new RuntimeSetup()));
        using var game = HeadlessGame.AtHub(Fight.Equip);
        var fight = new Fight(game);

        // The first fight grows the pools to the busiest moment yet, which later fights seldom pass.
        fight.Begin();
        fight.Rage(WarmingSeconds + MeasuredSeconds);
        fight.End();
        fight.Begin();
        fight.Rage(WarmingSeconds);

        var frames = 0;
        game.FrameEnded += () => frames++;
        var before = GC.GetAllocatedBytesForCurrentThread();
        fight.Rage(MeasuredSeconds);
        var bytesAFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;

        Assert.True(bytesAFrame <= MostBytesAFrame, $"The fight allocated {bytesAFrame:0} bytes a frame.");
    }
}
