using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.InRun;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services.Analytics;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run;

public sealed partial class GameController
{
    private const float PausedTimeScale = 0.02f;
    private const float SlowDownSeconds = 1.5f;

    /// <summary>A retried chapter starts with a dash to this share of the best distance in it.</summary>
    private const float HeadStartShare = 0.5f;
    private const float HeadStartDelay = 0.5f;

    /// <summary>The start items chosen for this run, used at the first touch.</summary>
    public List<string> StartPropArr { get; } = [];

    /// <summary>The pause screen is up, and no touch has yet sent it fading out.</summary>
    public bool IsPaused { get; private set; }

    public void InputOnMouseDown()
    {
        if (Config.CheckGameState(GameState.ClickStart))
        {
            // Play sees the road from the run's camera, whose view bounds the shots, however soon the finger came down.
            Runtime.Tweens.Complete(TweenId.CameraGlide);
            Config.ChangeGameState(GameState.InGame);
            Hud.InitShow(_completeMiles);
            UseStartProp();
            StartRunToMax();
        }
        HidePauseUi();
        Runtime.Tweens.Kill(TweenId.MouseUp);
        Timers.TimeScale = 1;
    }

    public void InputOnMouseUp()
    {
        if (Player.BuffManager.HasBuff(BuffId.RunToMax) || Guides.IsInGuide(GuideId.FirstGameGuide))
            return;
        EaseTimeScale(PausedTimeScale, SlowDownSeconds).Named(TweenId.MouseUp).Then(ShowPauseUi);
    }

    public void InputOnMouseHold() { }

    public void ShowPauseUi()
    {
        IsPaused = true;
        if (Ui.TryGetOpeningWindow<PausePanel>(UiEnum.PausePanel, out var pause))
            pause.Open();
        else
            Ui.OpenWindow(UiEnum.PausePanel, UiLayer.Middle, UiPackageEnum.PausePackage);
    }

    /// <summary>Fades the pause screen out.</summary>
    public void HidePauseUi()
    {
        if (IsPaused && Ui.TryGetOpeningWindow<PausePanel>(UiEnum.PausePanel, out var pause))
            pause.Close();
        IsPaused = false;
    }

    /// <summary>Takes the pause screen away at once.</summary>
    public void DismissPauseUi()
    {
        IsPaused = false;
        if (Ui.IsWindowOpen(UiEnum.PausePanel))
            Ui.CloseWindow(UiEnum.PausePanel);
    }

    /// <summary>Sets the time scale, but leaves a paused run crawling.</summary>
    public void SetTimeScaleUnlessPaused(float scale) => Timers.TimeScale = IsPaused ? PausedTimeScale : scale;

    public static Tween EaseTimeScale(float to, float seconds) =>
        Tween.Value(Timers.TimeScale, to, seconds, static scale => Timers.TimeScale = scale);

    private void UseStartProp()
    {
        foreach (var id in StartPropArr)
        {
            if (!Enum.TryParse<PropType>(id, out var item))
                continue;
            switch (item)
            {
                case PropType.Shield:
                    Player.AddShield();
                    break;
                case PropType.DoubleGold:
                    Player.AddDoubleGold();
                    break;
                case PropType.StartRun:
                    Player.AddStartRunEffect();
                    break;
                default:
                    continue;
            }
            TrackEvent.Event("UseStartProp", item.ToString());
        }
        StartPropArr.Clear();
    }

    /// <summary>The dash writes the distance directly: levels and difficulty catch up at the first step after it.</summary>
    private void StartRunToMax()
    {
        if (Profile.MaxMile == 0)
            return;
        Player.RunToMax();
        Tween
            .Value(RunMiles, Profile.MaxMile * HeadStartShare, Driving.Player.RunToMaxSeconds, ShowMiles)
            .Delayed(HeadStartDelay);

        void ShowMiles(float miles) => Hud.UpdateScore(RunMiles = miles, _completeMiles);
    }
}
