/*
 * Shows four currencies, opens the shop at the section of the counter that was tapped, and hands
 * out gasoline over time. OnInit fills the dictionaries from Counters, and the other methods look
 * the widgets up by currency. Callers change the profile first and then call UpdateCurrency or
 * ShowUpdateCurrency, which redraw a counter or run its figure to the new amount. A timer that
 * lives from OpenPanel to ClosePanel calls UpdateGasoline, which adds the gasoline that is due and
 * writes the tank's text.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Hub;

/// <summary>The currency bar. While it is open it also lets the gasoline come back.</summary>
public sealed class TopPanel : BaseUi
{
    private const float CountSeconds = 1;
    private const float GasolineCheckInterval = 0.5f;
    private const float SparkleScale = 1.2f;

    /// <summary>The counters in the order of their numbers on the bar.</summary>
    private static readonly (CurrencyType Type, string Text, string AddButton, AddType Section)[] Counters =
    [
        (CurrencyType.Gasoline, "GLText", "GLAddBtn", AddType.Oil),
        (CurrencyType.Gold, "CPText", "CPAddBtn", AddType.Gold),
        (CurrencyType.Diamond, "ZSText", "ZSAddBtn", AddType.Diamond),
        (CurrencyType.Chip, "ChipText", "ChipAddBtn", AddType.Chip),
    ];

    /// <summary>
    /// Its keys also decide how an update is handled: a type without a label here, such as Null,
    /// refreshes several counters at once.
    /// </summary>
    private readonly Dictionary<CurrencyType, Label> _texts = [];

    /// <summary>The counters' icons, which rewards fly to.</summary>
    public Dictionary<CurrencyType, Widget> currencyDic { get; } = [];

    /// <summary>The counters' sparkles.</summary>
    public Dictionary<CurrencyType, Holder> currentyEffectDic { get; } = [];

    /// <summary>The chip counter, shown by the screens that deal in chips.</summary>
    public Widget chipGroup => Content.Get("ChipGroup");

    protected override UiPackageEnum ContentPackage => UiPackageEnum.LogonPackge;

    private static GasolineCountManager Tank => GasolineCountManager.Instance;
    private Label OilText => _texts[CurrencyType.Gasoline];

    public override void OpenPanel()
    {
        base.OpenPanel();
        // The timer ignores the time scale, so gasoline still comes back while the game's clock is
        // slowed.
        Timers.AddTimer(Content, GasolineCheckInterval, TimerController.Forever, UpdateGasoline, isTimeScale: false);
        foreach (var sparkle in currentyEffectDic.Values)
            sparkle.Held!.IsActive = false;
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        // Pairs with the timer added in OpenPanel, and must name the same method to find it.
        Timers.Remove(Content, UpdateGasoline);
    }

    /// <summary>Refreshes a counter after <paramref name="num"/> was spent; any other type refreshes them all.</summary>
    public void UpdateCurrency(CurrencyType type, long num)
    {
        // Only diamonds are seen running down. The sign is turned because Count takes a gain: 30
        // spent from 100 leaves 70, and 70 + 30 gives the starting figure of 100.
        if (type == CurrencyType.Diamond)
            Count(type, -num);
        else if (_texts.ContainsKey(type))
            Refresh(type);
        else
            RefreshAll(withChips: true);
    }

    /// <summary>Counts a counter up after <paramref name="num"/> was gained; any other type refreshes all but the chips.</summary>
    public void ShowUpdateCurrency(CurrencyType type, long num)
    {
        if (type == CurrencyType.Gasoline)
            Refresh(type);
        else if (_texts.ContainsKey(type))
            Count(type, num);
        else
            RefreshAll(withChips: false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        foreach (var (index, counter) in Counters.Index())
        {
            // The widgets are numbered from 1, so index 0 belongs to Icon01, holder01 and
            // OnClick01. Reordering Counters would tie the currencies to the wrong icons.
            var number = index + 1;
            _texts[counter.Type] = Content.Get<Label>(counter.Text);
            currencyDic[counter.Type] = Content.Get($"Icon0{number}");
            AddCurrencyEffect(number);
            Content.Get(counter.AddButton).Clicked.Add(() => OpenShopWindow(counter.Section));
            Content.Get($"OnClick0{number}").Clicked.Add(() => OpenShopWindow(counter.Section));
        }
        DiamondEffect();
        Content.Get("OptionBth").Clicked.Add(OpenOptionWindow);
    }

    /// <summary>
    /// Null has no label, so this refreshes all four counters. The labels must be in _texts by
    /// then, or the lookup throws.
    /// </summary>
    protected override void GetAllComponent() => UpdateCurrency(CurrencyType.Null, 0);

    /// <summary>
    /// The last arm takes in every other type, gasoline included, so callers must keep gasoline
    /// away from here.
    /// </summary>
    private static long Amount(CurrencyType type) =>
        type switch
        {
            CurrencyType.Gold => Profile.Gold,
            CurrencyType.Diamond => Profile.Diamond,
            _ => Profile.Chip,
        };

    private static void OpenShopWindow(AddType type)
    {
        PlaySound(SoundType.Button_click);
        Ui.OpenWindow(UiEnum.ShopPanel, UiLayer.Middle, UiPackageEnum.ShopPackage, [type]);
    }

    private static void OpenOptionWindow()
    {
        PlaySound(SoundType.Button_click);
        Ui.OpenWindow(UiEnum.OptionPanel, UiLayer.Highest, UiPackageEnum.OptionPackage);
    }

    private void AddCurrencyEffect(int number)
    {
        var holder = currentyEffectDic[Counters[number - 1].Type] = Content.Get<Holder>($"holder0{number}");
        holder.HoldEffect($"Special_ui_1002_{number}", active: false, SparkleScale);
    }

    private void DiamondEffect() => Content.Get<Holder>("holder03b").HoldEffect("Special_ui_1000", active: true);

    /// <summary>A count that is still running would end on a stale figure, so it gives way.</summary>
    private void Count(CurrencyType type, long change)
    {
        _texts[type].KillTweens();
        // The profile already holds the new amount, so the start is worked out backwards: a gain
        // of 50 that made 150 counts from 100 to 150. If part of the gain is already spent, the
        // start could fall below zero, and Max holds it at 0.
        Global.UpDateValue(_texts[type], CountSeconds, Math.Max(0, Amount(type) - change), Amount(type));
    }

    /// <summary>An empty tank's text belongs to its countdown.</summary>
    private void Refresh(CurrencyType type)
    {
        _texts[type].KillTweens();
        if (type != CurrencyType.Gasoline)
            _texts[type].Text = Global.SetNum(Amount(type));
        else if (Profile.CurGasoline > 0)
            ShowTank();
    }

    private void RefreshAll(bool withChips)
    {
        // This skips Refresh and its test for an empty tank, so an empty one may read as 0 until
        // the next tick writes the countdown.
        ShowTank();
        Refresh(CurrencyType.Gold);
        Refresh(CurrencyType.Diamond);
        if (withChips)
            Refresh(CurrencyType.Chip);
    }

    private void ShowTank() =>
        OilText.Text = Tank.IsHaveMaxGas ? "Max" : $"{Profile.CurGasoline}/{Profile.MaxGasoline}";

    private void UpdateGasoline()
    {
        var isRefilling =
            !Tank.IsHaveMaxGas && Profile.CurGasoline < Profile.MaxGasoline && Profile.GasolineFullTime != 0;
        // The increment sits inside the log call, so removing that line would stop the refill. At
        // most one unit is added per tick.
        if (isRefilling && Tank.GetIsRecover())
            LogTool.Log(++Profile.CurGasoline);
        // The amount is read again after the increment: a tank that has just gone from 0 to 1
        // shows its count and not the clock.
        if (isRefilling && Profile.CurGasoline == 0)
            OilText.Text = DateTool.Instance.GetFormatBySecond(Tank.GetNextRecoverTime() / 1000, DateTool.ClockFormat);
        else
            ShowTank();
    }
}
