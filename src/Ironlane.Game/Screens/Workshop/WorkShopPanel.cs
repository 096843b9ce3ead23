/*
 * Shows a card for each pickup that can be levelled, sells levels for gold and picks the demo that
 * plays. OnInit builds the cards, keyed by pickup id in _itemList, and each card's Data holds the
 * same id, so a tapped card leads back to its row. InitDemo then sets the animator that OpenPanel
 * and DelEvent switch on and off. A tap on a card reaches OnClickItem and sets AnId, whose setter
 * changes the demo; a tap on its button goes through LevelUpBtnClick to LevelUp.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Workshop;

/// <summary>The workshop: gold raises the pickups' levels, and a demo shows what the selected one does.</summary>
public sealed partial class WorkShopPanel : UpgradeScreen
{
    /// <summary>The helicopter heads the list once it is available.</summary>
    private const string TopPropId = "303003";
    private const string OpeningDemoId = "303022";
    private const int LevelUpDelay = 500;
    private const int SelectDelay = 400;

    private readonly Dictionary<string, Panel> _itemList = [];
    private ListView _list = null!;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.WorkShopPackage;
    protected override string CloseButtonName => "OKBtn";

    private static PropTable Props => Tables.PropTable;

    /// <summary>A pickup's card; null for one that can't be levelled.</summary>
    public Panel? GetPropItem(string id) => _itemList.GetValueOrDefault(id);

    public override void OpenPanel()
    {
        base.OpenPanel();
        // DelEvent disables the animator, so it is enabled again before AnId starts a demo.
        _show.Enabled = true;
        AnId = OpeningDemoId;
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        _list.Scroller?.ScrollTo(0, animated: true);
    }

    public override void SetText() => UpdateList();

    /// <summary>Refreshes every card, from a copy of the order because refreshing a card may move it.</summary>
    public void UpdateList() => _list.Children.Cast<Panel>().ToList().ForEach(ItemShow);

    public void ItemShow(Panel item)
    {
        var row = Props.Table[IdOf(item)];
        var bar = item.Get<ProgressBar>("LevelProgressBar");
        bar.Max = row.MaxLevel;
        // Level 1 gives 0, an empty bar; with a MaxLevel of 5, level 6 gives 5, a full one.
        bar.Value = Profile.GetWorkShopLevel(row.Id) - 1;

        var price = NextPrice(row.Id);
        var button = item.Get<Button>("ConfirmBtn");
        button.Title = PriceText(price);
        button.Touchable = price is not null;

        var isLocked = !Props.PropIsUnlock(row.Id);
        item.Get("UnlockWindow").Visible = item.Get("ItemIcon").Grey = isLocked;
        item.Get<Label>("UnlockWindow/UnlockLevelText").Text = Localised(UnlockLevelTextId, row.Unlock);
        // Moves a locked card to the end. A full refresh of A (locked), B, C (locked) gives B, C,
        // A and then B, A, C, so locked cards keep their order.
        if (isLocked)
            _list.Add(item);
        else if (row.Id == TopPropId)
            _list.Insert(0, item);
    }

    /// <summary>Buys an available pickup's next level.</summary>
    public void LevelUp(string id)
    {
        // The payment comes last, so a locked pickup or one without a next price costs nothing.
        if (!Props.PropIsUnlock(id) || NextPrice(id) is not { } price || !Profile.UseCurrency(CurrencyType.Gold, price))
            return;
        var item = _itemList[id];
        item.Get<Holder>("holder").Replay();
        item.GetTransition("Upgraded").Play();
        Profile.LevelUpWorkShop(id);
        ItemShow(item);
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        _list = Content.Get<ListView>("ItemList");
        foreach (var row in Props.Table.Values.Where(row => row.CanLevelUp))
            AddItem(row);
        InitDemo();
    }

    protected override void ShowComplete()
    {
        base.ShowComplete();
        Guides.TryGuide(1, GuideId.SpecialProp1, GuideId.SpecialProp2, GuideId.SpecialProp3);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        _list.ItemClicked.Add(OnClickItem);
    }

    protected override void DelEvent()
    {
        base.DelEvent();
        _list.ItemClicked.Remove(OnClickItem);
        _show.Enabled = false;
    }

    private static string IdOf(Widget item) => (string)item.Data!;

    /// <summary>Null at the highest level.</summary>
    private static long? NextPrice(string id)
    {
        var level = Profile.GetWorkShopLevel(id);
        // A level equal to the maximum still has a price; only one above it gives null, which
        // ItemShow turns into "MAX" on an untouchable button.
        return level > Props.GetMaxLevel(id) ? null : Props.CountLevelUpGold(id, level);
    }

    private void AddItem(PropData row)
    {
        var item = _itemList[row.Id] = _list.AddFromPool();
        item.Data = row.Id;
        item.Get<Loader>("ItemIcon").Load(ContentPackage, row.SourceId);
        item.Get<Label>("ItemText").TextId = row.Name;
        // Held inactive until LevelUp replays it.
        item.Get<Holder>("holder").HoldEffect("Special_ui_1007", active: false);
        item.Get("ConfirmBtn").Clicked.Add(context => LevelUpBtnClick(context, row.Id));
        AddHelpTip(item, 0, int.Parse(row.Des));
    }

    private void LevelUpBtnClick(UiEvent context, string id)
    {
        if (IsDelayed)
            return;
        PlaySound(SoundType.Work_upgrade);
        TrackEvent.Event("LevelUpProp", id);
        LevelUp(id);
        // Keeps the tap from going on to the list, where OnClickItem would select the card as
        // well.
        context.StopPropagation();
        Delay(LevelUpDelay);
    }

    private void OnClickItem(UiEvent context)
    {
        if (IsDelayed)
            return;
        // Set before the lock check, so a locked card's tap also changes the demo, but without the
        // sound and the delay.
        AnId = IdOf(context.Item!);
        if (!Props.PropIsUnlock(AnId))
            return;
        PlaySound(SoundType.RD_upgrade);
        Delay(SelectDelay);
    }
}
