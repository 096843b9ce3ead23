/*
 * Tells the player which currency is short and offers two ways on: the shop, or a gift box opened
 * through a video. OpenPanel turns the currency into a title, an icon and an AddType, then lets
 * ChangeData decide whether a box can be shown. The buttons wired in OnInit read _addType only
 * when tapped, so what ChangeData leaves there decides both where the shop scrolls to and which
 * box is opened.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens.GiftBoxes;
using Ironlane.Game.Screens.Hub;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Popups;

/// <summary>Says which currency ran short and leads to the shop. Outside a run it also offers a gift box that holds some.</summary>
public sealed class GoShopPanel : BaseUi
{
    private const string DiamondBoxIcon = "Giftbox_1002";

    private string _titleId = "";
    private AddType _addType;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PublicPackage;

    /// <summary>The least and the most that the box on offer gives of each currency.</summary>
    private ListView RewardRanges => Content.Get<ListView>("RDList");

    /// <summary>
    /// Expects a boxed CurrencyType as the first value. The title id is set before the base
    /// opening, so that a SetText run from there reads the new one.
    /// </summary>
    public override void OpenPanel(object[] values)
    {
        var currency = (CurrencyType)values[0];
        (_titleId, var boxIcon, _addType) = currency switch
        {
            CurrencyType.Gold => ("10286", "Giftbox_1001", AddType.Gold),
            CurrencyType.Diamond => ("10287", DiamondBoxIcon, AddType.Diamond),
            CurrencyType.Chip => ("10288", "Giftbox_1003", AddType.Chip),
            CurrencyType.Gasoline => ("10289", "Giftbox_1000", AddType.Oil),
            _ => ("", "", _addType),
        };
        base.OpenPanel(values);
        if (UIManager.RewardComponent(currency) is { } name)
            Content.Get<Loader>("TypeIcon").Load(ContentPackage, name + "1");
        RewardRanges.ReturnAllToPool();

        // ChangeData can alter _addType, and the && keeps it from running at all while
        // PlayingPanel is open.
        var isOffering = !Ui.IsWindowOpen(UiEnum.PlayingPanel) && ChangeData(boxIcon);
        Content.Get("ItemGroup2").Visible = isOffering;
        // Without a box the message sits lower: on a height of 1500 it starts at 500 instead of
        // 300. ItemGroup2 goes right below it.
        Content.Get("ItemGroup").Y = Content.Height / (isOffering ? 5 : 3);
        Content.Get("ItemGroup2").Y = Content.Get("ItemGroup").Y + Content.Get("ItemGroup").Height;
    }

    public override void SetText() => Content.Get<Label>("TypeText").Text = Localised(_titleId);

    protected override void OnInit()
    {
        base.OnInit();
        Content.Get("BG").Clicked.Add(CloseWindow);
        Content.Get("CloseBtn").Clicked.Add(CloseWindow);
        Content.Get("GoShopBtn").Clicked.Add(OpenShop);
        Content.Get("OpenBtn").Clicked.Add(OpencChest);
    }

    private static ChestData? FirstBox(AddType type) => Profile.GetChestData((int)type)?.FirstOrDefault();

    /// <summary>Fills in the box on offer, if there is one. Short of gold, a diamond box will do.</summary>
    private bool ChangeData(string icon)
    {
        // The switch also reaches OpenShop and OpencChest: the shop then scrolls to its diamond
        // place, while the title id stays that of gold.
        if (_addType == AddType.Gold && FirstBox(AddType.Gold) is null && FirstBox(AddType.Diamond) is not null)
            (_addType, icon) = (AddType.Diamond, DiamondBoxIcon);
        if (FirstBox(_addType) is not { } box)
            return false;

        Content.Get<Loader>("ChestIcon").Load(UiPackageEnum.LogonPackge, icon);
        // The keys are currency numbers held as text; range[0] is the least and range[1] the most.
        foreach (var (currency, range) in Profile.UpdateChestData(box.ID).RewardRangeDic)
            Ui.AddReward(RewardRanges, range[1], (CurrencyType)int.Parse(currency), showrange: true, v2: range[0]);
        foreach (var item in RewardRanges.Children)
            item.Width = RewardRanges.Width;
        return true;
    }

    /// <summary>
    /// Sends no ResurgenceResume, because ShopPanel broadcasts it when it closes; CloseWindow leads
    /// nowhere else and so sends it itself.
    /// </summary>
    private void OpenShop()
    {
        Ui.CloseWindow(UiEnum.GoShopPanel);
        Ui.OpenWindow(UiEnum.ShopPanel, UiLayer.Middle, UiPackageEnum.ShopPackage, [_addType]);
    }

    private static void CloseWindow()
    {
        EventCenter.Broadcast(EventType.ResurgenceResume);
        Ui.CloseWindow(UiEnum.GoShopPanel);
    }

    /// <summary>Borrows the preview, unseen, for its video and its reward.</summary>
    private void OpencChest()
    {
        if (PreviewPanel.Open((int)_addType, UiLayer.Lowest) is { } preview)
        {
            preview.CanPlayAD = true;
            preview.previewWindow.Visible = false;
            preview.PlayAD();
            Ui.CloseWindow(UiEnum.PreviewPanel);
        }
        Ui.CloseWindow(UiEnum.GoShopPanel);
    }
}
