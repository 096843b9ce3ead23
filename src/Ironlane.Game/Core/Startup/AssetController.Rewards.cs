using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;

namespace Ironlane.Game.Core.Startup;

public sealed partial class AssetController
{
    private static readonly CurrencyType[] FlyingCurrencies =
    [
        CurrencyType.Gold,
        CurrencyType.Diamond,
        CurrencyType.Gasoline,
        CurrencyType.Chip,
    ];
    private static readonly PropType[] StartItems = [PropType.StartRun, PropType.DoubleGold, PropType.Shield];

    /// <summary>A sparkling amount of each currency, to fly to the currency bar.</summary>
    public Dictionary<CurrencyType, Panel> CurrencyItemDic { get; } = [];

    /// <summary>The reward pop-up's display of each currency and start item, by its number.</summary>
    public Dictionary<int, Panel> ShowComponentDic { get; } = [];

    private void PreloadRewards()
    {
        foreach (var currency in FlyingCurrencies)
        {
            var name = UIManager.RewardComponent(currency)!;
            Global.AddMTEffect(CurrencyItemDic[currency] = CreatItem(name), currency);
            AddShowItem((int)currency, name + "1");
        }
        foreach (var item in StartItems)
            AddShowItem((int)item, $"Shop_icon_{(int)item}");
    }

    private void AddShowItem(int id, string icon)
    {
        var item = ShowComponentDic[id] = CreatItem("ShowItem");
        item.Get<Loader>("Icon").Load(UiPackageEnum.PublicPackage, icon);
        item.Get<Label>("NumValue").Text = "0";
    }

    private Panel CreatItem(string name)
    {
        var item = UiPackageEnum.PublicPackage.Create(name);
        item.Visible = false;
        Runtime.Ui.Add(item);
        return item;
    }
}
