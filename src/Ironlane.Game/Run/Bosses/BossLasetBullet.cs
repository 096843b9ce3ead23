using Ironlane.Game.Core;
using Ironlane.Game.Run.Projectiles;

namespace Ironlane.Game.Run.Bosses;

/// <summary>A bolt of the level boss's emitters. It has a damage of its own, and flies on after the boss has died.</summary>
public sealed class BossLasetBullet : BulletBase
{
    private const float Damage = 70;

    public override void Init(float atk) => base.Init(Damage);

    protected override void OnStep() => AdvanceUntil(RunEdge.Near);
}
