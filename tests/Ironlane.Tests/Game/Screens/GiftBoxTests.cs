/*
 * Plays the gift-box screens in a headless game, started anew by each test, and checks what a box
 * pays, how many stay stored and which windows remain. Boxes are stored in the callback given to
 * AtHub, so they exist before a test touches the hub. AtPreview does this and then opens the
 * preview of the first type, while tests of offers and timed unlocks build their own hub. Input
 * goes through taps and presses, and the outcome is read back from managers such as Profile and
 * Ui.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.GiftBoxes;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Services.Ads;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>Gift boxes: opening them by video, by diamonds or by time, and throwing them away.</summary>
public sealed class GiftBoxTests
{
    private const int GoldBox = 1;
    private const int DiamondBox = 2;
    private const int ChipBox = 3;
    private const int PickupBox = 4;

    /// <summary>
    /// Keyed by box type and looked up at each use, so it follows the hub that is open after a
    /// restart. A type whose last box is gone has no key, which is why an empty dictionary means no
    /// boxes.
    /// </summary>
    private static Dictionary<int, Panel> HubItems => Ui.Find<LogonPanel>()!.ChestItemDic;
    private static PreviewPanel Preview => Ui.Find<PreviewPanel>()!;

    [Fact]
    public void ADoubleTapPlaysOneVideoWhichPaysWithinTheRangeShownAndTheLastBoxIsGoneAtOnce()
    {
        using var game = AtPreview(GoldBox);
        // The tip begins with the range and a space: "100-200 ..." would give the bounds 100 and
        // 200.
        var range = game.Read("TipText").Split(' ')[0].Split('-').Select(long.Parse).ToArray();
        // The position is kept because the second tap must hit the same spot even if the button
        // has gone by then.
        var (gold, button) = (Profile.Gold, game.Find("OkBtn").RootBounds.Centre);

        game.Press(button);
        game.Release();
        game.Tap(button);
        // A third request, made past the button itself; the count of 1 at the end covers all
        // three.
        Preview.PlayAD();
        game.WaitUntil(() => game.IsOpen(UiEnum.AcquirePanel));

        var paid = Profile.Gold - gold;
        Assert.InRange(paid, range[0], range[1]);
        Assert.Equal(Global.SetNum(paid), game.Read("NumValue"));
        Assert.Empty(HubItems);
        // Asking for one more than is owned cannot succeed and brings up the shop offer. With no
        // box left, that offer must lack the button that opens one, and the last check shows that
        // the refused spending took no gold.
        Profile.UseCurrency(CurrencyType.Gold, Profile.Gold + 1);
        game.Wait(0.4);
        Assert.False(game.CanSee("OpenBtn"));
        game.Tap("GoShopPanel/CloseBtn");
        // Leaves time for a second video or a late window to show itself before the final checks.
        game.Wait(8);
        // Compared as a set, so the order in which the screens were opened does not matter.
        Assert.Equal([UiEnum.LogonPanel, UiEnum.TopPanel], game.OpenScreens.ToHashSet());
        Assert.Equal((gold + paid, 1), (Profile.Gold, AdsGroupController.Instance.VideoTimes));
    }

    [Fact]
    public void ASkippedVideoLeavesTheBoxToBeOpenedByTheNext()
    {
        using var game = AtPreview(PickupBox, PickupBox);
        // Single also demands that this box previews exactly one reward; its key, written as a
        // string, names the start prop in the profile.
        var (item, amount) = Preview.GetRewardDic().Single();
        var stock = Profile.GetStartPropNum($"{item}");

        game.Tap("OkBtn");
        game.Tap("SkipBtn");
        game.Wait(1);
        Assert.Equal((2, stock), (Stored(PickupBox), Profile.GetStartPropNum($"{item}")));

        game.Tap("OkBtn");
        // The preview closes although one of the two boxes is still stored, and the hub item then
        // counts the one left.
        game.WaitUntil(() => !game.IsOpen(UiEnum.PreviewPanel));
        Assert.Equal((1, stock + amount), (Stored(PickupBox), Profile.GetStartPropNum($"{item}")));
        Assert.Equal("1", HubItems[PickupBox].Get<Label>("ValueText").Text);
    }

    [Fact]
    public void BoxesThrownAwayPayNothingAndStayGone()
    {
        using var game = AtPreview(GoldBox, GoldBox, DiamondBox);
        var gold = Profile.Gold;

        // The first tap discards one of two gold boxes and must leave the preview open for the
        // second, which discards the last and closes it. The diamond box is not shown in its
        // place.
        game.Tap("DisBtn");
        Assert.Equal("1", HubItems[GoldBox].Get<Label>("ValueText").Text);
        game.Tap("DisBtn");
        Assert.False(game.IsOpen(UiEnum.PreviewPanel));

        // Only what was saved survives the restart, so this proves the discards were stored and
        // not just shown.
        game.Restart();
        game.ReachHub();
        Assert.Equal([DiamondBox], HubItems.Keys);
        Assert.Equal(gold, Profile.Gold);
    }

    [Fact]
    public void ShortOfGoldADiamondBoxIsOfferedAndOpensWithoutItsPreview()
    {
        using var game = HeadlessGame.AtHub(() => Arrange.GiftBox(DiamondBox));
        var diamonds = Profile.Diamond;
        // One more than the gold owned, so the spending fails and the offer appears.
        Profile.UseCurrency(CurrencyType.Gold, Profile.Gold + 1);

        game.Tap("OpenBtn");
        game.WaitUntil(() => game.IsOpen(UiEnum.AcquirePanel));
        Assert.False(game.CanSee("PreviewWindow"));
        game.Wait(3);

        Assert.True(Profile.Diamond > diamonds);
        Assert.Equal(Global.SetNum(Profile.Diamond), game.Read("ZSText"));
        Assert.Empty(HubItems);
        Assert.True(game.CanTap("StartBtn"));
    }

    /// <summary>
    /// With 90,000 ms left the label starts at "1m", as that is a minute and a half. A deadline 1
    /// ms in the past shows the ready text, and so does a missing deadline, but without the
    /// backdrop. "10246" is the language key of the ready text, not the text itself.
    /// </summary>
    [Theory]
    [InlineData(90_000L, "1m", true)]
    [InlineData(-1L, "10246", true)]
    [InlineData(null, "10246", false)]
    public void ATimedUnlockCountsDownOnItsBoxAndAStoredOneWithoutATimeIsReady(
        long? msLeft,
        string shownStart,
        bool hasBackdrop
    )
    {
        // The unlock is written before the hub is up, and its deadline is counted from the game's
        // own time.
        using var game = HeadlessGame.AtHub(() =>
        {
            Arrange.GiftBox(GoldBox);
            LocalDataTool.SetInt("currentUnlockType", GoldBox);
            if (msLeft is { } left)
                LocalDataTool.SetString("targetTime", $"{Global.GetTime() + left}");
        });
        game.Frame();

        var item = HubItems[GoldBox];
        var ready = Tables.LanguageTable.GetString("10246");
        // Only the start is compared, since what follows the minutes depends on the moment of
        // reading.
        Assert.StartsWith(shownStart == "10246" ? ready : shownStart, item.Get<Label>("LastTimeText").Text);
        Assert.Equal(hasBackdrop, item.Get("TimeBack").Visible);
    }

    /// <summary>Short of gold, with no gold box but a diamond one, the diamond box stands in.</summary>
    [Theory]
    [InlineData(CurrencyType.Gold, DiamondBox, "Giftbox_1002")]
    [InlineData(CurrencyType.Chip, ChipBox, "Giftbox_1003")]
    [InlineData(CurrencyType.Diamond, DiamondBox, "Giftbox_1002")]
    public void ShortOfACurrencyTheBoxThatHoldsItIsOfferedWithItsRanges(CurrencyType currency, int box, string icon)
    {
        using var game = HeadlessGame.AtHub(() => Arrange.GiftBox(box));
        // More than any balance can cover, so the offer comes whichever currency the row names.
        Profile.UseCurrency(currency, long.MaxValue);
        game.Wait(0.4);

        Assert.Equal(icon, ((Loader)game.Find("ChestIcon")).Item);
        Assert.NotEmpty(((ListView)game.Find("RDList")).Children);
    }

    [Fact]
    public void ABoxWhoseTimedUnlockIsOverOpensWithoutAVideo()
    {
        using var game = HeadlessGame.AtHub(() =>
        {
            Arrange.GiftBox(GoldBox);
            LocalDataTool.SetInt("currentUnlockType", GoldBox);
            // One millisecond in the past, so the unlock is already over when the box is touched.
            LocalDataTool.SetString("targetTime", $"{Global.GetTime() - 1}");
        });
        var gold = Profile.Gold;

        // Rapid taps on the hub item must open the box directly; afterwards the unlock record is
        // cleared, so no timed unlock is left pointing at a spent box.
        game.Hammer(HubItems[GoldBox]);

        Assert.True(Profile.Gold > gold);
        Assert.Equal(BoxUnlock.NoType, BoxUnlock.Read().Type);
        game.WaitUntil(() => game.CanTap("StartBtn"), 2);
    }

    [Fact]
    public void AWaitForAVideoThatNeverLoadsCanBeCancelledAndEndsByItself()
    {
        using var game = AtPreview(GoldBox);
        var ads = AdsGroupController.Instance;
        // The platform's answers are lost from here on.
        typeof(AdsGroupController).GetProperty(nameof(ads.AdObject))!.SetValue(ads, null);
        // Reports the placement as failed, so the next request has to wait for a load that nothing
        // will answer.
        ads.OnPlacementLoadError("house-spot", isNoFill: false, error: null);

        game.Tap("OkBtn");
        // After 29 seconds the mask is up but the cancel button is not yet visible, so the tap
        // below depends on its coming later.
        game.Wait(29);
        Assert.True(game.IsOpen(UiEnum.MaskPanel));
        Assert.False(game.CanSee("CancelAdBtn"));
        game.Tap("CancelAdBtn");

        game.Tap("OkBtn");
        Assert.True(game.IsOpen(UiEnum.MaskPanel));
        // The second wait is left alone: it must end by itself within 62 seconds, give its message
        // and leave the box stored.
        game.WaitUntil(() => !game.IsOpen(UiEnum.MaskPanel), 62);
        Assert.Equal(Tables.LanguageTable.GetString("10292"), game.Read("infoText"));
        Assert.Equal(1, Stored(GoldBox));
    }

    /// <summary>
    /// A type without chest data counts as zero.
    /// </summary>
    private static int Stored(int type) => Profile.GetChestData(type)?.Count ?? 0;

    /// <summary>Stores boxes of these types, and opens the preview of the first.</summary>
    private static HeadlessGame AtPreview(params int[] types)
    {
        // Each entry stores one box, so a repeated type stacks: (GoldBox, GoldBox, DiamondBox)
        // gives two gold and one diamond. At least one type is needed, because the first is tapped
        // next, and the caller disposes the returned game.
        var game = HeadlessGame.AtHub(() => Array.ForEach(types, Arrange.GiftBox));
        game.Tap(HubItems[types[0]]);
        game.Wait(0.4);
        return game;
    }
}
