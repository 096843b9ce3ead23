/*
 * Keeps the hub's list of gift boxes in step with the stored ones, one item per type with a count.
 * RefreshChest does the work for the stored, added and removed boxes alike, and the preview calls
 * it when it uses a box up. ShowBoxOut animates a won box and stores it only on landing. The saved
 * timed unlock is held in _unlock: OnUpdate shows its countdown, and a click on an item whose time
 * is up opens the box without showing the preview.
 */
using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Screens.GiftBoxes;
using Ironlane.Game.Services.Analytics;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Hub;

public sealed partial class LogonPanel
{
    private const string ReadyTextId = "10246";
    private const float TossSeconds = 1;
    private const float ShowOffSeconds = 0.5f;
    private const float StowSeconds = 0.5f;
    private const float StowedScale = 0.37f;
    private const float ItemPitch = 120;

    /// <summary>
    /// Control points of the toss, one array per axis: start, pull and end. The low middle Y draws
    /// the path upwards, though the box does not reach that point.
    /// </summary>
    private static readonly float[] TossX = [244, 294, 374];
    private static readonly float[] TossY = [836, 300, 811];
    private static readonly Vector2 ItemCentre = new(41.5f, 46.5f);

    /// <summary>
    /// ReadUnlock must fill this first: the default value has type 0 and time 0, which would pass
    /// as a finished unlock of type 0.
    /// </summary>
    private BoxUnlock _unlock;

    /// <summary>The list's item of each type of which a box is stored.</summary>
    public Dictionary<int, Panel> ChestItemDic { get; } = [];

    /// <summary>Whether the timed unlock is over.</summary>
    public bool CanOpenChest => _unlock.IsReady;

    private ListView ChestList => Content.Get<ListView>("ChestsList");

    /// <summary>Brings a type's item up to date with the stored boxes: adds it, recounts it, or takes it away.</summary>
    public void RefreshChest(int type)
    {
        // The pattern fails for null and for an empty list alike, and either means that the type's
        // item has to go.
        if (Profile.GetChestData(type) is not [var first, ..] stored)
        {
            if (ChestItemDic.Remove(type, out var empty))
                empty.Dispose();
            return;
        }
        if (!ChestItemDic.TryGetValue(type, out var item))
        {
            // Made once per type, so the click handler is added once; later calls only change the
            // count.
            item = ChestItemDic[type] = ContentPackage.Create("ChestsItem");
            item.Get<Loader>("Icon").Load(ContentPackage, Tables.chestTable.GetChestData(first.ID).Icon);
            item.Clicked.Add(() => OpenPreViewWindow(type));
            ChestList.Add(item);
        }
        item.Get<Label>("ValueText").Text = $"{stored.Count}";
    }

    /// <summary>Takes up the saved timed unlock again, and clears the countdown of an earlier one.</summary>
    public void ReadUnlock()
    {
        _unlock = BoxUnlock.Read();
        // Every item is cleared, since the earlier unlock may have been of any type. OnUpdate
        // writes the text again if an unlock remains.
        foreach (var item in ChestItemDic.Values)
        {
            item.Get<Label>("LastTimeText").Text = "";
            item.Get("TimeBack").Visible = false;
        }
    }

    public void AddChest(string id)
    {
        Profile.AddChestData(id);
        ShowChest(id);
    }

    /// <summary>
    /// Only redraws the item for the type of this box; unlike AddChest it stores nothing.
    /// </summary>
    public void ShowChest(string id) => RefreshChest(Tables.chestTable.GetChestData(id).Type);

    /// <summary>Tosses a newly won box into the air, and then flies it to its place in the list.</summary>
    public void ShowBoxOut(string id)
    {
        var type = Tables.chestTable.GetChestData(id).Type;
        var window = Content.Get<Panel>("BoxOutWindow");
        var box = window.Get<Loader>("BoxIcon");
        window.Visible = true;
        box.Load(ContentPackage, $"GiftboxBig_100{type}");
        box.Scale = Vector2.One;
        box.Position = new Vector2(TossX[0], TossY[0]);
        Tween
            .Progress(TossSeconds, t =>
                box.Position = new Vector2(Global.GetBezierValue(TossX, t), Global.GetBezierValue(TossY, t))
            )
            .On(box);
        window
            .GetTransition("boxOutTrans")
            .Play(() => Timers.AddDelayTimer(window, ShowOffSeconds, Stow, isTimeScale: true));

        void Stow()
        {
            // A type already listed keeps its place; a new one will be added at the end. With two
            // items listed, a new type gets place 2 and lands 240 below the first.
            var place = ChestItemDic.TryGetValue(type, out var item) ? ChestList.IndexOf(item) : ChestItemDic.Count;
            window.GetTransition("uiOutTrans").Play();
            box.TweenScale(StowedScale, StowSeconds);
            box.TweenPosition(
                    ChestList.ToRoot(new Vector2(0, -Ui.UiMoveDis)) + ItemCentre + Vector2.UnitY * (ItemPitch * place),
                    StowSeconds
                )
                .Then(Land);
        }

        void Land()
        {
            // This comes before the lookup below, because for a new type it is what creates the
            // item.
            AddChest(id);
            window.Visible = false;
            ChestItemDic[type].GetTransition("Land").Play();
        }
    }

    protected override void OnUpdate()
    {
        // With no unlock the type is NoType, which has no item, so nothing is written.
        if (!ChestItemDic.TryGetValue(_unlock.Type, out var item))
            return;
        var text = item.Get<Label>("LastTimeText");
        if (_unlock.TargetTime != 0)
        {
            item.Get("TimeBack").Visible = true;
            text.Text = _unlock.TimeLeft;
        }
        // Comes last, so that the ready text replaces a countdown that has stopped at zero.
        if (CanOpenChest)
            text.Text = Localised(ReadyTextId);
    }

    private void ShowStoredChests()
    {
        // The profile's keys are type numbers as text. A type whose list is empty gets no item.
        foreach (var type in Profile.ChestDataDic.Keys)
            RefreshChest(int.Parse(type));
    }

    /// <summary>A box whose timed unlock is over needs no preview and no video.</summary>
    private void OpenPreViewWindow(int type)
    {
        var isReady = CanOpenChest && _unlock.Type == type;
        // Open returns null when no box is left or a preview is open or busy, and then nothing is
        // given.
        if (PreviewPanel.Open(type, UiLayer.MiddleHigh) is not { } preview || !isReady)
            return;
        TrackEvent.Event("OpenBoxBuyType", "Time");
        // The preview is opened even for a finished unlock, because opening it makes the roll that
        // GetChestReward pays out. Removing the box also clears the unlock, so the next box of
        // this type has to be opened by video.
        preview.previewWindow.Visible = false;
        preview.GetChestReward();
        if (Ui.IsWindowOpen(UiEnum.GoShopPanel))
            Ui.CloseWindow(UiEnum.GoShopPanel);
    }
}
