using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Run.Weapons;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

/// <summary>An enemy with a turret that follows the car and fires short bursts at it.</summary>
public abstract class ArmedEnemy : EnemyCarBase
{
    private const int ShotsInABurst = 3;
    private const float ShotInterval = 0.3f;

    /// <summary>The share of its aiming error that the turret closes at each step.</summary>
    private const float AimingShare = 0.1f;

    /// <summary>An enemy that is less far ahead of the car than this has drawn level, and falls silent for good.</summary>
    private const float LeastLead = 2;

    /// <summary>The turret. Its origin is on the road, so that its shots fly level.</summary>
    public required SceneObject Connon { get; init; }

    public override void Init()
    {
        base.Init();
        Connon.LocalRotation = Quaternion.Identity;
    }

    protected void Aim() =>
        Connon.Rotation = Quaternion.Lerp(
            Connon.Rotation,
            Rotations.Looking(Car.Owner.Position - Owner.Position),
            AimingShare
        );

    protected void FireBurst()
    {
        if (!IsDestroy)
            Timers.AddTimer(Owner, ShotInterval, ShotsInABurst, Shoot, isTimeScale: true);
    }

    private void Shoot()
    {
        if (IsDestroy || Car.IsFastRunning)
            return;
        if (Owner.Position.Z - Car.Owner.Position.Z < LeastLead)
        {
            MoveSpeed.x = 0;
            Timers.Remove(Owner);
            return;
        }
        var bullet = Assets.Spawn<EnemyBullet>(Assets.EnemyBullet);
        bullet.Owner.Position = Connon.Position with { Y = Owner.Position.Y + MainGun.BulletHeight };
        bullet.Owner.Rotation = Connon.Rotation;
        bullet.Init(Atk);
    }
}
