using Ironlane.Engine.Maths;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.Showcases;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Garage;

/// <summary>The garage: browse the cars, buy one, and upgrade its parts. The car left on display is the one driven.</summary>
public sealed partial class ModifiedShopPanel : UpgradeScreen
{
    /// <summary>At the start of chapter 2 the tutorial leads the player to the new car, so the garage opens on the old one.</summary>
    private const int TutorialCarLevel = 21;
    private const string UnlockEffect = "Special_ui_1009";
    private const int SwitchDelay = 500;
    private const int LeastSwipeDegrees = 2;

    private ShowModel _showModel = null!;
    private Widget _itemListGroup = null!;
    private Widget _unlockWindowGroup = null!;
    private Panel _unlockWindow = null!;
    private Button _lastBtn = null!;

    /// <summary>The id of the car on display.</summary>
    public string CurrentCarID { get; set; } = "";
    public Button nextBtn { get; private set; } = null!;
    public Button BuyBtn { get; private set; } = null!;

    /// <summary>Where the car in the middle of the carousel is seen.</summary>
    public Widget CarStage => Content.Get("ShowWindow/CarStage");

    protected override UiPackageEnum ContentPackage => UiPackageEnum.ModifiedShopPackge;

    /// <summary>The saved record of the car on display; null when it is not owned.</summary>
    private CarData? CurrentCarData => Profile.GetCarData(CurrentCarID);
    private PlayerCarData Row => Tables.PlayerCarTable.Table[CurrentCarID];
    private int CarNumber => int.Parse(CurrentCarID);
    private bool IsUnlocked => Row.UnlockLevel < Profile.CurLevel;

    public override void OpenPanel()
    {
        var showsNewCar = CurrentRun.UnlockCarId != "" && Profile.CurLevel != TutorialCarLevel;
        CurrentCarID = showsNewCar ? CurrentRun.UnlockCarId : Profile.CurCarId;
        CurrentRun.UnlockCarId = "";
        base.OpenPanel();
        _showModel.GetCarModel(CarNumber);
    }

    public override void ClosePanel()
    {
        // First, because closing refreshes the hub's hints, which are about the current car.
        if (Profile.IsHave(CurrentCarID))
        {
            Profile.CurCarId = CurrentCarID;
            LocalDataTool.SetSecretString(ProfileKeys.CurCarId, CurrentCarID);
        }
        CurrentRun.SetCarModel(Profile.CurCarId);
        _subGunEffect.IsActive = false;
        base.ClosePanel();
    }

    /// <summary>Shows the car on display: its name, the arrows, and its parts or else its price.</summary>
    public override void SetText()
    {
        Content.Get<Label>("CarNameText").Text = Localised(Row.Name);
        _lastBtn.Visible = CarNumber != Tables.PlayerCarTable.fristCarid;
        nextBtn.Visible = CarNumber != Tables.PlayerCarTable.endCarid;

        var isOwned = Profile.IsHave(CurrentCarID);
        _itemListGroup.Visible = isOwned;
        _unlockWindowGroup.Visible = !isOwned;
        if (!isOwned)
            UnlockCarLevel();
        for (var index = 0; index < _parts.Count; index++)
            WindowUpdate(index);
    }

    public void LastOne() => Switch(-1, _showModel.LastOne);

    public void NextOne() => Switch(1, _showModel.NextOne);

    /// <summary>Offers the car on display, or says which level unlocks it.</summary>
    public void UnlockCarLevel()
    {
        _unlockWindow.Get<Label>("LevelText").Text = Localised(UnlockLevelTextId, Row.UnlockLevel);
        _unlockWindow.Get<Label>("ZSText").Text = BuyBtn.Title = Row.BuyPrice.ToString();
        _unlockWindow.Get("TextGroup").Visible = !IsUnlocked;
        _unlockWindow.Get("OfferGroup").Visible = BuyBtn.Visible = IsUnlocked;
    }

    /// <summary>Buys the car on display, unless it is owned or locked: the tutorial can fire the button while it is hidden.</summary>
    public void BuyCar()
    {
        if (Profile.IsHave(CurrentCarID) || !IsUnlocked || !Profile.UseCurrency(CurrencyType.Diamond, Row.BuyPrice))
            return;
        TrackEvent.Event("UnlockCar", CurrentCarID);
        Profile.BuyCar(CurrentCarID);
        foreach (var model in _showModel.ModelsOf(CurrentCarID))
            model.CarData = CurrentCarData!;
        SetText();
        Content.Get<Holder>("Fanfare").HoldEffect(UnlockEffect, active: true);
        Content.GetTransition("Bought").Play();
    }

    protected override void OnInit()
    {
        _showModel = Showcase.Garage.Find<ShowModel>();
        base.OnInit();
        _unlockWindowGroup = Content.Get("UnlockWindowGroup");
        _unlockWindow = Content.Get<Panel>("UnlockWindow");
        BuyBtn = _unlockWindow.Get<Button>("BuyBtn");
        _lastBtn = Content.Get<Button>("LasrBtn");
        nextBtn = Content.Get<Button>("NextBtn");

        _itemListGroup = Content.Get(Ui.IsFullScreen ? "ItemListGroup01" : "ItemListGroup");
        Content.Get(Ui.IsFullScreen ? "ItemListGroup" : "ItemListGroup01").Visible = false;
        list = Content.Get<ListView>(Ui.IsFullScreen ? "BigList" : "PartsList");
        list.Render(CarPart.All.Count, RenderPart);

        Showcase.Garage.CreatShowImage(Content);
        Content.Get("ShowWindow").Swiped.Add(OnSwipeMove);
        Content.Get("ShowWindow").SwipeEnded.Add(OnSwipeEnd);
    }

    protected override void ShowComplete()
    {
        base.ShowComplete();
        if (!Guides.TryGuide(3, GuideId.Modified))
            Guides.TryGuide(1, GuideId.BuyNewCar);
    }

    protected override void HideComplete()
    {
        base.HideComplete();
        Guides.TryGuide(0, GuideId.NewPlayer2);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        _lastBtn.Clicked.Add(LastOne);
        nextBtn.Clicked.Add(NextOne);
        BuyBtn.Clicked.Add(BuyCar);
    }

    protected override void DelEvent()
    {
        base.DelEvent();
        _lastBtn.Clicked.Remove(LastOne);
        nextBtn.Clicked.Remove(NextOne);
        BuyBtn.Clicked.Remove(BuyCar);
    }

    private void Switch(int step, Action<int> turnCarousel)
    {
        if (IsDelayed)
            return;
        _showModel.isRotation = false;
        _showModel.angel = ShowModel.RestingAngle;
        PlaySound(SoundType.Car_switch);
        var cars = Tables.PlayerCarTable;
        CurrentCarID = Math.Clamp(CarNumber + step, cars.fristCarid, cars.endCarid).ToString();
        SetText();
        Content.GetTransition("Switch").Play();
        turnCarousel(CarNumber);
        Delay(SwitchDelay);
    }

    private void OnSwipeMove(UiEvent swipe)
    {
        _showModel.Hold();
        var degrees = MathF.Round(swipe.Delta.X);
        if (MathF.Abs(swipe.Delta.X) > MathF.Abs(swipe.Delta.Y) && MathF.Abs(degrees) >= LeastSwipeDegrees)
            _showModel.Owner.Rotation = Rotations.Euler(0, -degrees, 0) * _showModel.Owner.Rotation;
    }

    private void OnSwipeEnd() => _showModel.isRotation = true;
}
