/*
 * Runs the tutorial's guides in a headless game and checks their holes, text boxes, hands and
 * endings. Most tests start from InSecondChapter and call StartGuide; FollowGuide then plays the
 * guide through, calling back at each step so that the layout can be checked while it is up. Tests
 * with a new HeadlessGame meet the opening guide instead. SetGuideState with false makes a guide
 * due and with true marks it as done. AssertNoGuide and AssertFrames hold the checks that several
 * tests share.
 */
using Ironlane.Engine.Platform;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.Jobs;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Screens.Workshop;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The tutorial's guides: where their holes and hands stand, what they take, and when they end.</summary>
public sealed class TutorialTests
{
    private const string SecondCar = "301001";

    [Theory]
    [InlineData(1333)]
    [InlineData(1624)]
    public void EveryHoleFramesItsControlClearOfTheTextAndTheHandStaysOnScreen(int height)
    {
        using var game = InSecondChapter(new() { Screen = new ScreenSize(750, height) });
        // Returns a lookup instead of a widget, because the control's screen may not be open until
        // the guide has reached that step.
        Func<Widget> Named(string path) => () => game.Find(path);
        // Plays one guide and matches its holes in order with the given controls. A step without a
        // hole uses up none; a hole too many fails at Dequeue, one too few at the empty check. The
        // way back is the button that closes the screen the guide ended on, or null when the
        // caller sees to that.
        void Check(GuideId guide, string? wayBack, params Func<Widget>[] controls)
        {
            var expected = new Queue<Func<Widget>>(controls);
            Guides.StartGuide(guide);
            game.FollowGuide(() =>
            {
                if (game.GuideHole is { } hole)
                    AssertFrames(game, hole, expected.Dequeue()());
            });
            Assert.Empty(expected);
            if (wayBack is not null)
                game.Enter(wayBack);
        }

        Check(GuideId.Modified, "OkBtn", Named("MSBtn"), () => Ui.Find<ModifiedShopPanel>()!.GetMainItem());
        Check(GuideId.BuyNewCar, "OkBtn", Named("MSBtn"), Named("NextBtn"), Named("BuyBtn"), Named("UnlockBtn"));
        Check(GuideId.SpecialProp1, "OKBtn", Named("WSBtn"), () => Ui.Find<WorkShopPanel>()!.GetPropItem("303003")!);
        Check(GuideId.SpecialMission, "OKBtn", Named("JBtn"), Named("SpecialtaskWindow"));
        // The copy fixes slots and missions as they stood at the start, whatever claiming them
        // does to the collection.
        foreach (var (slot, mission) in Missions.NormalMissions.Index().ToArray())
        {
            Arrange.Achieve(mission);
            Check(GuideId.MissionComplete, null, Named("JBtn"), () => Ui.Find<JopPanel>()!.Items[slot]);
            Assert.True(mission.IsCompleted);
            // The claim gets 4 seconds to play out before the jobs screen is closed, which is why
            // Check was given no way back.
            game.Wait(4);
            game.Enter("OKBtn");
        }

        // The player left the lab's list scrolled to its end.
        game.Enter("ARBtn").Drag(new(375, height - 250), new(375, 100));
        // Closes the lab with its list still scrolled, so the guide has to bring UseBtn into place
        // by itself.
        game.Enter("OkBtn");
        Check(GuideId.Aircraft, null, Named("ARBtn"), () => game.Find("UseBtn").Parent!);
    }

    /// <summary>Each guide's steps, each with what its line speaks of and the rows that it leads to: the box leaves them in sight.</summary>
    [Theory]
    [InlineData(1333)]
    [InlineData(1624)]
    public void TheTextBoxLeavesWhatEachLineSpeaksOfInSight(int height)
    {
        using var game = InSecondChapter(new() { Screen = new ScreenSize(750, height) });
        // A lambda, so that the panel is looked up at each use and not before the guide has opened
        // it.
        var garage = () => Ui.Find<ModifiedShopPanel>()!;
        Func<Widget[]> Named(params string[] paths) => () => [.. paths.Select(game.Find)];
        // For lines that speak of no control; the box must still lie within the screen.
        Func<Widget[]> nothing = () => [];
        (GuideId Guide, string? WayBack, Func<Widget[]>[] Steps)[] guides =
        [
            (GuideId.Modified, "OkBtn", [nothing, nothing, Named("MSBtn"), () => [garage().GetMainItem()]]),
            (
                GuideId.BuyNewCar,
                "OkBtn",
                [
                    Named("MSBtn"),
                    () => [game.Find("NextBtn"), garage().list],
                    () => [garage().CarStage, garage().BuyBtn],
                    () => [garage().CarStage, garage().BuyBtn],
                    Named("UnlockBtn"),
                ]
            ),
            (
                GuideId.SpecialProp1,
                "OKBtn",
                [Named("WSBtn"), nothing, () => [Ui.Find<WorkShopPanel>()!.GetPropItem("303003")!], nothing]
            ),
            (GuideId.SpecialMission, "OKBtn", [Named("JBtn"), Named("SpecialtaskWindow")]),
            (
                GuideId.MissionComplete,
                "OKBtn",
                [Named("JBtn"), () => [.. Ui.Find<JopPanel>()!.Items], () => [Claimable()]]
            ),
            (GuideId.Aircraft, null, [nothing, Named("ARBtn"), () => [game.Find("UseBtn").Parent!]]),
        ];
        // Gives Claimable a completed mission to find; the mission guide's last step needs one.
        Arrange.Achieve(Missions.NormalMissions[0]);

        foreach (var (guide, wayBack, steps) in guides)
        {
            // Raised as each step's subjects are fetched, so the messages count from 1. A guide
            // with more steps than listed fails on the index, one with fewer on the count after
            // the loop.
            var step = 0;
            Guides.StartGuide(guide);
            game.FollowGuide(() =>
            {
                var subjects = steps[step++]();
                foreach (var part in (string[])["GuideTextComponent", "CharacterImg"])
                {
                    // A step may show the text box without the figure, or neither, so only visible
                    // parts are measured.
                    if (!game.CanSee(part))
                        continue;
                    var box = game.Find(part).RootBounds;
                    Assert.True(box.Min.Y >= 0 && box.Max.Y <= height, $"{guide} {step}: {part} is off the screen");
                    // Touching none of the subjects is the rule: an empty intersection with each.
                    foreach (var subject in subjects)
                        Assert.True(
                            box.Intersect(subject.RootBounds).IsEmpty,
                            $"{guide} {step} at {height}: {part} covers {subject}"
                        );
                }
            });
            Assert.Equal(steps.Length, step);
            if (wayBack is not null)
                game.Enter(wayBack);
        }

        // Goes from the completed mission to its index and from there to the cell in the jobs
        // list.
        static Widget Claimable() =>
            Ui.Find<JopPanel>()!.Items[Missions.GetNorMisIndex(Missions.GetCompleteMission(MissionKind.Normal))];
    }

    [Fact]
    public void AStepWithAHandTakesOnlyATapOnItsHole()
    {
        // A new game without AtHub, so the opening guide is running when the hub is reached.
        using var game = new HeadlessGame();
        game.ReachHub();
        game.Wait(0.5);

        // Three places beside the hole: the steering point, a hub button and the upper right
        // corner. Afterwards the guide's two panels must still be the only ones over the hub.
        foreach (var point in (Vector2[])[game.SteeringPoint, game.Find("MSBtn").RootBounds.Centre, new(710, 50)])
            game.Tap(point);
        Assert.Equal(
            [UiEnum.GuidePanel, UiEnum.GuideClickPanel],
            game.OpenScreens.Except([UiEnum.LogonPanel, UiEnum.TopPanel])
        );

        // The tap on the hole both starts the game and ends the guide.
        game.Tap(game.GuideHole!);
        Assert.True(Config.CheckGameState(GameState.ClickStart));
        AssertNoGuide(game);
    }

    [Fact]
    public void AGuideThatIsCutShortByQuittingDoesNotReturn()
    {
        using var game = new HeadlessGame();
        game.ReachHub();
        // Makes sure that the guide was under way, so that its absence after the restart means
        // something.
        Assert.Equal(GuideId.NewPlayer, game.RunningGuide);

        game.Restart();
        game.ReachHub();

        AssertNoGuide(game);
    }

    [Fact]
    public void ImpatientTapsGiveAndSpendEachGiftOnce()
    {
        using var game = InSecondChapter();
        var car = Tables.PlayerCarTable.Table[SecondCar];
        Guides.StartGuide(GuideId.BuyNewCar);

        // Each round waits half a second and then taps five times, on the hole or, in steps
        // without one, on the text. The loop ends only with the guide.
        while (game.RunningGuide != GuideId.Null)
        {
            game.Wait(0.5);
            game.Hammer(game.GuideHole ?? game.Find("GuideText"));
        }

        Assert.Equal(1, Profile.GetCarData(SecondCar)!.SubGunLevel);
        // The guide's gift is 40 diamonds, the balance left in the next test when nothing is
        // bought. From it go the car's price and its sub-gun's, each once.
        Assert.Equal(40 - car.BuyPrice - Tables.PlayerCarTable.GetSubGDiamond(SecondCar), Profile.Diamond);
    }

    /// <summary>The arrow leads to a car that is owned, leads to one that is locked, or is hidden.</summary>
    [Theory]
    [InlineData("301001", "301000", 40)]
    [InlineData("301001", "301001", 40)]
    [InlineData("301014", "301014", 0)]
    public void TheNewCarGuideEndsWithoutBuyingWhenThereIsNothingToBuy(string owned, string driven, int diamonds)
    {
        using var game = InSecondChapter();
        // Owned and driven cars decide what the arrow does. Rows one and two end with 40 diamonds
        // unspent; in the third, with the arrow hidden, the balance stays at 0.
        Profile.BuyCar(owned);
        Profile.CurCarId = driven;

        Guides.StartGuide(GuideId.BuyNewCar);
        game.FollowGuide();

        AssertNoGuide(game);
        Assert.Equal(diamonds, Profile.Diamond);
        Assert.False(Profile.IsHave("301002"));
        Assert.True(game.CanTap("OkBtn"));
    }

    [Fact]
    public void TheMissionGuideEndsWhenThereIsNothingToClaim()
    {
        using var game = InSecondChapter();

        // No mission has been achieved, so the guide opens the jobs and must end there, leaving
        // the way out free.
        Guides.StartGuide(GuideId.MissionComplete);
        game.FollowGuide();

        AssertNoGuide(game);
        Assert.True(game.CanTap("OKBtn"));
    }

    [Fact]
    public void TheNewCarComesBeforeTheDronesAndEachNewSpecialMissionIsShownOnce()
    {
        using var game = InSecondChapter();
        // Asks the run for the guide that is due, notes it, then ends it and closes its screens so
        // that the next call starts from a clear hub.
        GuideId Greeting()
        {
            CurrentRun.IsGuide();
            var guide = game.RunningGuide;
            Guides.EndGuide();
            GuideManager.CloseScreens();
            return guide;
        }
        // The array serves twice: its guides are made due together, and its order is the one in
        // which they must come.
        GuideId[] inOrder = [GuideId.BuyNewCar, GuideId.Aircraft, GuideId.SpecialProp1];
        foreach (var guide in inOrder)
            Guides.SetGuideState(guide, false);
        Missions.IsNewSpecial = true;

        // Five greetings for four due guides: the special mission comes last, and the fifth finds
        // nothing.
        Assert.Equal(
            [.. inOrder, GuideId.SpecialMission, GuideId.Null],
            Enumerable.Range(0, 5).Select(_ => Greeting())
        );
        game.Enter("GiveUpBtn");
        // A further special mission makes its guide due once more, though it has already been
        // shown.
        Missions.AddMission(MissionKind.Special);
        Assert.Equal(GuideId.SpecialMission, Greeting());
    }

    [Fact]
    public void TheUpgradeReminderHoldsBackOneStartAtEachVisitToTheHub()
    {
        using var game = new HeadlessGame();
        game.ReachHub();
        // With the upgrade guide marked as done and gold in hand, the reminder is what remains to
        // come up. FollowGuide plays the opening guide to its end, and the press begins the first
        // run.
        Guides.SetGuideState(GuideId.Modified, true);
        Profile.AddCurrency(CurrencyType.Gold, 1000);
        game.FollowGuide();
        game.Press(game.SteeringPoint);

        for (var visit = 0; visit < 2; visit++)
        {
            game.Wait(1);
            game.Crash();
            game.LeaveResults();
            // The first tap on start brings the reminder instead of a run. After it the state is
            // Normal again, and StartRun must then get through. The second pass shows that the
            // reminder returns at the next visit.
            game.Tap("StartBtn");
            Assert.Equal(GuideId.CanUpdate, game.RunningGuide);
            game.FollowGuide();
            Assert.True(Config.CheckGameState(GameState.Normal));
            game.StartRun();
        }
    }

    [Fact]
    public void TheHudGuideHoldsTheRunStillUntilATap()
    {
        using var game = HeadlessGame.InRun();
        game.Wait(1);

        Guides.StartGuide(GuideId.FirstGameGuide);
        // Letting go while the guide is up must not open the pause screen; the time scale of 0 is
        // the guide's own hold.
        game.Release();
        game.Wait(0.5);
        Assert.Equal(0, Timers.TimeScale);
        Assert.False(game.IsOpen(UiEnum.PausePanel));
        Assert.Equal(game.Find("MyScoreCom").Height, game.GuideHole!.Height);

        // The steering point lies outside the score's hole, so this guide takes a tap anywhere,
        // and time runs on at once.
        game.Tap(game.SteeringPoint);
        Assert.Equal(1, Timers.TimeScale);
        AssertNoGuide(game);
    }

    /// <summary>
    /// The chapter and level are set while the profile is being arranged, before the hub is shown.
    /// </summary>
    private static HeadlessGame InSecondChapter(HeadlessOptions? options = null) =>
        HeadlessGame.AtHub(() => (Profile.CurChapter, Profile.CurLevel) = (2, 30), options);

    /// <summary>
    /// Checks the state and the screens apart, since a guide could end and leave a panel behind.
    /// </summary>
    private static void AssertNoGuide(HeadlessGame game)
    {
        Assert.Equal(GuideId.Null, game.RunningGuide);
        Assert.False(game.IsOpen(UiEnum.GuidePanel) || game.IsOpen(UiEnum.GuideClickPanel));
    }

    /// <summary>
    /// The hole must sit within 10 units of the control's centre and be what a tap there hits, so
    /// nothing may lie over it. The text box and the figure must stay clear of it where they are
    /// visible, and the hand may not reach below the screen.
    /// </summary>
    private static void AssertFrames(HeadlessGame game, Widget hole, Widget control)
    {
        var (bounds, screen) = (hole.RootBounds, game.Runtime.Ui.RootBounds);
        Assert.True(Vector2.Distance(bounds.Centre, control.RootBounds.Centre) < 10, $"the hole is off {control}");
        Assert.Equal(bounds, game.Runtime.Ui.HitTest(bounds.Centre)!.RootBounds);
        foreach (var part in (string[])["GuideTextComponent", "CharacterImg"])
            Assert.True(
                !game.CanSee(part) || game.Find(part).RootBounds.Intersect(bounds).IsEmpty,
                $"{part} covers {control}"
            );
        if (game.CanSee("Glove"))
            Assert.True(game.Find("Glove").RootBounds.Max.Y <= screen.Max.Y);
    }
}
