/*
 * Holds the damage and stopping rules of a beam that Beam casts and measures at each frame. An
 * attack of 30 hurts by 10 a frame.
 */
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Run.Enemies;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>A drone's beam.</summary>
public sealed class LaserBullet : Beam
{
    private const float DamageShare = 1 / 3f;

    /// <summary>Tells the drone that holds the beam that it has gone back to the pool.</summary>
    public Action? Ended { get; set; }

    protected override float LaserDis => 30;
    protected override Vector3 Direction => Owner.Forward;

    public override void Init(float atk) => base.Init(atk * DamageShare);

    protected override bool IsStoppedBy(SceneObject obstacle) => obstacle.Tag is TagConfig.EnemyCar or TagConfig.Wall;

    protected override void Strike(SceneObject target, float distance)
    {
        // A wall stops the beam too, but without an EnemyCarBase it takes nothing.
        if (distance < LaserDis)
            target.Get<EnemyCarBase>()?.BeAttack(Atk);
    }

    protected override void Miss() => FXef.LocalPosition = Vector3.UnitZ * LaserDis;

    protected override void OnSpent()
    {
        // Clearing it afterwards keeps the pooled beam's next use from calling this drone.
        Ended?.Invoke();
        Ended = null;
    }
}
