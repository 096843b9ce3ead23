/*
 * Checks the hub from the loading screen to the first touch of a run, each test in its own
 * headless game. Tests start from a bare game, the hub or a running run, depending on what they
 * need, and set balances and levels straight on Profile. Several jump the game clock to pass waits
 * of minutes or days, then let it run for a moment so that the screens catch up. Results are read
 * from visible labels, open windows, game state and the camera.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The way from the loading screen through the hub and its currency bar to the first touch of a run.</summary>
public sealed class HubTests
{
    private static LogonPanel Hub => Ui.Find<LogonPanel>()!;

    [Fact]
    public void TheFirstStartWaitsForConsentWithTheBoxTickedAndLaterOnesDoNotAsk()
    {
        using var game = new HeadlessGame();
        game.WaitUntil(() => game.CanTap("startGameBtn"));
        game.Wait(0.5);
        // Kept as a position, so the touch can still be sent while the button refuses it.
        var accept = game.Find("startGameBtn").RootBounds.Centre;

        // The box starts ticked, so this tap clears it. Accepting must then do nothing: the
        // loading screen stays and no consent is stored.
        game.Tap("agreeBtn");
        game.Tap(accept);
        game.Wait(1);
        Assert.True(game.IsOpen(UiEnum.LoadPanel));
        Assert.Equal(0, game.Store.GetInt(LoadPanel.ConsentKey));

        // Ticks the box again, and the same touch now lets the player through.
        game.Tap("agreeBtn");
        game.Tap(accept);
        game.WaitUntil(() => !game.IsOpen(UiEnum.LoadPanel), 1);

        game.Restart();
        // The loading screen needs a frame to come up; without it the wait below could succeed
        // before the screen was ever open.
        game.Frame();
        game.WaitUntil(() => !game.IsOpen(UiEnum.LoadPanel), 3);
    }

    [Fact]
    public void AtFirstStartTheLoadingScreenStandsAtOnceWhileTheGameComesUpBehindIt()
    {
        using var game = new HeadlessGame();
        // Stops as soon as the screen counts as open, so full alpha without a transition shows
        // that it does not fade in.
        game.WaitUntil(() => game.IsOpen(UiEnum.LoadPanel));
        var loading = Ui.GetOpeningWindow<LoadPanel>(UiEnum.LoadPanel)!;
        Assert.Equal(1, loading.Content.Alpha);
        Assert.False(loading.IsInUiTransition);
    }

    [Fact]
    public void TheLoadingTipIsGoneWhileTheLoadingScreenFadesOverTheHub()
    {
        using var game = HeadlessGame.InRun();
        game.Crash();
        game.WaitUntil(() => game.CanSee("LCValue"), 30);
        game.Tap("OnClick");
        game.WaitUntil(() => game.CanSee("TipText"));

        // Counts the checks made while the loading screen fades with the hub already visible.
        // Without the final check on this count, the test would pass even if that overlap never
        // occurred.
        var faded = 0;
        game.WaitUntil(() =>
        {
            var loading = Ui.Find<LoadPanel>()!;
            if (loading.IsShowing && loading.IsInUiTransition && game.CanSee("MSBtn"))
            {
                faded++;
                Assert.False(game.CanSee("TipText"), "the tip lies over the hub's buttons");
            }
            return !loading.IsShowing;
        });
        Assert.True(faded > 2);
    }

    /// <summary>
    /// Level 1 starts on an empty tank. Level 2 takes one unit however often the button is hit, so
    /// 3 becomes 2, and with none it opens the shop offer and stays in the normal state.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(2, 3, 2, true)]
    [InlineData(2, 0, 0, false)]
    public void FastTapsOnStartCostOneGasolineFromTheSecondLevelOn(int level, int before, int after, bool starts)
    {
        using var game = HeadlessGame.AtHub();
        // The free period has to be over first, or the amount in the tank would not decide the
        // outcome.
        EndFreeGasoline(game);
        Profile.CurLevel = level;
        // Spends down to the wanted amount: a tank of 5 with a target of 3 spends 2.
        Profile.UseCurrency(CurrencyType.Gasoline, Profile.CurGasoline - before);

        game.Hammer(game.Find("StartBtn"));

        Assert.Equal(after, Profile.CurGasoline);
        Assert.Equal(starts, !Config.CheckGameState(GameState.Normal));
        Assert.Equal(starts, !game.IsOpen(UiEnum.GoShopPanel));
    }

    [Fact]
    public void TheTankReadsMaxThenItsAmountThenTheWaitForTheNextUnit()
    {
        using var game = HeadlessGame.AtHub();
        Assert.Equal("Max", game.Read("GLText"));

        EndFreeGasoline(game);
        Assert.Equal($"{Profile.MaxGasoline}/{Profile.MaxGasoline}", game.Read("GLText"));

        Profile.UseCurrency(CurrencyType.Gasoline, Profile.MaxGasoline);
        game.Wait(1);
        // The wait for a unit counts down from thirty minutes, so just after emptying it reads 29
        // minutes and fifty-odd seconds.
        Assert.StartsWith("29:5", game.Read("GLText"));

        // One full recovery period gives back exactly one unit.
        game.Clock.Advance(TimeSpan.FromMilliseconds(GasolineCountManager.RecoverTime));
        game.Wait(1);
        Assert.Equal($"1/{Profile.MaxGasoline}", game.Read("GLText"));
    }

    [Fact]
    public void ReopeningTheCurrencyBarLeavesNoEffectOrTimerBehind()
    {
        using var game = HeadlessGame.AtHub();
        // The effect and the number of timers are noted before the bar is reopened. Afterwards the
        // same effect must be its parent's only child and the timer count unchanged, so each
        // closing has to undo what its opening added.
        var sparkle = ((Holder)game.Find("holder03b")).Held!;
        var timers = Timers.TimerCount;

        for (var i = 0; i < 3; i++)
        {
            Ui.CloseWindow(UiEnum.TopPanel);
            // Half a second after each step lets one transition end before the next begins.
            game.Wait(0.5);
            Ui.OpenWindow(UiEnum.TopPanel, UiLayer.MiddleHigh);
            game.Wait(0.5);
        }

        Assert.Same(sparkle, Assert.Single(sparkle.Parent!.Children));
        Assert.Equal(timers, Timers.TimerCount);
    }

    [Fact]
    public void RedDotsShowOnlyWhereSomethingCanBeBoughtOrClaimed()
    {
        using var game = HeadlessGame.AtHub(() => Profile.Gold = Profile.Chip = 0);
        Assert.Empty(Dotted());

        (Profile.Gold, Profile.Chip) = (1_000_000, 50);
        // An achieved mission gives the missions button something to claim, while the gold and
        // chips above cover the upgrades.
        Arrange.Achieve(Missions.NormalMissions[0]);
        // Goes into another screen and back, so the dots are read on a hub that has been returned
        // to.
        game.Enter("SBtn").Tap("OkBtn");
        game.Wait(0.5);

        Assert.Superset(new HashSet<string> { "MSBtn", "ARBtn", "JBtn" }, Dotted());
        Assert.DoesNotContain("SBtn", Dotted());

        // Looks at the screen anew on each call, so the checks before and after the change see
        // different sets.
        HashSet<string> Dotted() =>
            [.. ((string[])["MSBtn", "WSBtn", "ARBtn", "JBtn", "SBtn"]).Where(name => game.CanSee($"{name}/TipIcon"))];
    }

    /// <summary>
    /// The hub already holds one box of type 1, so another makes 2, while a box of type 2 gets a
    /// new item that counts 1. The two heights make the landing spot differ.
    /// </summary>
    [Theory]
    [InlineData(1, 1333, "2")]
    [InlineData(2, 1624, "1")]
    public void AWonGiftBoxLandsOnTheItemOfItsType(int type, int height, string count)
    {
        using var game = HeadlessGame.AtHub(() => Arrange.GiftBox(1), new() { Screen = new(750, height) });

        // The call takes the id of a table row, not a box type, so the first row of the wanted
        // type is looked up.
        Hub.ShowBoxOut(Tables.chestTable.Table.Values.First(row => row.Type == type).Id);
        // Taken while the icon is still flying; once it is hidden, its last position is compared
        // with the item's centre.
        var box = game.Find("BoxIcon");
        game.WaitUntil(() => !game.CanSee("BoxIcon"));

        var item = Hub.ChestItemDic[type];
        Assert.Equal(count, item.Get<Label>("ValueText").Text);
        Assert.InRange(Vector2.Distance(box.RootBounds.Centre, item.RootBounds.Centre), 0, 2);
    }

    [Fact]
    public void ATickedBoostIsSpentByEachRunThatBeginsUntilNoneIsLeft()
    {
        // Start props are stored under the number of their type, written as a string.
        var shield = $"{(int)PropType.Shield}";
        using var game = HeadlessGame.AtHub(() => Profile.AddStartProp(shield, 2));
        game.Enter("StartBtn").Wait(0.5);
        // Ticks every row offered, the shield's among them.
        foreach (var row in ((ListView)game.Find("ItemList")).Children)
            game.Tap(((Panel)row).Get("SelectBtn"));
        Assert.True(Config.CheckGameState(GameState.ClickStart));
        // Ticking alone spends nothing; the first boost goes when the finger comes down.
        Assert.Equal(2, Profile.GetStartPropNum(shield));

        game.Press(game.SteeringPoint);
        // Expected stock after each start. The tick carries over to the next run, and the third
        // start finds none and must not go below zero. Each pass checks a run that is already
        // going and ends by starting the next.
        foreach (var left in (int[])[1, 0, 0])
        {
            game.Wait(0.1);
            Assert.Equal(left, Profile.GetStartPropNum(shield));
            game.LoseRun();
            game.LeaveResults();
            game.StartRun();
        }
    }

    private static void EndFreeGasoline(HeadlessGame game)
    {
        // Two days outlast the free gasoline, and the second that follows lets the game take
        // notice.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Wait(1);
    }

    [Fact]
    public void TheHubSeesTheCarFromNearerAndPlayBeginsFromTheRunsCameraHoweverSoonTheFingerComesDown()
    {
        using var game = HeadlessGame.AtHub();
        var camera = CurrentRun.Camera.Owner;
        var start = GameConfigManager.CameraStartPos;
        var hubDistance = Vector3.Distance(camera.Position, GameController.HubPosition);
        // The hub camera must stand at least one unit nearer to the car than the run's start
        // position, yet not on the car itself.
        Assert.InRange(hubDistance, 0.1f, Vector3.Distance(start, GameController.HubPosition) - 1);

        game.Tap("StartBtn");
        game.WaitUntil(() => Config.CheckGameState(GameState.ClickStart));
        // Pressed as soon as the start is accepted, to catch a camera that may still be on its way
        // from the hub.
        game.Press(game.SteeringPoint);
        game.WaitUntil(() => Config.CheckGameState(GameState.InGame), 1);

        Assert.Equal(0, Vector3.Distance(start, camera.Position), 1e-4f);
    }
}
