/*
 * Runs the hub screen, from its music and buttons to the tap that begins a run. OnInit ties each
 * button to its handler, and the handlers for the other screens go through LeadTo, which plays a
 * sound and opens the window. OpenPanel swaps the music and brings the hints up to date.
 * StartBtnTap is the way into a run: it checks the state, the guide and the gasoline in turn, and
 * only then changes the game state.
 */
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

    /// <summary>
    /// The listeners are added here and not in OpenPanel, so that opening the hub again does not
    /// stack up a second set.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        startBtn.Clicked.Add(StartBtnTap);
        MSBtn.Clicked.Add(OpenMSWindow);
        WSBtn.Clicked.Add(OpenWorkShopWindow);
        ARBtn.Clicked.Add(OpenAircraftWindow);
        JBtn.Clicked.Add(OpenJobWindow);
        SBtn.Clicked.Add(OpenShopWindow);
        ShowStoredChests();
    }

    private static void OpenMSWindow() =>
        LeadTo(UiEnum.ModifiedShopPanel, UiPackageEnum.ModifiedShopPackge, SoundType.Click_modifiedshop);

    private static void OpenWorkShopWindow() =>
        LeadTo(UiEnum.WorkShopPanel, UiPackageEnum.WorkShopPackage, SoundType.Click_workshop);

    private static void OpenAircraftWindow() =>
        LeadTo(UiEnum.AircraftPanel, UiPackageEnum.AircraftPackage, SoundType.Click_RD);

    private static void OpenJobWindow() => LeadTo(UiEnum.JopPanel, UiPackageEnum.JopPackage, SoundType.Button_click);

    private static void OpenShopWindow() => LeadTo(UiEnum.ShopPanel, UiPackageEnum.ShopPackage, SoundType.Button_click);

    private static void LeadTo(UiEnum screen, UiPackageEnum package, SoundType sound)
    {
        PlaySound(sound);
        Ui.OpenWindow(screen, UiLayer.Middle, package);
    }

    private void StartBtnTap()
    {
        // TryGuide is reached only in the normal state and with a main gun upgrade within reach.
        // If it returns true, the tap ends here and no gasoline is spent.
        if (!Config.CheckGameState(GameState.Normal) || (MainGunCanUpgrade && Guides.TryGuide(0, GuideId.CanUpdate)))
            return;
        // Stopping the pulse can leave the button at a size between two beats, so the scale is set
        // back by hand.
        StartBtnTrans.Stop();
        startBtn.Scale = Vector2.One;
        // UseCurrency both tests and pays, so it must stay behind the level check: at level 1 it
        // is not called, and at level 2 one unit goes.
        if (Profile.CurLevel >= FirstPayingLevel && !Profile.UseCurrency(CurrencyType.Gasoline, 1))
        {
            LogTool.Log("no gasoline");
            return;
        }
        PlaySound(SoundType.Game_start);
        AudioManager.Instance.BGMStop(AudioManager.ClipName.MainBGM);
        // The gasoline was already taken from the profile, and its counter is redrawn from there,
        // so the 0 has no effect.
        Ui.TopPanel.UpdateCurrency(CurrencyType.Gasoline, 0);
        Config.ChangeGameState(GameState.ClickStart);
        Guides.RefreshGuide(GuideId.CanUpdate);
    }
}
