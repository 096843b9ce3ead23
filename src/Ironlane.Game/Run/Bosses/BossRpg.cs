/*
 * Flies straight at first, then turns towards one fixed point, then flies straight again. A null
 * _targetPos marks the straight phases: Init clears it, a timer sets it once after 0.2 seconds,
 * and OnStep clears it when the rocket is past z = 0.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Run.Projectiles;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Bosses;

/// <summary>The level boss's rocket: it turns slowly towards where the car was just after its launch. It kills as an obstacle.</summary>
public sealed class BossRpg : BulletBase
{
    private const float Pace = 0.3f;
    private const float LockOnSeconds = 0.2f;
    private const float MostTurn = 0.5f;

    private static readonly Vector3 FacingTheCar = new(-180, 0, 0);
    private static readonly Vector3 AimAboveRoad = new(0, 0.5f, 0);

    private Vector3? _targetPos;

    public void Init()
    {
        Init(0);
        MoveSpeed.IsSpeedScale = true;
        Owner.EulerAngles = FacingTheCar;
        FlyAhead(Pace);
        _targetPos = null;
        Timers.AddDelayTimer(
            Owner,
            LockOnSeconds,
            () => _targetPos = Car.Owner.Position + AimAboveRoad,
            isTimeScale: true
        );
    }

    protected override void OnStep()
    {
        if (_targetPos is { } target)
        {
            Homing.TurnTowards(Owner, target, MostTurn);
            // The velocity is set again after the turn, so that it follows the new heading.
            FlyAhead(Pace);
        }
        AdvanceUntil(RunEdge.Both);
        // Without this the rocket would keep turning back towards a point it has already passed.
        if (Owner.Position.Z < 0)
            _targetPos = null;
    }

    protected override void OnSpent() => Timers.Remove(Owner);
}
