/*
 * Narrows the shared Beam to one that only an object with the player's tag can stop, and that
 * replaces the strength given to Init with its own.
 */
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Projectiles;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Bosses;

/// <summary>The level boss's beam, which points back down the road at the car.</summary>
public sealed class BossLaser : Beam
{
    private const float DamagePerFrame = 8 / 3f;

    protected override float LaserDis => 20;
    protected override Vector3 Direction => -Owner.Forward;

    public override void Init(float atk) => base.Init(DamagePerFrame);

    protected override bool IsStoppedBy(SceneObject obstacle) => obstacle.Tag == TagConfig.Player;

    protected override void Strike(SceneObject target, float distance) => target.Require<Player>().BeAttack(Atk);

    protected override void Miss() => FXef.IsActive = false;

    /// <summary>
    /// LightBeams puts the timer that ends the beam on this owner. A beam that ends earlier, with
    /// its boss, must not be destroyed again by it.
    /// </summary>
    protected override void OnSpent() => Timers.Remove(Owner);
}
