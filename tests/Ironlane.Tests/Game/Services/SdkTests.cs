/*
 * Tests the SDK's half-second tick, its day boundary, its saved counters and its native bridge.
 * Each test runs on an SdkBench, which puts an AdTickObject in the scene and moves time by hand.
 * Tests that need a date pass in a clock from At, and those about restarts hand one store to
 * several benches in turn. A bench fails its test on disposal if a complaint was logged and not
 * taken.
 */
using Ironlane.Engine;
using Ironlane.Engine.Storage;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Game.Services;

/// <summary>The SDK's tick, its day, its counters and its bridge to a native side that may be missing.</summary>
public sealed class SdkTests
{
    /// <summary>
    /// Additions are not merged: "++" runs twice per tick, so 8 times in the 4 ticks below. A
    /// removal with nothing to remove is harmless, and does not cancel a later addition.
    /// </summary>
    [Theory]
    [InlineData("+", 1)]
    [InlineData("++", 2)]
    [InlineData("+-", 0)]
    [InlineData("-+", 1)]
    [InlineData("-+-+", 1)]
    public void TheLaterOfAnAdditionAndARemovalWins(string calls, int runsPerTick)
    {
        using var bench = new SdkBench();
        var runs = 0;
        foreach (var call in calls)
        {
            if (call == '+')
                AdTickObject.Instance.AddAction(Count);
            else
                AdTickObject.Instance.RemoveAction(Count);
        }

        bench.Wait(2);

        Assert.Equal(4 * runsPerTick, runs);
        void Count() => runs++;
    }

    [Fact]
    public void ChangesMadeDuringATickWaitForTheNextAndADelayedActionRunsOnce()
    {
        using var bench = new SdkBench();
        var ran = "";
        AdTickObject.Instance.AddAction(HandOver);
        AdTickObject.Instance.DelayTimeAction(() => ran += "!");

        bench.Wait(1);
        // Tick 1 writes a and swaps the actions, but b first runs on tick 2. HandOver does not run
        // again.
        Assert.Equal("ab", ran);
        bench.Wait(120);
        // Tick 1 gives the a and ticks 2 to 19 the 18 b's. The slice reaches to the last mark, so
        // a second run of the delayed action would lengthen it and fail.
        Assert.Equal("a" + new string('b', 18) + "!", ran[..(ran.LastIndexOf('!') + 1)]);

        void HandOver()
        {
            AdTickObject.Instance.RemoveAction(HandOver);
            AdTickObject.Instance.AddAction(() => ran += "b");
            ran += "a";
        }
    }

    [Fact]
    public void TheSdkDayBeginsAtFourInTheAfternoonBeforeTheUtcDate()
    {
        using var bench = new SdkBench(clock: At("2025-03-10 20:00"));

        // The day follows the UTC date and not the last 16:00 that passed: at 20:00 on the 10th it
        // still counts from the 9th.
        Assert.Equal(At("2025-03-09 16:00").Now.ToUnixTimeMilliseconds(), TimeTool.GetTodayTime());
        Assert.Equal(At("2025-03-10 16:00").Now.ToUnixTimeMilliseconds(), TimeTool.GetTomorrowTime());
    }

    [Theory]
    [InlineData(1, "03-10 09:00", "03-10 15:00")]
    [InlineData(1, "03-10 17:00", "03-10 20:00", "03-10 23:00", "03-11 15:00")]
    [InlineData(2, "03-10 15:00", "03-10 17:00", "03-10 18:00")]
    [InlineData(3, "03-10 20:00", "03-11 20:00", "03-20 09:00")]
    public void EachDayWithAStartIsCountedOnce(int days, params string[] starts)
    {
        // One store for all sessions, so the counters outlive each bench as they would a restart.
        var saved = new RuntimeSetup { Store = new PreferenceStore() };
        foreach (var start in starts)
        {
            using var session = new SdkBench(saved, At($"2025-{start}"));
            TrackEvent.Init();
            session.Wait(3);
        }

        // This bench never calls TrackEvent.Init, so reading the count does not add to it.
        using var reader = new SdkBench(saved);
        Assert.Equal($"{days}", LocalDataTool.GetSecretString("Login_Days"));
    }

    [Fact]
    public void DamagedCountersStartAgainWithOneWarningEach()
    {
        using var bench = new SdkBench();
        // Stored unencrypted, so decryption fails. The value below decrypts well but does not
        // parse, which covers the other kind of damage.
        LocalDataTool.SetString("Login_Days", "not cipher text");
        SaveData.SetSecretString("Next_Event_Time", "not a number");

        TrackEvent.Init();
        bench.Wait(5);

        Assert.Equal("1", SaveData.GetSecretString("Login_Days", "0"));
        Assert.Equal(2, bench.TakeComplaints().Length);
    }

    [Fact]
    public void WithoutANativeSideTheBridgeAssumesTestModeAndOnlyLogs()
    {
        using var bench = new SdkBench();
        var bridge = SdkCenter.Instance;

        bridge.NativeVideoAdReady("");
        bridge.JumpToPrivacy();
        bridge.gotoAppStore();

        Assert.Equal((1, true, true), (bridge.testMode, bridge.IsVideoReady(), bridge.IsFullReady()));
        // JumpToPrivacy adds no line, so three calls leave two.
        Assert.Equal(["SdkCenter->NativeVideoAdReady:，", "SdkCenter->gotoAppStore"], bench.Lines);
    }

    /// <summary>
    /// The Z marks the text as UTC, so the machine's time zone has no influence.
    /// </summary>
    private static ManualClock At(string utc) => new() { Now = DateTimeOffset.Parse(utc + "Z") };
}
