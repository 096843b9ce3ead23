using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services;

namespace Ironlane.Game.Screens;

// What any screen may show: toasts and rewards.
public sealed partial class UIManager
{
    /// <summary>Shows a short message over everything.</summary>
    public void ShowToast(string str)
    {
        var toast = UiPackageEnum.PublicPackage.Create("ToastWindow");
        toast.Get<Label>("infoText").Text = str;
        toast.SortingOrder = (int)UiLayer.Highest;
        Runtime.Current.Ui.Add(toast);
        toast.Centre();
        toast.Transitions[0].Play(toast.Dispose);
    }

    /// <summary>Appends a currency's icon and amount to a list, or the range from <paramref name="v2"/> up to that amount.</summary>
    public void AddReward(
        ListView list,
        long value,
        CurrencyType type,
        float scale = 1,
        bool showrange = false,
        long v2 = 0
    )
    {
        if (RewardComponent(type) is not { } component)
        {
            LogTool.Warn($"AddReward {type} is no currency");
            return;
        }
        var item = list.AddFromPool(UiPackageEnum.PublicPackage, component);
        item.Get<Label>("ValueText").Text =
            showrange && v2 < value ? $"{Global.SetNum(v2)}-{Global.SetNum(value)}" : Global.SetNum(value);
        item.Scale = new Vector2(scale);
        item.Size = item.DesignSize * scale;
    }

    /// <summary>Writes a reward's amounts on the reward pop-up's displays, which wait hidden until it opens.</summary>
    public void PreSetText(IReadOnlyDictionary<int, long> currencies)
    {
        foreach (var (id, amount) in currencies)
        {
            var item = AssetController.Instance.ShowComponentDic[id];
            item.Visible = false;
            item.Get<Label>("NumValue").Text = Enum.IsDefined((CurrencyType)id) ? Global.SetNum(amount) : $"X{amount}";
        }
    }

    /// <summary>The shared package's component for an amount of a currency.</summary>
    internal static string? RewardComponent(CurrencyType type) =>
        type switch
        {
            CurrencyType.Gold => "Money",
            CurrencyType.Diamond => "Diamond",
            CurrencyType.Chip => "Chip",
            CurrencyType.Gasoline => "Gasoline",
            _ => null,
        };
}
