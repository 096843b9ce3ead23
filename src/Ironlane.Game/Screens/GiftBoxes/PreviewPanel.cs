/*
 * Shows the contents of the first stored box of one type. Open checks that there is such a box and
 * passes its type to OpenPanel, which rolls the box, reads the saved timed unlock and decides
 * whether a video may be offered. SetText then draws either a pickup card or a list of currency
 * ranges from the roll. The same roll is what GetChestReward pays out, so it must be renewed
 * whenever the box changes.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Services.Sdk;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.GiftBoxes;

/// <summary>Shows what the oldest gift box of a type may hold, to be opened by a video or thrown away.</summary>
public sealed partial class PreviewPanel : BaseUi
{
    private const int PickupBoxType = 4;
    private const string TimeLeftTextId = "10295";

    /// <summary>
    /// The order matters: ShowPickup takes the last entry that the roll contains.
    /// </summary>
    private static readonly (PropType Item, string Icon, string NameId)[] Pickups =
    [
        (PropType.StartRun, "Pro01", "10257"),
        (PropType.DoubleGold, "Pro02", "10258"),
        (PropType.Shield, "Pro03", "10259"),
    ];

    /// <summary>
    /// The lines appear in this order, whatever the order in the box's data.
    /// </summary>
    private static readonly (CurrencyType Currency, string Item, string TextId)[] Lines =
    [
        (CurrencyType.Gold, "MoneyDataItem", "10281"),
        (CurrencyType.Diamond, "DiamondDataItem", "10282"),
        (CurrencyType.Chip, "ChipDataItem", "10283"),
        (CurrencyType.Gasoline, "GasolineDataItem", "10280"),
    ];

    private int _type;
    /// <summary>
    /// Read from the saved data at opening and again when the box is removed; it may belong to
    /// another type of box.
    /// </summary>
    private BoxUnlock _unlock;

    /// <summary>A fresh roll of the box on display: what opening it will give.</summary>
    private ChestData _currentChestData = null!;

    public Panel previewWindow => Content.Get<Panel>("PreviewWindow");

    public bool CanPlayAD
    {
        get;
        set
        {
            field = value;
            // The open button and the time share one state, so OpenPanel has to hide the time
            // again for a box without a timed unlock.
            previewWindow.Get("OkBtn/Openstate").Visible = previewWindow.Get("TimeText").Visible = value;
            previewWindow.Get("OkBtn/UnlockState").Visible = !value;
        }
    }

    protected override UiPackageEnum ContentPackage => UiPackageEnum.LogonPackge;

    private string GiftBoxAdSceneId => $"GiftBox{_type}";
    private bool HasUnlock => _unlock.Type == _type;
    private static LogonPanel Hub => Ui.GetOpenedWindow<LogonPanel>(UiEnum.LogonPanel)!;

    /// <summary>Opens the preview, unless no box of the type is left or the last one is still being opened.</summary>
    public static PreviewPanel? Open(int type, UiLayer layer)
    {
        // The busy test matters when the window is already closed: its reward may still be on
        // show, and a new opening would replace the type and the roll.
        if (
            Profile.GetChestData(type) is not [_, ..]
            || Ui.IsWindowOpen(UiEnum.PreviewPanel)
            || Ui.Find<PreviewPanel>() is { IsBusy: true }
        )
            return null;
        Ui.OpenWindow(UiEnum.PreviewPanel, layer, UiPackageEnum.LogonPackge, [type]);
        return Ui.Find<PreviewPanel>();
    }

    public override void OpenPanel(object[] values)
    {
        // The type and the roll come before the base call, because SetText reads both.
        _type = (int)values[0];
        Roll();
        base.OpenPanel(values);
        // The hub hides this window when it opens a box whose time is up, so it must be shown
        // again for the next one.
        previewWindow.Visible = true;
        Content.GetTransition("Enter").Play();
        Ui.TopPanel.chipGroup.Visible = true;

        _unlock = BoxUnlock.Read();
        // Only an unlock of this very type can forbid the video. With an unlock saved for type 2
        // and no video allowed, a box of type 2 gives false and one of type 1 gives true.
        CanPlayAD = !HasUnlock || _unlock.CanPlayAD;
        if (!HasUnlock)
            previewWindow.Get("TimeText").Visible = false;
        if (CanPlayAD)
            SdkCenter.Instance.OpenAdPanel(GiftBoxAdSceneId);
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        // OpenPanel turned the chips on; they stay if the aircraft screen is open.
        if (!Ui.IsWindowOpen(UiEnum.AircraftPanel))
            Ui.TopPanel.chipGroup.Visible = false;
    }

    public override void SetText()
    {
        previewWindow.Get<Label>("NameText").Text = Localised(_currentChestData.NameID);
        previewWindow.Get<Loader>("BoxIcon").Load(ContentPackage, $"GiftboxBig_100{_type}");
        var loader = previewWindow.Get<Loader>("DataLoader");
        // The card must be loaded before its content is cast and filled below.
        loader.Load(ContentPackage, _type == PickupBoxType ? "ProChest" : "MoneyChest");
        if (_type == PickupBoxType)
            ShowPickup((Panel)loader.Content!);
        else
            ShowCurrencies(((Panel)loader.Content!).Get<ListView>("ItemList"));
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        previewWindow.Get("OkBtn").Clicked.Add(PlayAD);
        previewWindow.Get("DisBtn").Clicked.Add(DisChest);
        previewWindow.Get("CloseBtn").Clicked.Add(CloseWindow);
    }

    protected override void OnUpdate()
    {
        // Also runs for an unlock of another type, but OpenPanel has hidden the label then.
        if (_unlock.TargetTime != 0)
            previewWindow.Get<Label>("TimeText").Text = _unlock.TimeLeft + Localised(TimeLeftTextId);
    }

    private static void CloseWindow()
    {
        PlaySound(SoundType.Button_click);
        Ui.CloseWindow(UiEnum.PreviewPanel);
    }

    /// <summary>
    /// Needs at least one stored box of the type. Each call replaces the earlier roll, so it is
    /// made once per box shown.
    /// </summary>
    private void Roll() => _currentChestData = Profile.UpdateChestData(Profile.GetChestData(_type)![0].ID);

    private void ShowPickup(Panel card)
    {
        // With no match the default tuple has a null icon, and the card is hidden. The
        // dictionary's keys are the item numbers as text.
        var (item, icon, nameId) = Pickups.LastOrDefault(pickup =>
            _currentChestData.ChestDataDic.ContainsKey($"{(int)pickup.Item}")
        );
        card.Visible = icon is not null;
        if (icon is null)
            return;
        card.Get<Loader>("ProIcon").Load(ContentPackage, icon);
        card.Get<Label>("ProNameText").Text = Localised(nameId);
        card.Get<Label>("ValueText").Text = $"x{_currentChestData.ChestDataDic[$"{(int)item}"]}";
    }

    private void ShowCurrencies(ListView list)
    {
        // SetText runs again after a box is discarded, so the lines of the previous box must go
        // first.
        list.ReturnAllToPool();
        foreach (var (currency, item, textId) in Lines)
            if (_currentChestData.RewardRangeDic.GetValueOrDefault($"{(int)currency}") is [var least, var most])
                list.AddFromPool(ContentPackage, item).Get<Label>("TipText").Text = Localised(
                    textId,
                    least < most ? $"{least}-{most}" : most
                );
    }
}
