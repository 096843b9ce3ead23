/*
 * Buys from the shop's cards and compares the profile with the table row behind each card. Card
 * picks a cell by its place in the list and Offer a row by its place in the table; the two counts
 * differ, so the tests pair them explicitly. The last test opens the shop from the revive offer
 * and watches its countdown instead.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The shop: buying under fast taps, what its offers pay, and the revive countdown while it is open.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// The card at this place sells row 12 of the table, as the theory below also pairs them.
    /// </summary>
    private const int FirstGoldCell = 2;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(4, 14)]
    public void FastTapsBuyOnceAtThePriceShownAndTheNextTakesNothing(int card, int row)
    {
        using var game = HeadlessGame.AtHub().Enter("SBtn");
        var (button, offer) = (BuyButton(game, card), Offer(row));
        // One diamond short of two purchases: at a price of 50 this is 99, which leaves 49 after
        // the first.
        Profile.Diamond = 2 * int.Parse(button.Title) - 1;
        // Worked out before the first tap, because the purchase changes the balances it starts
        // from.
        var expected = (
            Profile.Diamond - int.Parse(button.Title),
            Profile.Gold + Tables.PlayerCarTable.ScaleGold(offer.Coins, Profile.CurChapter),
            Profile.CurGasoline + offer.Live,
            Profile.MaxGasoline + offer.LiveMax
        );

        // Five quick taps must buy once; the rest may not even raise the prompt for missing
        // diamonds, which is GoShopPanel.
        game.Hammer(button);
        Assert.True(game.IsOpen(UiEnum.AcquirePanel));
        Assert.False(game.IsOpen(UiEnum.GoShopPanel));
        game.Wait(3);
        Assert.Equal(Global.SetNum(Profile.Gold), game.Read("CPText"));
        // With the reward gone and too few diamonds left, this tap brings up the prompt and must
        // take nothing.
        game.Tap(button);
        Assert.Equal(Tables.LanguageTable.GetString("10287"), game.Read("TypeText"));

        game.Restart();
        game.ReachHub();
        Assert.Equal(expected, (Profile.Diamond, Profile.Gold, Profile.CurGasoline, Profile.MaxGasoline));
    }

    [Fact]
    public void AnOfferPaysTheGoldShownAfterANewChapterAndItsDiamondsAndChips()
    {
        using var game = HeadlessGame.AtHub(() => Profile.Diamond = 1000).Enter("SBtn");
        // The label is kept across closing and reopening the shop, so the same widget must show
        // the new chapter's gold.
        var amount = Card(game, FirstGoldCell).Get<Label>("NumText");
        var firstChapters = amount.Text;
        game.Tap("OkBtn");
        Arrange.Chapter(6);
        // Written by reflection into the loaded row, so that one purchase pays gold, 3 diamonds
        // and 7 chips together.
        typeof(ShopData).GetProperty(nameof(ShopData.Gems))!.SetValue(Offer(12), 3);
        typeof(ShopData).GetProperty(nameof(ShopData.Chips))!.SetValue(Offer(12), 7);
        var (gold, chips) = (Profile.Gold, Profile.Chip);

        game.Enter("SBtn").Tap(BuyButton(game, FirstGoldCell));

        Assert.NotEqual(firstChapters, amount.Text);
        Assert.Equal("x" + Global.SetNum(Profile.Gold - gold), amount.Text);
        // The price is taken from the 1000 diamonds and the offer's own 3 are added back.
        Assert.Equal((1000 - (int)Offer(12).Cost + 3, chips + 7), (Profile.Diamond, Profile.Chip));
    }

    [Fact]
    public void TheReviveCountdownWaitsForAsLongAsEitherShopScreenIsOpen()
    {
        using var game = HeadlessGame.InRun(() =>
        {
            // With no diamonds the purchase below cannot go through, which leads to the prompt
            // instead.
            Profile.Diamond = 0;
            Arrange.GiftBox(2);
        });
        game.Crash();
        var countdown = (ProgressBar)game.Find("ResurgencePanel/TimeBar");

        game.Tap("ZSAddBtn");
        ExpectAWait();
        game.Tap(BuyButton(game, FirstGoldCell));
        ExpectAWait();
        Assert.False(game.CanSee("OpenBtn"));
        game.Tap("CloseBtn");
        ExpectAWait();
        game.Tap("OkBtn");
        game.Tap("FHBtn");
        ExpectAWait();
        game.Tap("GoShopBtn");
        ExpectAWait();
        game.Tap("OkBtn");

        // With both shop screens closed, the countdown must run out within 6 seconds.
        game.WaitUntil(() => !game.IsOpen(UiEnum.ResurgencePanel), 6);

        // After a moment for the screens to change, 6 seconds pass, as long as the final wait
        // allows the countdown to finish. A running one would have moved or closed its panel.
        void ExpectAWait()
        {
            game.Wait(0.1);
            var left = countdown.Value;
            game.Wait(6);
            Assert.True(game.IsOpen(UiEnum.ResurgencePanel));
            Assert.Equal(left, countdown.Value);
        }
    }

    private static ShopData Offer(int row) => Tables.ShopTable.GetShopData(Tables.ShopTable.IdList[row])!;

    private static Panel Card(HeadlessGame game, int index) => (Panel)((ListView)game.Find("ItemList")).Children[index];

    /// <summary>
    /// Single fails the test if the card holds no button or more than one.
    /// </summary>
    private static Button BuyButton(HeadlessGame game, int card) =>
        Card(game, card).Descendants().OfType<Button>().Single();
}
