/*
 * Deals a share of the given attack to an enemy car it touches and flies on, until BulletBase ends
 * it at the far edge or on the Clear event.
 */
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Run.Enemies;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>A drone's piercing shot: it hurts every car that it passes through.</summary>
public sealed class ArmourBullet : BulletBase
{
    private const float DamageShare = 0.7f;
    private const float Pace = 0.2f;

    private static readonly Vector3 SparkOffset = new(0, 0, -0.225f);

    public override void Init(float atk)
    {
        base.Init(atk * DamageShare);
        // FlyAhead takes its direction from the rotation, so a pooled shot's old one is reset
        // first.
        Owner.Rotation = Quaternion.Identity;
        FlyAhead(Pace);
    }

    protected override void OnStep() => AdvanceUntil(RunEdge.Far);

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != TagConfig.EnemyCar)
            return;
        other.Require<EnemyCarBase>().BeAttack(Atk);
        Vfx.PlayArmourHit(Owner.Position + SparkOffset);
    }
}
