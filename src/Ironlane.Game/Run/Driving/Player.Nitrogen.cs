/*
 * Runs the nitrogen sprint and the head start, which share FastRunEffect and differ in buff id and
 * length. Unfold puts the shell on in slow motion, and Ignite then restores the time scale and
 * raises the pace. When the buff ends, EndNitrogen eases camera and pace back and folds the shell;
 * CutNitrogenShort does without the easing. The timers of Ignite and DropShell belong to the
 * shell, so removing its timers cancels whichever is pending.
 */
using Ironlane.Engine.Animation;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Screens.InRun;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

public sealed partial class Player
{
    public const float RunToMaxSeconds = 5;

    private const float NitrogenSecondsPerLevel = 0.1f;
    private const float NitrogenExtraSeconds = 1.5f;
    private const float UnfoldTimeScale = 0.1f;

    /// <summary>How long the shell takes to unfold, and the camera and the pace to change.</summary>
    private const float ChangeSeconds = 0.5f;

    /// <summary>How long the car stays protected while the shell folds away.</summary>
    private const float FoldSeconds = 1.1f;

    private static readonly Vector3 RammingColliderSize = new(3, 0.6f, 3.37f);

    private SceneObject? _bigCarModel;
    private Tween? _paceTween;
    private Tween? _cameraPullBack;
    private bool _isNitrogenProtected;

    private static SceneObject CameraRig => CurrentRun.Camera.Owner;

    /// <summary>The head start on a retried chapter.</summary>
    public void RunToMax() => FastRunEffect(RunToMaxSeconds, BuffId.RunToMax);

    private void AddFastestSpeedEffect()
    {
        Hud.ShowTip(PlayingPanel.TipType.FastestSpeed, "");
        // While this buff runs, a nitrogen pickup shows its tip and changes nothing else.
        if (BuffManager.HasBuff(BuffId.StartFastRunBuff))
            return;
        // At workshop level 3 this is the table's time plus 0.2 for two levels above the first,
        // plus 1.5.
        var seconds = BuffSeconds(PropType.Nitrogen, NitrogenSecondsPerLevel) + NitrogenExtraSeconds;
        FastRunEffect(seconds, BuffId.FastRunBuff);
        Hud.BUffTimerAppear((int)(seconds * 1000));
    }

    private void FastRunEffect(float time, BuffId buffId)
    {
        CancelShoot();
        // A pickup during a run only lengthens it; the shell, the slow motion and the camera move
        // don't start over.
        if (!IsFastRunning)
            Unfold();
        Collider.Size = RammingColliderSize;
        BuffManager.Refresh(buffId, time, EndNitrogen, BuffTagTypes.FastRun);
    }

    private void Unfold()
    {
        // Brings earlier camera moves to their end at once, so that they don't pull against the
        // one started below.
        Runtime.Tweens.Complete(TweenId.CameraGlide);
        Runtime.Tweens.Complete(TweenId.NitrogenCamMoveX);
        Runtime.Tweens.Complete(TweenId.NitrogenCamMoveZ);
        var shell = _bigCarModel ??= Assets.PlayBigCar.Instantiate();
        shell.IsActive = true;
        Wear(shell).Require<Animator>().Play("Show0");
        // The shell may still be folding away from the last run. Its pending DropShell would
        // destroy it in the middle of this one.
        Timers.Remove(shell);

        Runtime.Tweens.Kill(TweenId.MouseUp);
        CurrentRun.SetTimeScaleUnlessPaused(UnfoldTimeScale);
        _cameraPullBack = CameraRig.TweenPosition(GameConfigManager.CameraNitrogenPos, ChangeSeconds);
        _noMove = true;
        // Time runs at a tenth here, so on the scaled clock this half second would last five.
        Timers.AddDelayTimer(shell, ChangeSeconds, Ignite, isTimeScale: false);
    }

    private void Ignite()
    {
        _noMove = false;
        Wear(Vfx.PlayFastRun());
        CurrentRun.SetTimeScaleUnlessPaused(1);
        EasePace(Speed.MaxScale / Speed.MileScale);
    }

    private void EndNitrogen()
    {
        if (Config.IsInGame() && _curShowId == 0)
            StartShoot();
        // Comes before the new pace tween and the DropShell timer below, since it kills the
        // current pace tween and removes the shell's timers. It also cancels an Ignite that is
        // still waiting.
        StopRamming();
        EventCenter.Broadcast(EventType.FullAttackKill);
        CameraRig.TweenY(GameConfigManager.CameraStartPos.Y, ChangeSeconds).Named(TweenId.NitrogenCamMoveX);
        CameraRig.TweenZ(GameConfigManager.CameraStartPos.Z, ChangeSeconds).Named(TweenId.NitrogenCamMoveZ);
        EasePace(1);
        if (_bigCarModel is not { } shell)
            return;
        shell.Require<Animator>().Play("Hide");
        // The buff has ended but the shell is still on the car, so this flag protects it until
        // DropShell.
        _isNitrogenProtected = true;
        Timers.AddDelayTimer(shell, FoldSeconds, DropShell, isTimeScale: false);
    }

    /// <summary>Ends a nitrogen run at once and without its closing blast, for the helicopter.</summary>
    private void CutNitrogenShort()
    {
        // RemoveBuff skips EndNitrogen, so the rest of this method does the resetting: camera and
        // pace jump back, and the shell goes without folding.
        BuffManager.RemoveBuff(BuffId.FastRunBuff);
        BuffManager.RemoveBuff(BuffId.StartFastRunBuff);
        StopRamming();
        // Keeps the camera's current x and resets only height and depth.
        CameraRig.Position = GameConfigManager.CameraStartPos with { X = CameraRig.Position.X };
        Speed.SpeedScale = 1;
        DropShell();
    }

    private void StopRamming()
    {
        _noMove = false;
        Collider.Size = ColliderSize;
        _paceTween?.Kill();
        _cameraPullBack?.Kill();
        Vfx.RecycleFastRun();
        if (_bigCarModel is not null)
            Timers.Remove(_bigCarModel);
    }

    private void DropShell()
    {
        _isNitrogenProtected = false;
        _bigCarModel?.Destroy();
        _bigCarModel = null;
    }

    /// <summary>
    /// Starts from the current scale, so a change that was cut off halfway goes on without a jump.
    /// The tween is kept for StopRamming to kill.
    /// </summary>
    private void EasePace(float to) =>
        _paceTween = Tween.Value(Speed.SpeedScale, to, ChangeSeconds, static scale => Speed.SpeedScale = scale);
}
