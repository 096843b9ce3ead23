/*
 * Flies a bomb on a Lob whose landing calls Explode, which hurts and throws the cars in range
 * before the bomb goes back to the pool.
 */
using Ironlane.Game.Core;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>A drone's bomb: it is lobbed far ahead, and throws every car near its blast into the air.</summary>
public sealed class BoomBullet : BulletBase
{
    private const float FlightSeconds = 2;
    private const float ArcPullHeight = 10;
    private const float BlastRadius = 2;

    private readonly Lob _flight = new();

    public void Init(float atk, Vector3 start, Vector3 end)
    {
        Init(atk);
        // With both ends at height 0, the pull of 10 lifts the curve to 5 at its middle.
        _flight.Throw(Owner, start, ((start + end) / 2) with { Y = ArcPullHeight }, end, FlightSeconds, Explode);
    }

    protected override void OnStep() => AdvanceUntil(RunEdge.Far);

    /// <summary>
    /// Cancelling also keeps a landing still due in this step from exploding a bomb already spent.
    /// </summary>
    protected override void OnSpent() => _flight.Cancel();

    private void Explode()
    {
        Vfx.PlayCarExplosion(Owner.Position);
        FindOtherCar();
        Destroy();
    }

    private void FindOtherCar()
    {
        foreach (var enemy in CurrentRun.EnemiesWithin(BlastRadius, Owner.Position))
        {
            enemy.BeAttack(Atk);
            enemy.CarJump(Global.GetDir(enemy.Owner.Position, Owner.Position));
        }
    }
}
