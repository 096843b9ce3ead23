/*
 * Sells a fixed choice of offers from the shop table for diamonds. OnInit builds the cells and
 * cards once and ties each buy button to its offer, while SetText refreshes the gold amounts,
 * which depend on the chapter. A tap runs BuyCurrency, which takes the diamonds, pays out all that
 * the offer holds and shows the gains in AcquirePanel for a moment. Callers may pass an AddType to
 * have the list scroll to the matching offers.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Popups;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Shop;

/// <summary>The shop: bigger tanks and gold, for diamonds.</summary>
public sealed class ShopPanel : BaseUi
{
    private const long TapGapMilliseconds = 800;
    private const float RewardSeconds = 1.8f;

    // The places in the shop table of the offers that are shown.
    private static readonly int[] TankOffers = [3, 4];
    private static readonly int[] GoldOffers = [12, 13, 14];

    /// <summary>
    /// FillCell adds an entry for each cell it fills, and SetText goes through them to rewrite the
    /// amounts.
    /// </summary>
    private readonly List<(Label Amount, ShopData Offer)> _goldLabels = [];

    protected override UiPackageEnum ContentPackage => UiPackageEnum.ShopPackage;

    private ListView ItemList => Content.Get<ListView>("ItemList");

    public override void OpenPanel()
    {
        base.OpenPanel();
        Ui.TopPanel.chipGroup.Visible = true;
    }

    public override void OpenPanel(object[] values)
    {
        base.OpenPanel(values);
        // The share of the scroll range to move by: with a range of 1000, oil goes to 300,
        // diamonds to 750, gold to the end, and anything else stays at the top.
        var share = (AddType)values[0] switch
        {
            AddType.Oil => 0.3f,
            AddType.Gold => 1,
            AddType.Diamond => 0.75f,
            _ => 0,
        };
        ItemList.Scroller!.ScrollTo(ItemList.Scroller.Range * share, animated: true);
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        // GoShopPanel leaves this broadcast to the shop when it sends the player here.
        EventCenter.Broadcast(EventType.ResurgenceResume);
        ItemList.Scroller!.ScrollTo(0, animated: true);
        // The chips stay in view if AircraftPanel is still open.
        if (!Ui.IsWindowOpen(UiEnum.AircraftPanel))
            Ui.TopPanel.chipGroup.Visible = false;
    }

    /// <summary>An offer's gold grows with the chapter, so it is worked out at each opening.</summary>
    public override void SetText()
    {
        foreach (var (amount, offer) in _goldLabels)
            amount.Text = "x" + Global.SetNum(CountCoins(offer));
    }

    protected override void OnInit()
    {
        base.OnInit();
        // The gold cells are rendered first and the tank cards then inserted at 0 and 1, so the
        // list runs 3, 4, 12, 13, 14 by place in the table.
        ItemList.Render(GoldOffers.Length, (index, cell) => FillCell(cell, index, OfferAt(GoldOffers[index])));
        foreach (var (index, place) in TankOffers.Index())
            ItemList.Insert(index, CreateCard(OfferAt(place)));
        Content.Get("OkBtn").Clicked.Add(CloseWindow);
    }

    /// <summary>
    /// A place is an index into IdList, not an offer's id, so reordering the table changes what is
    /// sold.
    /// </summary>
    private static ShopData OfferAt(int place) => Tables.ShopTable.GetShopData(Tables.ShopTable.IdList[place])!;

    /// <summary>
    /// The label, the payout and the pop-up all take the amount from here, so they agree within a
    /// chapter.
    /// </summary>
    private static long CountCoins(ShopData offer) => Tables.PlayerCarTable.ScaleGold(offer.Coins, Profile.CurChapter);

    /// <summary>What the reward pop-up shows. A bigger tank counts there as gasoline.</summary>
    private static Dictionary<int, long> GetShopData(ShopData offer)
    {
        (CurrencyType Type, long Amount)[] gains =
        [
            (CurrencyType.Gold, CountCoins(offer)),
            (CurrencyType.Gasoline, offer.Live + offer.LiveMax),
            (CurrencyType.Diamond, offer.Gems),
            (CurrencyType.Chip, offer.Chips),
        ];
        // Currencies the offer does not give are left out. An offer with Live 5 and LiveMax 5
        // shows 10 gasoline.
        return gains.Where(gain => gain.Amount != 0).ToDictionary(gain => (int)gain.Type, gain => gain.Amount);
    }

    private static void CloseWindow()
    {
        PlaySound(SoundType.Button_click);
        Ui.CloseWindow(UiEnum.ShopPanel);
        LogonPanel.RefreshHints();
    }

    private Panel CreateCard(ShopData offer)
    {
        var card = ItemList.AddFromPool(ContentPackage, "BigItemWindow");
        card.Get<Label>("ItemNameText").TextId = offer.Name;
        card.Get<Label>("TipText").TextId = offer.Des;
        card.Get<Loader>("Icon").Load(ContentPackage, offer.Icon);
        var data = card.Get<Loader>("KACData");
        // Content is what this loads, so the amount and the buy button can be reached only
        // afterwards.
        data.Load(ContentPackage, "KAC03");
        ((Panel)data.Content!).Get<Label>("ValueText").Text = "+1";
        Sell(((Panel)data.Content).Get<Button>("BuyBtn"), offer);
        return card;
    }

    private void FillCell(Panel cell, int index, ShopData offer)
    {
        cell.Get<Loader>("ItemIcon").Load(ContentPackage, $"CPIcon{index}");
        cell.Get<Label>("ItemName").TextId = offer.Name;
        _goldLabels.Add((cell.Get<Label>("NumText"), offer));
        var button = cell.Get<Loader>("BuyBtnLoader");
        button.Load(ContentPackage, "BuyBtn01");
        Sell((Button)button.Content!, offer);
    }

    private void Sell(Button button, ShopData offer)
    {
        // Cut to a whole number just as BuyCurrency does, so the price shown is the price taken.
        button.Title = $"{(int)offer.Cost}";
        button.Clicked.Add(() => BuyCurrency(offer));
    }

    private void BuyCurrency(ShopData offer)
    {
        if (IsDelayed)
            return;
        // The gap starts before the payment is tried, so a purchase that fails also holds off the
        // next tap for 0.8 s.
        Delay(TapGapMilliseconds);
        PlaySound(SoundType.Button_click);
        if (!Profile.UseCurrency(CurrencyType.Diamond, (int)offer.Cost))
            return;
        // The maximum grows first, so that the gasoline is added with the bigger tank already in
        // place.
        Profile.MaxGasoline += offer.LiveMax;
        Profile.AddCurrency(CurrencyType.Gasoline, offer.Live);
        Profile.AddCurrency(CurrencyType.Gold, CountCoins(offer));
        Profile.AddCurrency(CurrencyType.Diamond, offer.Gems);
        Profile.AddCurrency(CurrencyType.Chip, offer.Chips);
        AcquirePanel.Open(GetShopData(offer), UiLayer.Middle);
        // Another purchase can follow after 0.8 s, while this pop-up still has a second to go;
        // isDeleteSame is there for such overlapping timers.
        Timers.AddDelayTimer(Content, RewardSeconds, AcquirePanel.Close, isTimeScale: false, isDeleteSame: true);
    }
}
