/*
 * Covers what lies over a run: buff bars, countdowns, the pause and the revive offer. Lifting the
 * finger with Release brings up the pause and pressing again resumes, so most tests steer the game
 * by those two calls and by Crash or LoseRun. Waits are chosen around the length of a fade or
 * countdown, so that a timer which runs on when it should be held, or stops when it should run,
 * fails a check.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.InRun;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The HUD, the pause and the revive offer.</summary>
public sealed class InRunTests
{
    [Fact]
    public void ThePauseHoldsTheBuffBarsAndListsTheOpenMissionsUntilTheNextTouch()
    {
        using var game = HeadlessGame.InRun();
        Missions.NormalMissions[0].IsCompleted = true;
        // The same buff taken twice must share one bar, which Single checks below.
        Hud.GetBuff(1, 4);
        Hud.GetBuff(1, 4);
        var bar = ((Panel)Assert.Single(((ListView)game.Find("BuffList")).Children)).Get<ProgressBar>("TimeBar");

        game.Release();
        game.WaitUntil(() => game.IsOpen(UiEnum.PausePanel));
        var held = bar.Value;
        // Longer than the buff's four seconds, so an unchanged bar means the pause really holds
        // it.
        game.Wait(5);
        Assert.Equal(held, bar.Value);
        var cards = ((ListView)game.Find("TaskList")).Children.Where(card => card.Visible).ToList();
        Assert.Equal(3, cards.Count);
        Assert.All(cards, card => Assert.Equal(0, card.X));

        // The touch lands on a mission card on purpose: cards must not swallow the touch that
        // resumes. The four seconds after it let the buff run out.
        game.Press(cards[1].RootBounds.Centre);
        game.Wait(4);
        Assert.False(game.IsOpen(UiEnum.PausePanel));
        Assert.Empty(((ListView)game.Find("BuffList")).Children);
    }

    [Fact]
    public void ATouchWhileThePauseFadesInFadesItOutInFullFromOpaque()
    {
        using var game = HeadlessGame.InRun();
        // A full round of opening and closing comes first, so the round that is measured reopens a
        // panel that has already faded out.
        game.Release();
        game.WaitUntil(() => game.IsOpen(UiEnum.PausePanel));
        game.Press(game.SteeringPoint);
        game.WaitUntil(() => !game.IsOpen(UiEnum.PausePanel));

        game.Release();
        game.WaitUntil(() => game.IsOpen(UiEnum.PausePanel));
        var pause = Ui.Find<PausePanel>()!.Content;
        game.Wait(0.2);
        // Confirms that the touch below falls in the middle of the fade-in.
        Assert.InRange(pause.Alpha, 0.1f, 0.9f);

        game.Press(game.SteeringPoint);
        game.Frame();
        // The fade-out starts again from opaque instead of the half-faded value. It still shows
        // after 0.4 seconds and is gone within another 0.2, so it takes its full length.
        Assert.InRange(pause.Alpha, 0.9f, 1);
        game.Wait(0.4);
        Assert.True(game.IsOpen(UiEnum.PausePanel));
        game.WaitUntil(() => !game.IsOpen(UiEnum.PausePanel), 0.2);
    }

    [Fact]
    public void AMissionThatCountsRunsShowsItsTipAtTheRunThatReachesItsGoal()
    {
        using var game = HeadlessGame.AtHub();
        // Two of three runs are already counted, so beginning this one reaches the goal and the
        // tip must show at its start, not at its end.
        var mission = Missions.NormalMissions[0];
        (mission.QuestType, mission.Quest, mission.Pro) = (QuestKind.Runs, 3, 2);

        game.StartRun();

        Assert.True(game.CanSee("MissionTip"));
        Assert.Equal(Tables.LanguageTable.GetString(mission.NameId), game.Read("MissionTip/TipText"));
    }

    [Fact]
    public void ACountdownThatTheRunsEndCutsShortDoesNotReachTheNextRun()
    {
        using var game = HeadlessGame.InRun();
        Hud.BUffTimerAppear(60_000);
        game.Wait(1);
        // A 60,000 ms countdown reads 58 or 59 seconds after about one second.
        Assert.Matches(@"^5[89]:\d\ds$", game.Read("BuffTimerText"));

        game.LoseRun();
        game.LeaveResults();
        game.StartRun();

        Assert.Equal(0, Hud.Content.Get("Countdown").Alpha);
    }

    [Fact]
    public void EachReviveCostsMoreIsChargedOnceAndPutsTheCarBackOnTheRoad()
    {
        using var game = HeadlessGame.InRun(() => Profile.Diamond = 20);
        // Twenty diamonds cover all three prices, leaving 19, 16 and then 11.
        foreach (var price in (int[])[1, 3, 5])
        {
            var left = Profile.Diamond - price;
            game.Crash();
            Assert.Equal($"{price}", game.Read("FHBtn"));

            // Rapid taps must charge the price once; the finger then goes down again so that the
            // run carries on instead of pausing.
            game.Hammer(game.Find("FHBtn"));
            game.Press(game.SteeringPoint);
            game.Wait(0.5);

            Assert.Equal(left, Profile.Diamond);
            Assert.Equal([UiEnum.PlayingPanel], game.OpenScreens);
            Assert.Equal((GameState.InGame, 1, 1), (Config.CurGameState, Timers.TimeScale, Hud.Content.Alpha));
            Assert.True(Car.CurHp > 0);
        }
    }

    /// <summary>
    /// 3250 ms is 3 seconds and 25 hundredths. 12345.6 ms leaves 34.56 hundredths, which round up
    /// to 35.
    /// </summary>
    [Theory]
    [InlineData(3250, "3:25s")]
    [InlineData(0, "0:00s")]
    [InlineData(12345.6f, "12:35s")]
    public void ABuffsCountdownReadsItsSecondsAndHundredthsWithAColon(float milliseconds, string shown) =>
        Assert.Equal(shown, PlayingPanel.SetTime(milliseconds));

    [Fact]
    public void TheOfferCannotBeDeclinedByATapInItsFirstSeconds()
    {
        using var game = HeadlessGame.InRun();
        game.Crash();
        // Near the left edge, beside the offer's buttons, where a tap counts as declining.
        var beside = new Vector2(30, game.SteeringPoint.Y);

        game.Wait(1);
        game.Tap(beside);
        Assert.True(game.IsOpen(UiEnum.ResurgencePanel));

        // The same tap, ignored one second after the crash, is accepted after two and a half.
        game.Wait(1.5);
        game.Tap(beside);
        Assert.True(game.IsOpen(UiEnum.ClearingPanel));
    }

    /// <summary>
    /// Each row is a way through the shop windows whose last tap leads back to the offer.
    /// </summary>
    [Theory]
    [InlineData("ZSAddBtn", "OkBtn")]
    [InlineData("FHBtn", "CloseBtn")]
    [InlineData("FHBtn", "GoShopBtn", "OkBtn")]
    public void TheOfferWaitsWhileThePlayerShopsAndThenRunsOut(params string[] taps)
    {
        using var game = HeadlessGame.InRun(() => Profile.Diamond = 0);
        // Without diamonds the revive button leads to the shop instead of reviving.
        game.Crash();
        var bar = Ui.Find<ResurgencePanel>()!.Content.Get<ProgressBar>("TimeBar");

        foreach (var control in taps)
        {
            // Checked again after each ten-second stay in a shop window: the bar must still stand
            // above 4, so shopping uses up none of it.
            Assert.InRange(bar.Value, 4, 5);
            game.Tap(control);
            // No wait after the last tap, because the countdown runs again from there.
            if (control != taps[^1])
                game.Wait(10);
        }

        // Still open after 3.5 seconds and gone within two more, which fits the time that was left
        // on the bar.
        game.Wait(3.5);
        Assert.True(game.IsOpen(UiEnum.ResurgencePanel));
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel), 2);
    }
}
