/*
 * Plays out the end of a chapter in one of two ways that both lead to SkidToHalt. BossDie waits,
 * then glides to the middle and brakes; CompleteAni is called on contact with a finish line and
 * uses _finishTimes to choose between fireworks and the halt. Each stage starts the next from a
 * delay timer or a tween's Then, until SkidToHalt has frozen the time scale and CompleteGame is
 * called.
 */
using Ironlane.Engine.Animation;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

public sealed partial class Player
{
    private const float SavourSeconds = 1.5f;
    private const float ResumeSeconds = 0.5f;
    private const float CentringSpeed = 2.5f;
    private const float ZoomedFieldOfView = 40;
    private const float ZoomSeconds = 1;
    private const float StandstillSeconds = 0.5f;

    private const float FinishLineTimeScale = 0.1f;
    private const float FinishLineSeconds = 1;
    private const int FireworkCount = 4;
    private const float FireworkInterval = 0.4f;

    private static readonly Vector3 FirstFirework = new(0, -1.5f, 28.01f);
    private static readonly Vector3 FireworkSpacing = new(0, 0, 4);

    private int _finishTimes;

    /// <summary>The end of a chapter: a moment in slow motion, back to the middle of the road, and a skid to a halt.</summary>
    public void BossDie()
    {
        CancelShoot();
        // Runs on unscaled time, so slow motion doesn't stretch the 1.5 seconds.
        Timers.AddDelayTimer(this, SavourSeconds, PullUp, isTimeScale: false);

        void PullUp()
        {
            GameController.EaseTimeScale(1, ResumeSeconds);
            MoveToMiddle().Then(Brake).Then(SkidToHalt);
        }
    }

    /// <summary>The end of a chapter that has finish lines: fireworks at the first, the halt at the next.</summary>
    private void CompleteAni()
    {
        if (!Config.CheckGameState(GameState.WaitComplete, GameState.GameComplete))
            return;
        if (_finishTimes == 0)
        {
            CrossFirstLine();
            return;
        }
        Timers.TimeScale = FinishLineTimeScale;
        Timers.AddDelayTimer(this, FinishLineSeconds, PullUp, isTimeScale: false);

        void PullUp()
        {
            Brake();
            GameController.EaseTimeScale(1, ResumeSeconds).Then(SkidToHalt);
        }
    }

    private void CrossFirstLine()
    {
        AudioManager.Instance.BGMStop(AudioManager.ClipName.BGM);
        Sounds.PlayCilp(SoundType.Fight_win);
        // Resurgence is the id of neither drone slot, so both drones leave. The end actions of
        // their buffs, run by ClearBuff below, then find empty slots.
        FunnelOut(BuffId.Resurgence);
        Runtime.Tweens.Kill(TweenId.MouseUp);
        BuffManager.ClearBuff();
        // Has to follow ClearBuff, because EndNitrogen is one of the end actions it runs and can
        // start the guns again.
        CancelShoot();
        Config.ChangeGameState(GameState.GameComplete);
        EventCenter.Broadcast(EventType.FullAttackKill);
        MoveToMiddle();

        // The timer's callback captures this counter, so its four calls place the fireworks at z
        // 28.01, 32.01, 36.01 and 40.01.
        var fired = 0;
        Timers.AddTimer(
            this,
            FireworkInterval,
            FireworkCount,
            () => Vfx.PlayWinPoom(FirstFirework + FireworkSpacing * fired++),
            isTimeScale: false
        );
        CurrentRun.DismissPauseUi();
        // Clearing a nitrogen buff while the shell unfolds also removes the timer that would end
        // the slow motion, so full speed is set here.
        Timers.TimeScale = 1;
        _finishTimes++;
    }

    /// <summary>
    /// The time grows with the distance to keep the speed even: from x = 2 or x = -2 the glide
    /// takes 0.8 seconds.
    /// </summary>
    private Tween MoveToMiddle() => Owner.TweenX(0, MathF.Abs(Owner.Position.X) / CentringSpeed);

    private void Brake()
    {
        EndTrailEffect.IsActive = true;
        Sounds.PlayCilp(SoundType.brake);
    }

    private void SkidToHalt()
    {
        var animator = Owner.Require<Animator>();
        var camera = CurrentRun.Camera;
        animator.Enabled = true;
        animator.Play("Complete");
        Tween
            .Value(camera.FieldOfView, ZoomedFieldOfView, ZoomSeconds, degrees => camera.FieldOfView = degrees)
            .Then(Halt);

        void Halt()
        {
            animator.Enabled = false;
            Timers.TimeScale = 0;
            // The time scale is zero by now, so a scaled timer would not get to the results.
            Timers.AddDelayTimer(this, StandstillSeconds, ShowResults, isTimeScale: false);
        }

        void ShowResults()
        {
            EndTrailEffect.IsActive = false;
            CurrentRun.CompleteGame();
        }
    }
}
