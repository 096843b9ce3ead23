/*
 * Runs the timed offer to continue a run. OpenPanel sets the price and starts a sound timer, the
 * bar's tween and the NumberChange transition side by side; the end of that transition calls
 * JumpResurgence. The offer is settled either by Resurgence, which takes the diamonds and puts the
 * game back in motion, or by JumpResurgence, which ends the run. PauseEndTime and ResumeEndTime
 * hold and release the three clocks together, with _isPaused keeping the calls paired.
 */
using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.InRun;

/// <summary>The offer to go on for diamonds, dearer each time in a run. Its countdown waits while the player shops.</summary>
public sealed class ResurgencePanel : BaseUi
{
    private const int OfferSeconds = 5;
    private const float SecondsBeforeSkip = 2;
    private const float PriceGrowth = 1.8f;

    private int _needDiamond = 1;
    private int _timeConId = TimerController.NoTimer;
    private Tween? _fhProTween;
    private bool _isPaused;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.ClearingPackage;

    private ProgressBar TimeBar => Content.Get<ProgressBar>("TimeBar");
    private Transition NumberChange => TimeBar.GetTransition("NumberChange");
    private Button ReviveButton => Content.Get<Button>("FHBtn");
    private Widget SkipArea => Content.Get("OnClick");

    public override void OpenPanel()
    {
        base.OpenPanel();
        Hud.Content.GetTransition(InTransition).PlayBackward();
        Ui.OpenWindow(UiEnum.TopPanel, UiLayer.MiddleHigh, UiPackageEnum.LogonPackge);
        Content.Get("TipText").Visible = false;
        // PauseEndTime does not hold this delay, so the tip can appear while the bar stands still.
        // JumpResurgence therefore checks the bar itself.
        Timers.AddDelayTimer(Content, SecondsBeforeSkip, ShowTip, isTimeScale: false);
        _timeConId = Timers.AddTimer(
            Content,
            1,
            OfferSeconds,
            static () => PlaySound(SoundType.Fight_again_1),
            isTimeScale: false
        );

        TimeBar.Value = OfferSeconds;
        _fhProTween = TimeBar.TweenValue(0, OfferSeconds).Eased(Ease.Linear);
        NumberChange.Speed = 1;
        NumberChange.Play(OfferSeconds, JumpResurgence);

        // The count rises when the offer is made, not when it is paid, and the cast drops the
        // fraction: 1.8 costs 1 diamond, then 3.24 costs 3, 5.83 costs 5 and 10.49 costs 10.
        _needDiamond = (int)MathF.Pow(PriceGrowth, ++CurrentRun.ResurgenceTimes);
        ReviveButton.Title = $"{_needDiamond}";
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
    }

    protected override void AddEvent() => ReviveButton.Clicked.Add(Resurgence);

    protected override void DelEvent()
    {
        ReviveButton.Clicked.Clear();
        SkipArea.Clicked.Clear();
        // Resuming comes before the kill, while the tween can still take a speed. It also takes
        // the listener off EventCenter and leaves _isPaused false for the next opening.
        ResumeEndTime();
        _fhProTween?.Kill();
        NumberChange.Stop();
        Content.GetTransition("ShowTip").Stop();
        Timers.Remove(Content);
    }

    /// <summary>The currency bar can open the shop too, and closing one shop screen may leave another open.</summary>
    protected override void OnUpdate()
    {
        // Rounding up shows 5 for 4.2, and 0 only once the bar is empty.
        TimeBar.Get<Label>("Seconds").Text = $"{MathF.Ceiling(TimeBar.Value)}";
        if (
            Ui.IsWindowOpen(UiEnum.ResurgencePanel)
            && (Ui.IsWindowOpen(UiEnum.ShopPanel) || Ui.IsWindowOpen(UiEnum.GoShopPanel))
        )
            PauseEndTime();
    }

    private void ShowTip()
    {
        Content.Get("TipText").Visible = true;
        Content.GetTransition("ShowTip").Play(() => SkipArea.Clicked.Add(JumpResurgence));
    }

    private void JumpResurgence()
    {
        // A tap counts only when the bar is down to 3, which is 5 less 2. The call at the end of
        // the countdown passes, as the bar has run down by then.
        if (TimeBar.Value > OfferSeconds - SecondsBeforeSkip)
            return;
        Sounds.StopCilp();
        CurrentRun.ResurgenceTimes = 0;
        CloseWindow();
    }

    /// <summary>Gives the run up: the results follow.</summary>
    private static void CloseWindow()
    {
        Ui.CloseWindow(UiEnum.ResurgencePanel);
        CurrentRun.EndGame();
    }

    private void Resurgence()
    {
        // When the payment fails the offer stays open, its clocks held until ResurgenceResume is
        // broadcast.
        if (!Profile.UseCurrency(CurrencyType.Diamond, _needDiamond))
        {
            PauseEndTime();
            return;
        }
        TrackEvent.Event("Resurgence");
        Sounds.StopCilp();
        Ui.CloseWindow(UiEnum.ResurgencePanel);
        Config.ChangeGameState(Config.LastGameState);
        Timers.TimeScale = 1;
        Missions.CollectMissionNum(QuestKind.Revives, 1);
        Car.Resurgence();
        EventCenter.Broadcast(EventType.FullAttackKill);
        Hud.Content.GetTransition(InTransition).Play();
        Ui.CloseWindow(UiEnum.TopPanel);
    }

    /// <summary>
    /// OnUpdate calls this again and again while a shop screen is open; the guard keeps the
    /// listener from being added twice.
    /// </summary>
    private void PauseEndTime()
    {
        if (_isPaused)
            return;
        SetPaused(true);
        Timers.Pause(_timeConId);
        EventCenter.AddListener(EventType.ResurgenceResume, ResumeEndTime);
    }

    private void ResumeEndTime()
    {
        if (!_isPaused)
            return;
        SetPaused(false);
        Timers.Resume(_timeConId);
        EventCenter.RemoveListener(EventType.ResurgenceResume, ResumeEndTime);
    }

    /// <summary>
    /// Needs the tween that OpenPanel made. Bar and transition must stop together, or the offer
    /// would run out while the bar still showed time.
    /// </summary>
    private void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        _fhProTween!.Speed = NumberChange.Speed = isPaused ? 0 : 1;
    }
}
