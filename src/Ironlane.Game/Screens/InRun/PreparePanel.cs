/*
 * Lets the player tick start items before a run and spends the ticked ones when the panel closes.
 * The ticks live in _propChooseList by item id, while the rows are found by index, and ItemId
 * leads from one to the other. Opening the panel and clicking a row both end in ChangeItemShow,
 * which redraws the row from the stock and the ticks.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Tables;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.InRun;

/// <summary>Offers the start items until the first touch. They are spent as it closes, so only on a run that begins.</summary>
public sealed class PreparePanel : BaseUi
{
    private const int ItemCount = 2;
    private const string UseTextId = "10270";
    private const string ChosenTextId = "10271";

    private readonly List<Panel> _itemList = [];

    /// <summary>The ticked items, in the order they were ticked. They stay ticked from run to run.</summary>
    private readonly List<string> _propChooseList = [];

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PreparePackage;

    public override void OpenPanel()
    {
        base.OpenPanel();
        UpdateList();
        Content.GetTransition("Enter").Play();
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        // An item reaches the run only if the profile could really spend it. The tick itself
        // stays, and the next opening removes it if the stock has run out.
        foreach (var id in _propChooseList)
            if (Profile.UseStartProp(id))
                CurrentRun.StartPropArr.Add(id);
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        Content.Get<ListView>("ItemWindow/ItemList").Render(ItemCount, RenderListItem);
    }

    /// <summary>
    /// The ids follow on from DoubleGold: index 0 is that item and index 1 the id after it. A
    /// higher ItemCount needs further items at the next ids.
    /// </summary>
    private static string ItemId(int index) => $"{(int)PropType.DoubleGold + index}";

    /// <summary>A click on the row's button bubbles up to the row, so one listener serves both.</summary>
    private void RenderListItem(int index, Panel item)
    {
        _itemList.Add(item);
        item.Get<Loader>("Icon").Load(ContentPackage, Tables.PropTable.GetProData(ItemId(index))!.SourceId);
        item.Get<Loader>("bg").Load(UiPackageEnum.PublicPackage, $"kaichangdi_{index + 1}");
        item.Clicked.Add(() => ChangeItemState(index));
    }

    private void UpdateList()
    {
        foreach (var (index, item) in _itemList.Index())
        {
            item.Get<Label>("BoostsText").Text = Localised(Tables.PropTable.GetTextId(ItemId(index)));
            ChangeItemShow(index);
        }
    }

    private void ChangeItemState(int index)
    {
        // Remove returns false if the item was not ticked, so a single call both unticks and tells
        // when to tick.
        if (!_propChooseList.Remove(ItemId(index)))
            _propChooseList.Add(ItemId(index));
        ChangeItemShow(index);
    }

    private void ChangeItemShow(int index)
    {
        var (item, id) = (_itemList[index], ItemId(index));
        var owned = Profile.GetStartPropNum(id);
        // This must come before the tick is read, or an item that has run out would still be drawn
        // as chosen.
        if (owned <= 0)
            _propChooseList.Remove(id);
        var isTicked = _propChooseList.Contains(id);

        var button = item.Get<Button>("SelectBtn");
        button.GetController("button").Page = owned > 0 ? "up" : "disabled";
        // The row listens for clicks as well, so both are shut off; otherwise a click beside the
        // button could tick an item that is not owned.
        button.Touchable = item.Touchable = owned > 0;
        button.Title = Localised(isTicked ? ChosenTextId : UseTextId);
        item.Get("Gou").Visible = item.Get("Chosen").Visible = isTicked;
        item.Get("propNum").Visible = !isTicked;
        item.Get<Label>("propNum").Text = $"x{owned}";
    }
}
