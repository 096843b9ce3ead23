using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Run;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services.Sdk;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Hub;

/// <summary>Covers the start of the game, where it also asks for consent, and the change of scene after a run.</summary>
public sealed class LoadPanel : BaseUi
{
    /// <summary>The values that it is opened with.</summary>
    public const int FirstStart = 0;
    public const int EndOfRun = 1;

    /// <summary>1 once the player has accepted the privacy terms. It is stored in the clear.</summary>
    public const string ConsentKey = "AllowPolicy";

    private const float FillSeconds = 1.5f;
    private const float TipSeconds = 1;
    private const string TipPrefixId = "10420";

    // The shade over the sky moves up with the logo as the screen gets shorter.
    private const float TallestScreen = 1624;
    private const float ShadeTop = -47;
    private const float ShadeRise = 180f / 292;

    private static readonly string[] TipIds = ["10430", "10431", "10432"];
    private static readonly string[] FootWords = ["LoadingText", "TipText"];

    private int _openType;
    private bool _proComplete;
    private bool _allowStart;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PublicPackage;

    /// <summary>Skips the usual opening, since at first there are no tables to take texts from.</summary>
    public override void OpenPanel(object[] values)
    {
        IsPlaySound = false;
        _openType = (int)values[0];
        Show();
        Content.Get("Black").Y = ShadeTop - ShadeRise * (TallestScreen - Runtime.Current.Ui.Height);
        Content.Get("LoadingText").Visible = _openType == FirstStart;
        Content.Get("TipText").Visible = _openType != FirstStart;
        Content.Get("loadPro").Visible = false;
        if (_openType == FirstStart)
            LoadScene();
        else
            GameEnd();
        Content.GetController("policy_state").Page = _allowStart ? "hide" : "show";
    }

    /// <summary>The game scene is up: fills the bar.</summary>
    public void LoadSceneComplete()
    {
        AutoSetText();
        Content.Get("LoadingText").Visible = false;
        Content.GetController("agree_state").Page = "yes";
        var bar = Content.Get<ProgressBar>("loadPro");
        bar.Visible = true;
        bar.Value = 0;
        bar.TweenValue(bar.Max, FillSeconds).Then(OnBarFull);
    }

    public override void ClosePanel()
    {
        if (_openType == FirstStart)
            AudioManager.Instance.BGMPlay(AudioManager.ClipName.MainBGM);
        base.ClosePanel();
    }

    protected override void OnUpdate()
    {
        if (_openType == FirstStart && _proComplete && _allowStart && Ui.IsWindowOpen(UiEnum.LoadPanel))
            Ui.CloseWindow(UiEnum.LoadPanel);
    }

    protected override void ShowComplete()
    {
        base.ShowComplete();
        if (_openType == EndOfRun)
            Timers.AddDelayTimer(
                Content,
                TipSeconds,
                static () => Ui.CloseWindow(UiEnum.LoadPanel),
                isTimeScale: false
            );
    }

    /// <summary>At first start the screen stands at once, so that the very first picture can be read; the game scene
    /// holds up the next frames while it comes up.</summary>
    protected override void DoShowAnimation()
    {
        if (_openType != FirstStart || Content.FindTransition(InTransition) is not { } transition)
        {
            base.DoShowAnimation();
            return;
        }
        IsInUiTransition = true;
        transition.PlayFrom(transition.Length, ShowComplete);
    }

    /// <summary>The words at the foot go at once, so that they never lie over the hub's buttons as the screen fades out.</summary>
    protected override void DoHideAnimation()
    {
        foreach (var words in FootWords)
            Content.Get(words).Visible = false;
        base.DoHideAnimation();
    }

    /// <summary>A victory is paid for here even when the game was closed before its screen could show.</summary>
    protected override void HideComplete()
    {
        base.HideComplete();
        Guides.TryGuide(0, GuideId.NewPlayer);
        if (ChapterReward.IsOwed)
            Ui.OpenWindow(UiEnum.CompletePanel, UiLayer.MiddleHigh, UiPackageEnum.ClearingPackage);
        else if (_openType == EndOfRun)
            CurrentRun.IsGuide();
    }

    private void LoadScene()
    {
        _allowStart = Runtime.Current.Store.GetInt(ConsentKey) == 1;
        Content.Get("policyBtn").Clicked.Add(SdkCenter.Instance.JumpToPrivacy);
    }

    private void GameEnd()
    {
        _allowStart = true;
        RandomTips();
    }

    private void RandomTips() =>
        Content.Get<Label>("TipText").Text = Localised(TipPrefixId) + Localised(Global.ArrRandom(TipIds)!);

    private void OnBarFull()
    {
        Content.GetController("load_state").Page = "finish";
        Content.Get("startGameBtn").Clicked.Add(GiveConsent);
        Content.GetTransition("AskConsent").Play();
        _proComplete = true;
    }

    private void GiveConsent()
    {
        if (_allowStart || Content.GetController("agree_state").Page != "yes")
            return;
        _allowStart = true;
        Runtime.Current.Store.SetInt(ConsentKey, 1);
        Runtime.Current.Store.Flush();
    }
}
