/*
 * Drives a BuffManager through a real Runtime, with time moved only by Step. Buffs are added
 * through Add with a counter or recorder as end action, so the tests can tell when that action ran
 * and what the registry held at that moment. The clock comes from the TimerController made in the
 * constructor, and scaling Timers stops the buffs as well.
 */
using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Run.Buffs;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Run;

/// <summary>The car's buff registry on its own clock: expiry, merging and end actions.</summary>
public sealed class BuffTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the runtime is there when the scene
    /// objects are made.
    /// </summary>
    private readonly Runtime _runtime = new();
    private readonly BuffManager _buffs;

    public BuffTests()
    {
        new SceneObject("Timers").Add(new TimerController());
        _buffs = new BuffManager(new SceneObject("Car"));
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ABuffEndsAtTheFirstTickPastItsEndAndNotWhileTimeStandsStill()
    {
        var ends = 0;
        Add(BuffId.MagnetBuff, BuffExistTypes.Refresh, 0.1f, () => ends++);

        // Five steps of 0.02 bring the clock to 0.1, the buff's end, which is not yet past it. The
        // sixth step, after the pause, makes 0.12 and ends it.
        Step(5);
        Assert.Equal(0.1, BuffManager.CurTime, 1e-9);
        Assert.True(_buffs.HasBuff(BuffId.MagnetBuff));

        Timers.TimeScale = 0;
        Step(50);
        Assert.Equal(0.1, BuffManager.CurTime, 1e-9);
        Assert.True(_buffs.HasBuff(BuffId.MagnetBuff));

        Timers.TimeScale = 1;
        Step(1);
        Assert.False(_buffs.HasBuff(BuffId.MagnetBuff));
        Assert.Null(_buffs.GetBuff(BuffId.MagnetBuff));
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// The second buff comes at 0.3, after 15 steps. Refresh keeps the later end: 0.3 + 0.4 = 0.7
    /// wins over 0.5, but 0.3 + 0.1 = 0.4 does not. Add extends the old end: 0.5 + 0.4 = 0.9.
    /// </summary>
    [Theory]
    [InlineData(BuffExistTypes.Refresh, 0.4f, 0.7)]
    [InlineData(BuffExistTypes.Refresh, 0.1f, 0.5)]
    [InlineData(BuffExistTypes.Add, 0.4f, 0.9)]
    public void ABuffAddedAgainMergesByItsRuleAndTheNewOneIsDropped(BuffExistTypes rule, float more, double end)
    {
        var ended = new List<string>();
        Add(BuffId.LeftFunnel, rule, 0.5f, () => ended.Add("first"));
        Step(15);

        Add(BuffId.LeftFunnel, rule, more, () => ended.Add("second"));

        Assert.Equal(end, _buffs.GetBuff(BuffId.LeftFunnel)!.EndTime, 1e-6);
        // Clearing runs the end action of the buff that is held, which shows that the first one
        // survived the merge.
        _buffs.ClearBuff();
        Assert.Equal(["first"], ended);
    }

    [Fact]
    public void AnExpiringBuffIsGoneByIdButNotByTagDuringItsEndActionAndClearingIsNotExpiring()
    {
        var seen = new List<(bool ById, bool ByTag)>();
        void Look() => seen.Add((_buffs.HasBuff(BuffId.FastRunBuff), _buffs.HasBuff(BuffTagTypes.FastRun)));

        // Expiry takes the buff out of the id lookup before its action runs and out of the tag
        // lookup after it, hence (false, true). ClearBuff runs the action while both still find
        // it.
        Add(BuffId.FastRunBuff, BuffExistTypes.Refresh, 0.02f, Look, BuffTagTypes.FastRun);
        Step(2);
        Add(BuffId.FastRunBuff, BuffExistTypes.Refresh, 1, Look, BuffTagTypes.FastRun);
        _buffs.ClearBuff();
        Add(BuffId.FastRunBuff, BuffExistTypes.Refresh, 1, Look, BuffTagTypes.FastRun);
        // RemoveBuff drops the buff without its end action, and an id that isn't held is ignored.
        // The 100 steps, 2 seconds, outlast the removed buff, so a late call would add a third
        // entry.
        _buffs.RemoveBuff(BuffId.FastRunBuff);
        _buffs.RemoveBuff(BuffId.AtkBuff);
        Step(100);

        Assert.Equal([(false, true), (true, true)], seen);
        Assert.False(_buffs.HasBuff(BuffTagTypes.FastRun));
        Assert.Empty(_buffs.GetCurBuffs(BuffTagTypes.FastRun));
    }

    private void Add(
        BuffId id,
        BuffExistTypes rule,
        float seconds,
        Action endAction,
        BuffTagTypes tag = BuffTagTypes.All
    ) => _buffs.AddBuff(id, new TimeBuff(id, endAction, seconds) { BuffExistType = rule, BuffTagType = tag });

    private void Step(int steps)
    {
        // Counts the runtime's steps rather than frames, so a frame that completes no step doesn't
        // shorten the wait.
        for (var last = _runtime.Time.StepCount + steps; _runtime.Time.StepCount < last; )
            _runtime.Frame(0.02);
    }
}
