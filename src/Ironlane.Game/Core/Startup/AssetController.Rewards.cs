using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;

namespace Ironlane.Game.Core.Startup;

public sealed partial class AssetController
{
    /// <summary>The currencies that fly to the currency bar, in the order in which their components are made.</summary>
    private static readonly CurrencyType[] FlyingCurrencies =
    [
        CurrencyType.Gold,
        CurrencyType.Diamond,
        CurrencyType.Gasoline,
        CurrencyType.Chip,
    ];

    /// <summary>What the reward pop-up can show, in the order in which their displays are made.</summary>
    private static readonly (int Id, string Icon)[] ShowItems =
    [
        ((int)CurrencyType.Diamond, "Diamond1"),
        ((int)CurrencyType.Gold, "Money1"),
        ((int)CurrencyType.Chip, "Chip1"),
        ((int)CurrencyType.Gasoline, "Gasoline1"),
        ((int)PropType.StartRun, "Shop_icon_303000"),
        ((int)PropType.DoubleGold, "Shop_icon_303001"),
        ((int)PropType.Shield, "Shop_icon_303002"),
    ];

    /// <summary>A sparkling amount of each currency, to fly to the currency bar.</summary>
    public Dictionary<CurrencyType, Panel> CurrencyItemDic { get; } = [];

    /// <summary>The reward pop-up's display of each currency and start item, by its number.</summary>
    public Dictionary<int, Panel> ShowComponentDic { get; } = [];

    private void PreloadRewards()
    {
        for (var type = 0; type < FlyingCurrencies.Length; type++)
            CreatItem(type);
        foreach (var (id, icon) in ShowItems)
            AddShowItem(id, icon);
    }

    private void AddShowItem(int id, string icon)
    {
        var item = ShowComponentDic[id] = CreateHidden("ShowItem");
        item.Get<Loader>("Icon").Load(UiPackageEnum.PublicPackage, icon);
        item.Get<Label>("NumValue").Text = "0";
    }

    /// <summary>Makes the sparkling component of the flying currency at <paramref name="type"/>, counted from 0.</summary>
    private void CreatItem(int type)
    {
        var currency = FlyingCurrencies[type];
        Global.AddMTEffect(CurrencyItemDic[currency] = CreateHidden(UIManager.RewardComponent(currency)!), currency);
    }

    private Panel CreateHidden(string name)
    {
        var item = UiPackageEnum.PublicPackage.Create(name);
        item.Visible = false;
        Runtime.Ui.Add(item);
        return item;
    }
}
