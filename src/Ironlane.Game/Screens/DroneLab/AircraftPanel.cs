/*
 * Runs the drone lab screen, where each table entry has a card that selects the drone or buys its
 * next level. OnInit builds the cards, the draw box and the stand once; every opening then
 * refreshes the cards from the profile through SetText. _rows keeps the cards for upgrades, draws
 * and refreshes to look up by index. The stand and the Selected marks follow ShowOnStand, which
 * can differ from CurrentFunnelID.
 */
using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Showcases;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.DroneLab;

/// <summary>The drone lab: chips draw a random drone's next phase, and gold buys the levels that each phase opens.</summary>
public sealed partial class AircraftPanel : UpgradeScreen
{
    private const int FirstTipTextId = 10091;
    private const int UpgradeDelay = 650;
    private const float BarFillSeconds = 0.5f;

    private readonly List<DroneRow> _rows = [];
    private ListView _itemList = null!;
    private FunnelShow _funnelShow = null!;

    /// <summary>The card above the drones, which holds <see cref="buyBtn"/>.</summary>
    public Panel droneBox { get; private set; } = null!;
    public Button buyBtn { get; private set; } = null!;

    /// <summary>The selected drone, 0 until there is one. The stand shows it if the player owns it.</summary>
    public int CurrentFunnelID
    {
        get;
        set
        {
            field = value;
            if (value != _funnelShow.FunnelId && Profile.IsHaveFunnel(value.ToString()))
                ShowOnStand(value);
        }
    }

    protected override UiPackageEnum ContentPackage => UiPackageEnum.AircraftPackage;

    public override void OpenPanel()
    {
        base.OpenPanel();
        // Without a selection or an owned drone the stand shows the first drone, owned or not, and
        // CurrentFunnelID stays as it is.
        var hasSelection = CurrentFunnelID != 0 && Profile.GetFunnelNum() > 0;
        ShowOnStand(hasSelection ? CurrentFunnelID : _rows[0].Id);
        ShowChipCounter(true);
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        _itemList.Scroller?.ScrollTo(0, animated: true);
        _rows.ForEach(static row => row.HideGlint());
        ShowChipCounter(false);
    }

    public override void SetText()
    {
        for (var index = 0; index < _rows.Count; index++)
            UpdateWindowData(index);
        // With every phase drawn, Lottery only takes its branch that marks the button. IsAllUnlock
        // must therefore not hold while a drone can still be drawn, or opening the screen would
        // spend chips.
        if (Tables.FunnelTable.IsAllUnlock())
            Lottery();
    }

    public void UpdateWindowData(int index)
    {
        _rows[index].ShowProgress();
        ShowPrice(_rows[index]);
    }

    public void UpGrade(int index)
    {
        if (IsDelayed)
            return;
        var row = _rows[index];
        CurrentFunnelID = row.Id;
        // CanLevelUp is asked first, so no gold goes when the phase is full: at phase 1 and level
        // 6, 5 < 5 fails.
        if (row.CanLevelUp && Profile.UseCurrency(CurrencyType.Gold, UpgradePrice(row)))
        {
            PlaySound(SoundType.RD_upgrade);
            // The glint reads the current level to find its place, so it must precede
            // LevelUpFunnel; RaiseBar runs later and reads the new one.
            row.Glint();
            Timers.AddDelayTimer(Content, BarFillSeconds, row.RaiseBar, isTimeScale: true);
            Profile.LevelUpFunnel(row.Id.ToString());
            ShowPrice(row);
        }
        else
        {
            Runtime.Current.Log.Info("没有对应的核心芯片");
        }
        Delay(UpgradeDelay);
    }

    protected override void OnInit()
    {
        base.OnInit();
        _itemList = Content.Get<ListView>("ItemList");
        _itemList.Render(Tables.FunnelTable.Table.Count, RenderRow);
        droneBox = ContentPackage.Create("DroneBox");
        // Inserted after the cards are rendered, the box becomes child 0, and each card's child
        // index is one more than its index in _rows.
        _itemList.Insert(0, droneBox);
        buyBtn = droneBox.Get<Button>("UseBtn");
        InitReveal();
        Showcase.DroneLab.CreatShowImage(Content);
        _funnelShow = Showcase.DroneLab.Find<FunnelShow>();
    }

    protected override void ShowComplete()
    {
        base.ShowComplete();
        Guides.TryGuide(2, GuideId.Aircraft);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        buyBtn.Clicked.Add(Lottery);
    }

    protected override void DelEvent()
    {
        base.DelEvent();
        buyBtn.Clicked.Remove(Lottery);
        // Drops a bar fill or unlock still waiting; the phase and level are already saved, and the
        // next opening redraws them.
        Timers.Remove(Content);
    }

    private static void ShowChipCounter(bool isShown) =>
        Ui.GetOpenedWindow<TopPanel>(UiEnum.TopPanel)?.chipGroup.Visible = isShown;

    private static long UpgradePrice(DroneRow row) => Tables.FunnelTable.GetUpgradeDemand(row.Id, isShow: false);

    /// <summary>
    /// At MaxLevel there is no next level to price, so null goes to PriceText instead.
    /// </summary>
    private static void ShowPrice(DroneRow row) =>
        row.ShowPrice(PriceText(row.Record.Level < DroneRow.MaxLevel ? UpgradePrice(row) : null));

    private void RenderRow(int index, Panel item)
    {
        var row = new DroneRow(item, index);
        _rows.Add(row);
        item.Get("UpGradeBtn").Clicked.Add(() => UpGrade(index));
        item.Get("OnClick").Clicked.Add(() => CurrentFunnelID = row.Id);
        AddHelpTip(item, index, FirstTipTextId);
    }

    private void ShowOnStand(int funnelId)
    {
        _funnelShow.SetFunnelModel(funnelId);
        foreach (var row in _rows)
            row.Item.Get("Selected").Visible = row.Id == funnelId;
    }
}
