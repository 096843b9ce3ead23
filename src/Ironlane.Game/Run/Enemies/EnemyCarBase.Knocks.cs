using Ironlane.Engine;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

public abstract partial class EnemyCarBase
{
    private const float LeastSwerve = 0.005f;
    private const float MostSwerve = 0.012f;
    private const float GunCarSwerveShare = 0.1f;
    private const float SwerveLegSeconds = 0.2f;
    private const float JumpSeconds = 1;

    private static readonly int[] Sides = [-1, 1];
    private static readonly string[] JumpStates = ["LeftJump", "RightJump", "FrontJump", "BackJump"];

    /// <summary>A swerve or a jump is under way.</summary>
    private bool _isInLose;

    /// <summary>Knocked away, and not yet back in its pool.</summary>
    private bool _isFlying;

    private bool CanBeShaken => !_isInLose && !IsBoss && !IsDestroy;

    /// <summary>Swerves to one side, to the other, and straight again.</summary>
    public void CarLose()
    {
        if (!CanBeShaken)
            return;
        _isInLose = true;
        var swerve = Dice.Range(LeastSwerve, MostSwerve) * Global.ArrRandom(Sides);
        if (MyType == GameController.EnemyType.Fire)
            swerve *= GunCarSwerveShare;
        Tween
            .Sequence(Leg(MoveSpeed.noScaleSpeed.X, swerve), Leg(swerve, -swerve), Leg(-swerve, 0))
            .On(Owner)
            .Then(() => _isInLose = false);

        Tween Leg(float from, float to) => Tween.Value(from, to, SwerveLegSeconds, Steer);
    }

    /// <summary>Is thrown into the air: to the left for 0, then right, forwards and backwards.</summary>
    public void CarJump(int dir)
    {
        if (!CanBeShaken)
            return;
        _isInLose = true;
        if (JumpStates.ElementAtOrDefault(dir) is { } state)
            Animator?.Play(state);
        Timers.AddDelayTimer(Owner, JumpSeconds, () => _isInLose = false, isTimeScale: false);
    }

    /// <summary>Is rammed off the road, to the right for type 1. It drops at once, and scores when it has gone.</summary>
    public void CarFly(int type)
    {
        if (IsDestroy)
            return;
        PropDrop();
        LeavePlay();
        _isFlying = true;
        Tumble.Start(Owner, toTheRight: type == 1, CarFlyDestroy);
    }

    /// <summary>Cuts a knock-away short, with the kill that it would have scored; the run is ending.</summary>
    public void LandAtOnce()
    {
        if (!_isFlying)
            return;
        Timers.Remove(Owner);
        CarFlyDestroy();
    }

    private void CarFlyDestroy()
    {
        _isFlying = false;
        Runtime.Tweens.Kill(Owner);
        ReturnToPool();
        CountKill();
    }

    /// <summary>An enemy drives away from the car, and only falls back towards it; so it faces against its velocity.</summary>
    private void Steer(float sideways)
    {
        MoveSpeed.x = sideways;
        Owner.LookAt(Owner.Position - MoveSpeed.speed.Normalised());
    }
}
