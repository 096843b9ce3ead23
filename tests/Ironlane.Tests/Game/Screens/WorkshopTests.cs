/*
 * Plays the workshop screen in a headless game and checks prices, levels, locked cards, tips and
 * demos. Each test calls Open, which arranges the profile at the hub and then enters through
 * WSBtn, so the panel is built from that state. Taps and waits then go through the game, and
 * results are read from the global Profile, the panel and the showcase scene. Workshop, DemoCar
 * and Card look their objects up again at each use, and need the panel to be open.
 */
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Ui;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Showcases;
using Ironlane.Game.Screens.Workshop;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The workshop: levelling pickups, locked ones, their tips and their demos.</summary>
public sealed class WorkshopTests
{
    private const string TankerBlast = "303022";
    private const string RepairKit = "303007";
    private const string Magnet = "303006";
    private const string Helicopter = "303003";
    private const string Firepower = "303008";

    private static WorkShopPanel Workshop => Ui.GetOpenedWindow<WorkShopPanel>(UiEnum.WorkShopPanel)!;
    private static Animator DemoCar => Showcase.Workshop.Find<Animator>();

    [Fact]
    public void FastTapsLevelOnceAtThePriceShownAndTheNextLeadsToTheShop()
    {
        // One coin more than the first upgrade costs, so a second upgrade cannot be paid for and
        // must lead to the shop.
        using var game = Open(() => Profile.Gold = Tables.PropTable.CountLevelUpGold(RepairKit, 1) + 1);
        var button = Card(RepairKit).Get<Button>("ConfirmBtn");
        // Read before tapping, because the title shows the price of the next level once this one
        // is bought.
        var left = Profile.Gold - long.Parse(button.Title);

        game.Hammer(button);
        Assert.False(game.IsOpen(UiEnum.GoShopPanel));
        // Taps that follow too closely are ignored, which is why the hammering opened no shop.
        // After this pause a tap counts again.
        game.Wait(0.5);
        game.Tap(button);

        Assert.True(game.IsOpen(UiEnum.GoShopPanel));
        Assert.Equal((left, 2), (Profile.Gold, Profile.GetWorkShopLevel(RepairKit)));
        Assert.Equal(TankerBlast, Workshop.AnId);
    }

    [Fact]
    public void APickupStopsOnceItsBarIsFull()
    {
        using var game = Open(() => Profile.Gold = 1_000_000_000);
        var bar = Card(TankerBlast).Get<ProgressBar>("LevelProgressBar");

        // Two taps more than the bar has steps. With a Max of 5, five taps lead from level 1 to
        // level 6, and the other two must change nothing.
        for (var i = 0; i < bar.Max + 2; i++)
        {
            game.Tap(Card(TankerBlast).Get("ConfirmBtn"));
            game.Wait(0.55);
        }

        Assert.Equal(bar.Max + 1, Profile.GetWorkShopLevel(TankerBlast));
        Assert.Equal(bar.Max, bar.Value);
        Assert.Equal("MAX", Card(TankerBlast).Get<Button>("ConfirmBtn").Title);
    }

    [Theory]
    [InlineData(1, TankerBlast)]
    [InlineData(6, TankerBlast)]
    [InlineData(30, Helicopter)]
    public void EveryLockedPickupIsCoveredAndComesLast(int level, string first)
    {
        using var game = Open(() => Profile.CurLevel = level);
        var cards = ((ListView)game.Find("ItemList")).Children.Cast<Panel>().ToList();
        // A pickup whose Unlock equals the level is already open, so only greater values count as
        // locked.
        var locked = Tables.PropTable.Table.Values.Count(row => row.CanLevelUp && row.Unlock > level);

        Assert.Equal(first, cards[0].Data);
        // Compares the tail of the list with the covered cards in order, so a covered card among
        // the open ones fails, as does a locked one without its cover.
        Assert.Equal(cards.TakeLast(locked), cards.Where(card => card.Get("UnlockWindow").Visible));
    }

    [Fact]
    public void ALockedPickupShowsItsDemoButIsNotLevelled()
    {
        using var game = Open(() => Profile.Gold = 900);

        game.Tap(Card(Magnet).Get("ConfirmBtn"));
        // Clicks the button itself as well, so that the refusal does not depend on where the
        // screen tap lands.
        Card(Magnet).Get("ConfirmBtn").Click();
        game.Wait(1.5);

        Assert.Equal((900, 1), (Profile.Gold, Profile.GetWorkShopLevel(Magnet)));
        Assert.Equal(DemoStates.Magnet, DemoCar.State);
    }

    [Fact]
    public void OneTipShowsAtATimeAndSelectsNothing()
    {
        using var game = Open(() => { });

        game.Tap(Card(Magnet).Get("HelpBtn"));
        game.Tap(Card(RepairKit).Get("HelpBtn"));
        game.Wait(0.3);
        Assert.Equal((false, true), (Card(Magnet).Get("HelpTip").Visible, Card(RepairKit).Get("HelpTip").Visible));

        game.Tap("HelpTip");
        Assert.False(game.CanSee("HelpTip"));
        Assert.Equal(TankerBlast, Workshop.AnId);
    }

    [Fact]
    public void EveryDemoLoopsAndLeavesNothingRunningWhenItIsCutShort()
    {
        using var game = Open(() => { });
        var car = Showcase.Workshop.Find<PlayerCarShowModel>();
        // ToList reads the positions now. A lazy query would run only at the final comparison and
        // compare the moved enemies with themselves.
        var places = car.Enemys.Select(enemy => enemy.LocalPosition).ToList();

        foreach (var row in Tables.PropTable.Table.Values.Where(row => row.CanLevelUp))
        {
            // Setting the id switches the demo at once, so each pass also cuts the previous demo
            // short.
            Workshop.AnId = row.Id;
            game.Wait(9.7);
            Assert.Equal(DemoStates.Of(row.Id), DemoCar.State);
        }
        game.Tap("OKBtn");
        game.Wait(2.5);

        Assert.Equal(places, car.Enemys.Select(enemy => enemy.LocalPosition));
        Assert.DoesNotContain(game.Runtime.Scene.Roots, root => root.Name == "bullet_1(Clone)" && root.Position.Y > 0);
    }

    [Fact]
    public void ADemosBulletsEndWithAHitAtTheCarInTheirWay()
    {
        using var game = Open(() => { });
        Workshop.AnId = Firepower;
        var hits = 0;

        for (var frame = 0; frame * HeadlessGame.FrameSeconds < 6; frame++, game.Frame())
        {
            var roots = game.Runtime.Scene.Roots;
            // A hit that stays in the scene for several frames is counted in each of them, so only
            // zero or more than zero has a meaning.
            hits += roots.Count(root => root.Name == "bullet_hit" + Template.CopySuffix);
            var targets = Showcase
                .Workshop.Find<PlayerCarShowModel>()
                .Owner.SelfAndDescendants()
                .Where(each => each.IsActiveInScene && each.Name.StartsWith(PlayerCarShowModel.TargetName))
                .ToList();
            // A bullet may not be beyond a target in its own lane. With a target at X 0, Z 10, a
            // bullet at X 0.2, Z 10.7 fails, while one at Z 10.5 or at X 0.4 passes.
            foreach (var bullet in roots.Where(root => root.Name == "bullet_1" + Template.CopySuffix))
                Assert.DoesNotContain(targets, target =>
                    MathF.Abs(target.Position.X - bullet.Position.X) < 0.3f
                    && bullet.Position.Z > target.Position.Z + 0.6f
                );
        }

        Assert.True(hits > 0);
    }

    private static HeadlessGame Open(Action arrange) => HeadlessGame.AtHub(arrange).Enter("WSBtn");

    private static Panel Card(string id) => Workshop.GetPropItem(id)!;
}
