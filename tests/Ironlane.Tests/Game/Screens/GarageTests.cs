/*
 * Opens the garage from the hub and tests what its buttons do to the player's gold, diamonds and
 * cars, and how the row of cars turns. Tests read the price on a button, tap or hammer it, and
 * then check Profile, where purchases end up. Taps go through the screen, while Click calls a
 * button directly and so reaches ones that are hidden. Many steps wait between taps, because taps
 * in quick succession count only once.
 */
using Ironlane.Engine.Platform;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.Showcases;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The garage: upgrading parts, buying cars and sub guns, and the carousel of cars.</summary>
public sealed class GarageTests
{
    private const string Hatchback = "301000";
    private const string Pickup = "301001";

    /// <summary>
    /// The panel is looked up on each use, so the garage must be open by then.
    /// </summary>
    private static ModifiedShopPanel Garage => Ui.GetOpenedWindow<ModifiedShopPanel>(UiEnum.ModifiedShopPanel)!;
    private static ShowModel Carousel => Showcase.Garage.Find<ShowModel>();
    /// <summary>
    /// The ids come in the order of the anchors, of which index 1 is the middle one, the car being
    /// looked at.
    /// </summary>
    private static IEnumerable<string> CarsOnShow =>
        Carousel.pos.Select(anchor => anchor.Find<PlayerCarShowModel>()!.CarId);

    [Theory]
    [InlineData(1333)]
    [InlineData(1624)]
    public void FastTapsUpgradeOnceAtThePriceShown(int height)
    {
        using var game = Open(() => Profile.Gold = 900, new HeadlessOptions { Screen = new ScreenSize(750, height) });
        var button = Garage.GetMainItem().Get<Button>("UPBtn");
        // The title changes to the next level's price after the upgrade, so the price to be paid
        // is kept first.
        var price = long.Parse(button.Title);

        game.Hammer(button);

        Assert.Equal(900 - price, Profile.Gold);
        Assert.Equal(2, Profile.GetCarData(Hatchback)!.MainGunLevel);
        Assert.True(long.Parse(button.Title) > price);
    }

    [Theory]
    [InlineData("UPBtn")]
    [InlineData("UnlockWindow/UnlockBtn")]
    public void APlayerWhoIsShortPaysNothingAndIsOfferedTheShop(string control)
    {
        using var game = Open(() => (Profile.Gold, Profile.Diamond) = (1, 1));

        // UPBtn is looked for inside the main gun's card, while the unlock button is found from
        // the whole screen by its path.
        game.Tap(control == "UPBtn" ? Garage.GetMainItem().Get(control) : game.Find(control));

        Assert.True(game.IsOpen(UiEnum.GoShopPanel));
        Assert.Equal((1, 1), (Profile.Gold, Profile.Diamond));
        // Comparing with fresh car data shows that neither a level nor the sub gun was given away.
        Assert.Equivalent(new CarData(), Profile.GetCarData(Hatchback));
    }

    [Fact]
    public void APartStopsAtLevelSixteen()
    {
        using var game = Open(() => Profile.Gold = 1_000_000_000);
        var card = Garage.GetMainItem();

        // Fifteen upgrades lead from level 1 to 16, so the last two taps must change nothing.
        for (var i = 0; i < 17; i++)
        {
            game.Tap(card.Get("UPBtn"));
            // Without this pause the next tap would be dropped as part of a fast series.
            game.Wait(0.45);
        }

        Assert.Equal(16, Profile.GetCarData(Hatchback)!.MainGunLevel);
        Assert.Equal("MAX", card.Get<Button>("UPBtn").Title);
        Assert.Equal(15, card.Get<ProgressBar>("UpProgressBar").Value);
    }

    [Fact]
    public void ACarAndItsSubGunAreEachPaidForOnceAndTheCarIsDrivenAfterARestart()
    {
        using var game = Open(() => (Profile.CurLevel, Profile.Gold, Profile.Diamond) = (21, 900, 100));
        game.Tap("NextBtn");
        var price = int.Parse(game.Read("BuyBtn"));

        game.Hammer(game.Find("BuyBtn"));
        // The sub gun's price is read once the car is bought, and the two prices together are what
        // the diamonds must fall by, however often each button was hit.
        price += int.Parse(game.Read("UnlockBtn"));
        game.Hammer(game.Find("UnlockBtn"));
        game.Wait(1.1);

        Assert.Equal((900, 100 - price), (Profile.Gold, Profile.Diamond));
        Assert.False(game.CanSee("UnlockBtn"));
        Assert.True(Carousel.pos[1].Find<PlayerCarShowModel>()!.SubGun.IsActive);
        game.Tap("OkBtn");
        // The restart makes the choice and the purchases come from saved data.
        game.Restart();
        game.ReachHub();
        Assert.Equal(Pickup, Profile.CurCarId);
        Assert.Equivalent(new CarData { IsBuySubGun = true }, Profile.GetCarData(Pickup));
    }

    [Fact]
    public void HiddenButtonsBuyNothingAndALockedCarIsNotDriven()
    {
        // Level 20 is the last at which the pickup is locked; the tests that buy it use 21.
        using var game = Open(() => (Profile.CurLevel, Profile.Diamond) = (20, 100));
        game.Tap("NextBtn");
        Assert.Equal("20", game.Read("LevelText"));

        // Click skips the check that a button can be seen, so the purchase itself must refuse.
        Garage.BuyBtn.Click();
        ((Panel)Garage.list.Children[CarPart.SubGunIndex]).Get("UnlockWindow/UnlockBtn").Click();
        game.Tap("OkBtn");

        Assert.Equal(100, Profile.Diamond);
        Assert.False(Profile.IsHave(Pickup));
        Assert.Equal(Hatchback, Profile.CurCarId);
    }

    [Fact]
    public void AnOwnedCarIsNotPaidForAgain()
    {
        using var game = Open(() =>
        {
            (Profile.CurLevel, Profile.Diamond) = (21, 100);
            // This call gives the car without taking diamonds, so all 100 must still be there at
            // the end.
            Profile.BuyCar(Pickup);
        });
        game.Tap("NextBtn");

        Garage.BuyBtn.Click();

        Assert.Equal(100, Profile.Diamond);
    }

    [Fact]
    public void LeavingForAnUnownedCarJustAfterBuyingASubGunKeepsThePurchase()
    {
        using var game = Open(() => Profile.Diamond = 100);

        game.Tap("UnlockBtn");
        // The garage moves on at once, while the purchase may still be playing out on screen;
        // after coming back, the first car must show its sub gun as bought.
        game.Tap("NextBtn");
        game.Wait(1.5);
        game.Tap("LasrBtn");

        Assert.Equal("Pepper", game.Read("CarNameText"));
        Assert.False(game.CanSee("UnlockBtn"));
    }

    [Theory]
    [InlineData(41, "Brawler")]
    [InlineData(21, "Pepper")]
    public void TheFirstOpeningShowsANewlyUnlockedCarUnlessTheTutorialWill(int level, string name)
    {
        using var game = HeadlessGame.AtHub(() => Profile.CurLevel = level);
        // The unlocked car is the same in both cases, and only the level differs. The id is
        // cleared even when the garage stays on the first car, so it cannot apply to a later
        // opening.
        CurrentRun.UnlockCarId = "301002";

        game.Tap("MSBtn");

        Assert.Equal(name, game.Read("CarNameText"));
        Assert.Equal("", CurrentRun.UnlockCarId);
    }

    [Fact]
    public void TheCarouselStepsOneCarAtATimeToTheEndOfTheRow()
    {
        using var game = Open();
        Assert.False(game.CanSee("LasrBtn"));
        // The drag leaves the carousel turned, and the step that follows must still end with it
        // straight.
        game.Drag(new Vector2(300, 450), new Vector2(450, 450));
        Assert.NotEqual(Quaternion.Identity, Carousel.Owner.LocalRotation);

        game.Hammer(game.Find("NextBtn"));
        game.Wait(0.8);
        // With the second car in the middle, the hammered button has moved the row by one step
        // only.
        Assert.Equal([Hatchback, Pickup, "301002"], CarsOnShow);
        Assert.Equal(0, Carousel.Owner.LocalRotation.Y, 0.001f);

        // The button disappears at the last car, which ends the loop; the wait lets each step
        // finish so that the next tap counts.
        while (game.CanSee("NextBtn"))
        {
            game.Tap("NextBtn");
            game.Wait(0.55);
        }
        game.Tap("LasrBtn");
        game.Wait(0.8);
        // One step back from the last car, 301014, puts 301013 in the middle.
        Assert.Equal(["301012", "301013", "301014"], CarsOnShow);
        // However far the row has moved, just the three cars on show may remain in the scene.
        Assert.Equal(3, Carousel.Owner.FindAll<PlayerCarShowModel>().Count());
    }

    private static HeadlessGame Open(Action? arrange = null, HeadlessOptions? options = null) =>
        HeadlessGame.AtHub(arrange, options).Enter("MSBtn");
}
