using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>The straight shot of a gun car or of the chapter boss.</summary>
public sealed class EnemyBullet : BulletBase
{
    private const float Pace = 0.2f;

    protected override EventType? AlsoEndsOn => EventType.FullAttackKill;

    /// <summary>Begins a use, flying the way it has been turned.</summary>
    public override void Init(float atk)
    {
        base.Init(atk);
        FlyAhead(Pace);
    }

    /// <summary>On the player's side it ends by leaving the view, which lies nearer than the run area's edge.</summary>
    protected override void OnStep() => AdvanceUntil(RunEdge.Far);

    protected override void OnLeaveView() => Destroy();
}
