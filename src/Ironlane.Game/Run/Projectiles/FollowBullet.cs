/*
 * Steers a missile by turning its rotation and deriving the velocity from it again at each step.
 * Init picks a first target; OnStep replaces it once inactive, swerves at most once, and homes
 * after 0.2 seconds. A hit on an enemy car ends the flight, as does leaving the run area at either
 * edge.
 */
using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Run.Enemies;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>The homing missile of a drone and of the helicopter: it swerves at launch, then hunts an enemy chosen at random.</summary>
public sealed class FollowBullet : BulletBase
{
    private const float Pace = 0.3f;
    private const float SecondsBeforeHoming = 0.2f;
    private const float MostTurn = 5;

    /// <summary>A missile further above or below its target than this levels out before it turns sideways.</summary>
    private const float LevelTolerance = 0.5f;
    private const float SwerveWindow = 0.1f;
    private const float MostSwerve = 15;

    private SceneObject? _target;
    private double _startTime;
    private bool _isRandom;

    public override void Init(float atk)
    {
        base.Init(atk);
        Owner.Rotation = Quaternion.Identity;
        FlyAhead(Pace);
        _isRandom = false;
        _startTime = Timers.RunTime;
        FindTarget();
    }

    protected override void OnStep()
    {
        if (_target is not { IsActiveInScene: true })
            FindTarget();
        var age = Timers.RunTime - _startTime;
        // Without a target it keeps its heading. A target 2 above allows only pitch and roll until
        // the gap is 0.5 or less.
        if (age > SecondsBeforeHoming && _target?.Position is { } target)
            Homing.TurnTowards(
                Owner,
                target,
                MostTurn,
                mayYaw: MathF.Abs(target.Y - Owner.Position.Y) <= LevelTolerance
            );
        // The threshold is drawn anew at each step, so the swerve comes at a random step, at the
        // latest the first past 0.1 seconds.
        if (!_isRandom && age > Dice.Range(0, SwerveWindow))
            RandomCircle();
        // Comes after both turns, or the velocity would lag a step behind the heading.
        FlyAhead(Pace);
        AdvanceUntil(RunEdge.Both);
    }

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != TagConfig.EnemyCar)
            return;
        Vfx.PlayFollowBoomHit(Owner.Position);
        var enemy = other.Require<EnemyCarBase>();
        enemy.BeAttack(Atk);
        if (!Config.IsInSpecial)
            enemy.CarLose();
        Destroy();
    }

    private void FindTarget() => _target = Global.ArrRandom(CurrentRun.FindEnemyCars());

    /// <summary>Two missiles in three swerve.</summary>
    private void RandomCircle()
    {
        _isRandom = true;
        if (Dice.Range(0, 3) != 0)
            Owner.EulerAngles = new Vector3(0, Dice.Range(-MostSwerve, MostSwerve), 0);
    }
}
