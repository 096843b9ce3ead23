/*
 * Puts the hub's screens through awkward sequences: a shop opened just as a guide falls due, a
 * clock set back between two taps, and a purchase made over an open reward. Each test arranges the
 * profile before the hub is reached and then checks the screens or the profile.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.Popups;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>Taps at awkward moments and clocks that jump, of the kind that the monkey comes up with.</summary>
public sealed class RoughHandlingTests
{
    [Fact]
    public void AGuideDoesNotPointThroughAShopThatWasOpenedInItsWay()
    {
        using var game = HeadlessGame.AtHub(() => Profile.AddGameTimes()).Enter("MSBtn");
        // False leaves this guide still to be shown, so it is due when the garage closes.
        Guides.SetGuideState(GuideId.NewPlayer2, false);

        game.Tap("OkBtn");
        // No wait comes between the two taps, so the shop opens before the guide can settle.
        game.Tap("CPAddBtn");
        game.Wait(1);

        Assert.Equal([UiEnum.LogonPanel, UiEnum.TopPanel, UiEnum.ShopPanel], game.OpenScreens);
        Assert.True(Guides.IsInGuide(GuideId.Null));
    }

    [Fact]
    public void ButtonsStillAnswerAfterTheClockIsSetBack()
    {
        using var game = HeadlessGame.AtHub(() => Profile.Gold = 1_000_000).Enter("MSBtn");
        var upgrade = Ui.Find<ModifiedShopPanel>()!.GetMainItem().Get("UPBtn");

        game.Tap(upgrade);
        // The next tap carries a clock time about an hour earlier than the first, and must still
        // count.
        game.Clock.Advance(TimeSpan.FromHours(-1));
        game.Tap(upgrade);

        Assert.Equal(3, Profile.GetCarData(Profile.CurCarId)!.MainGunLevel);
    }

    [Fact]
    public void APurchaseMadeOverAnotherRewardReachesTheCurrencyBar()
    {
        using var game = HeadlessGame.AtHub(() => Profile.Diamond = 1000);
        AcquirePanel.Open(new() { [(int)CurrencyType.Chip] = 1 }, UiLayer.Middle);

        game.Tap("CPAddBtn");
        game.Wait(1);
        game.Tap("BuyBtn01");
        game.Wait(3);

        // Without a purchase both figures below could agree at zero.
        Assert.NotEqual(0, Profile.Gold);
        Assert.Equal(Global.SetNum(Profile.Gold), game.Read("CPText"));
    }
}
