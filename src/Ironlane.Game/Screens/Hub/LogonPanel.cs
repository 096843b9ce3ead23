using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Hub;

/// <summary>The hub: the start button, the ways into the progression screens, and the gift boxes.</summary>
public sealed partial class LogonPanel : BaseUi
{
    /// <summary>Runs cost gasoline from this level on.</summary>
    private const int FirstPayingLevel = 2;

    public Button startBtn => Content.Get<Button>("StartBtn");

    /// <summary>The garage's button.</summary>
    public Button MSBtn => Content.Get<Button>("MSBtn");

    /// <summary>The workshop's button.</summary>
    public Button WSBtn => Content.Get<Button>("WSBtn");

    /// <summary>The drone lab's button.</summary>
    public Button ARBtn => Content.Get<Button>("ARBtn");

    /// <summary>The missions' button.</summary>
    public Button JBtn => Content.Get<Button>("JBtn");

    /// <summary>The shop's button.</summary>
    public Button SBtn => Content.Get<Button>("SBtn");

    /// <summary>The pulse by which the tutorial draws the eye to the start button.</summary>
    public Transition StartBtnTrans => Content.GetTransition("StartBtnTrans");

    protected override UiPackageEnum ContentPackage => UiPackageEnum.LogonPackge;

    public override void OpenPanel()
    {
        base.OpenPanel();
        AudioManager.Instance.BGMStop(AudioManager.ClipName.BGM);
        AudioManager.Instance.BGMPlay(AudioManager.ClipName.MainBGM);
        IsRed();
        ReadUnlock();
    }

    public void OpenOptionWindow() => Ui.OpenWindow(UiEnum.OptionPanel, UiLayer.Middle, UiPackageEnum.OptionPackage);

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        startBtn.Clicked.Add(StartBtnTap);
        LeadTo(MSBtn, SoundType.Click_modifiedshop, UiEnum.ModifiedShopPanel, UiPackageEnum.ModifiedShopPackge);
        LeadTo(WSBtn, SoundType.Click_workshop, UiEnum.WorkShopPanel, UiPackageEnum.WorkShopPackage);
        LeadTo(ARBtn, SoundType.Click_RD, UiEnum.AircraftPanel, UiPackageEnum.AircraftPackage);
        LeadTo(JBtn, SoundType.Button_click, UiEnum.JopPanel, UiPackageEnum.JopPackage);
        LeadTo(SBtn, SoundType.Button_click, UiEnum.ShopPanel, UiPackageEnum.ShopPackage);
        ShowStoredChests();
    }

    private void LeadTo(Button button, SoundType sound, UiEnum screen, UiPackageEnum package) =>
        button.Clicked.Add(() =>
        {
            PlaySound(sound);
            Ui.OpenWindow(screen, UiLayer.Middle, package);
        });

    private void StartBtnTap()
    {
        if (!Config.CheckGameState(GameState.Normal) || (MainGunCanUpgrade && Guides.TryGuide(0, GuideId.CanUpdate)))
            return;
        StartBtnTrans.Stop();
        startBtn.Scale = Vector2.One;
        if (Profile.CurLevel >= FirstPayingLevel && !Profile.UseCurrency(CurrencyType.Gasoline, 1))
        {
            LogTool.Log("no gasoline");
            return;
        }
        PlaySound(SoundType.Game_start);
        AudioManager.Instance.BGMStop(AudioManager.ClipName.MainBGM);
        Ui.TopPanel.UpdateCurrency(CurrencyType.Gasoline, 0);
        Config.ChangeGameState(GameState.ClickStart);
        Guides.RefreshGuide(GuideId.CanUpdate);
    }
}
