using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;

namespace Ironlane.Game.Core;

// Gains that arrive on the currency bar.
public static partial class Global
{
    private const float FlyingScale = 2.2f;
    private const int FlyingOrder = 10;
    private const float FlyingSeconds = 0.8f;

    /// <summary>Replays a counter's sparkle, with its sound.</summary>
    public static void AddCurrencyEffect(int currencyType, TopPanel topPanel)
    {
        if (!topPanel.currentyEffectDic.TryGetValue((CurrencyType)currencyType, out var sparkle))
            return;
        sparkle.Replay();
        PlayGainSound((CurrencyType)currencyType);
    }

    /// <summary>Flies a currency's item from a widget to its counter, and there counts up all that an offer gives.</summary>
    public static void CurrencyItemCreat(Widget pos, CurrencyType currencyType, ShopData shopData, TopPanel topPanel)
    {
        var item = Managers.Assets.CurrencyItemDic[currencyType];
        (item.Visible, item.SortingOrder, item.Scale) = (true, FlyingOrder, new Vector2(FlyingScale));
        item.Position = pos.ToRoot(Vector2.Zero);
        item.TweenPosition(topPanel.currencyDic[currencyType].ToRoot(Vector2.Zero), FlyingSeconds)
            .Eased(Ease.InQuad)
            .Then(() =>
            {
                item.Visible = false;
                UpdateCurrency(shopData);
                AddCurrencyEffect((int)currencyType, topPanel);
            });
    }

    /// <summary>Counts up on the currency bar all that an offer gives.</summary>
    public static void UpdateCurrency(ShopData shopData) =>
        UpdateCurrency([
            new((int)CurrencyType.Gasoline, shopData.Live),
            new((int)CurrencyType.Chip, shopData.Chips),
            new((int)CurrencyType.Diamond, shopData.Gems),
            new(
                (int)CurrencyType.Gold,
                Managers.Tables.PlayerCarTable.ScaleGold(shopData.Coins, Managers.Profile.CurChapter)
            ),
        ]);

    /// <summary>Counts up gains on the currency bar, each a currency's number and its amount.</summary>
    public static void UpdateCurrency(IEnumerable<KeyValuePair<int, long>> gains)
    {
        foreach (var (currency, amount) in gains)
            Managers.Ui.TopPanel.ShowUpdateCurrency((CurrencyType)currency, amount);
    }
}
