/*
 * Breaks a headless game in one chosen way and checks that the campaign's player reports it, with
 * the place where it happened. The faults are put in by emptying a button's handlers or by
 * changing the profile as a frame ends; AutoPlayer.Play then has to throw a Mishap. The last two
 * tests call the examination and the census directly, which report through lists instead of
 * exceptions.
 */
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Playtest.Campaign;
using Ironlane.Playtest.Campaign.Playing;
using Ironlane.Playtest.Campaign.Records;
using Ironlane.Playtest.Campaign.Targets;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Playtest.Campaign;

/// <summary>The campaign's player and its census, in games with a fault put in by hand.</summary>
public sealed class AutoPlayerTests
{
    [Fact]
    public void AMissionsButtonThatDoesNothingIsAMishapOfItsChapterAndRun()
    {
        using var game = HeadlessGame.AtHub();
        Arrange.Achieve(Missions.NormalMissions[0]);
        // Without its handlers the button can still be tapped, but JopPanel never opens, so the
        // player's wait runs out.
        Ui.Find<LogonPanel>()!.JBtn.Clicked.Clear();

        var mishap = Assert.Throws<Mishap>(() => AutoPlayer.Play(game, Habits.Sensible, 1, 1));

        Assert.StartsWith(
            "chapter 1, run 2: Waited 15 s in vain for JopPanel to open after a tap on JBtn.",
            mishap.Message
        );
    }

    [Fact]
    public void ATutorialThatDoesNotMoveOnIsAMishapThatNamesTheGuideAndItsButton()
    {
        using var game = HeadlessGame.AtHub();
        Arrange.Achieve(Missions.NormalMissions[0]);
        Ui.Find<LogonPanel>()!.JBtn.Clicked.Clear();
        // The guide is already pointing at the dead button when play starts, so the mishap comes
        // before any run and its message names the way to the chapter instead.
        Guides.StartGuide(GuideId.MissionComplete);

        var mishap = Assert.Throws<Mishap>(() => AutoPlayer.Play(game, Habits.Sensible, 1, 1));

        Assert.StartsWith(
            "on the way to chapter 1: The tutorial MissionComplete pointed at JBtn, and after a tap there: Waited",
            mishap.Message
        );
    }

    [Fact]
    public void ARunThatPaysLessThanItCountedIsAMishap()
    {
        using var game = HeadlessGame.AtHub();
        var isShortened = false;
        game.FrameEnded += () =>
        {
            // The flag makes this happen once, although the panel stays open for many frames.
            // Waiting for CurGold above 0 ensures that there is a payment to shorten.
            if (!isShortened && game.IsOpen(UiEnum.ClearingPanel) && CurrentRun.CurGold > 0)
                (isShortened, Profile.Gold) = (true, Profile.Gold - 1);
        };

        var mishap = Assert.Throws<Mishap>(() => AutoPlayer.Play(game, Habits.Sensible, 1, 1));

        Assert.Matches(@"^chapter 1, run 1: The run counted (\d+) gold, lost, and paid (\d+)\.$", mishap.Message);
        var figures = System
            .Text.RegularExpressions.Regex.Matches(mishap.Message, @"\d+")
            .Select(m => long.Parse(m.Value));
        // The message holds four numbers: chapter, run, gold counted and gold paid. Indexes 2 and
        // 3 are thus the two amounts, which differ by the one coin taken.
        Assert.Equal(1, figures.ElementAt(2) - figures.ElementAt(3));
    }

    [Fact]
    public void APlayerWhoCannotAffordToWinIsStillStuckOnceItSpends()
    {
        using var game = HeadlessGame.AtHub(() =>
        {
            // Puts the player at the last level of chapter 2 with nothing else arranged, a place
            // that three runs do not get it past.
            Profile.CurChapter = 2;
            Profile.CurLevel = Tables.MapLevelTable.CountLevelByChapter(2);
            Profile.SaveData();
        });
        var verdict = new Verdict();

        Examination.CheckSpendingMends(verdict, game, 1, "a miser");

        Assert.Equal(
            ["a miser, once it spends what it saved, it is still stuck in chapter 2 after 3 runs"],
            verdict.Misses
        );
    }

    [Fact]
    public void TheCensusAsksForEveryKindOfMission()
    {
        using var game = HeadlessGame.AtHub();
        var census = new Census();
        int[] kinds = [QuestKind.Distance, 2, 3, 4, 5, 6, 7, QuestKind.Drones];

        // The comparison is by sequence, so the census must list the missing kinds in this order
        // as well.
        Assert.Equal(
            kinds.Select(kind => $"quest type {kind}"),
            census.Missing().Where(thing => thing.StartsWith("quest type"))
        );
        foreach (var kind in kinds)
            census.NoteQuest(kind);
        Assert.DoesNotContain(census.Missing(), thing => thing.StartsWith("quest type"));
    }
}
