/*
 * Lets a single enemy bullet hit the car, once bare and once shielded, and compares health,
 * effects and HUD. The wait stops as soon as the bullet is destroyed and no frame runs before the
 * checks, so whatever shows a frame late fails.
 */
using Ironlane.Engine.Maths;
using Ironlane.Engine.Ui;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Run.Weapons;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>What the car and the HUD show in the frame in which an enemy shot lands, on the paint or on a shield.</summary>
public sealed class HitShowingTests
{
    private const float ShotDamage = 10;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hit_shows_on_the_car_and_on_the_bar_in_the_frame_in_which_it_lands(bool shielded)
    {
        using var game = OnEmptyRoad();
        // An invincible car would keep its full health and fail the bare case.
        game.WaitUntil(() => !Car.CheckIsInvincible());
        if (shielded)
            Car.AddShield();
        var full = Car.CurHp;
        var shot = Assets.Spawn<EnemyBullet>(Assets.EnemyBullet);
        shot.Owner.Position = Car.Owner.Position + new Vector3(0, MainGun.BulletHeight, 2);
        shot.Owner.Rotation = Rotations.Looking(-Vector3.UnitZ);
        shot.Init(ShotDamage);

        game.WaitUntil(() => shot.IsDestroy, 2);

        Assert.Equal(shielded ? full : full - ShotDamage, Car.CurHp);
        // The parent is compared too, so an effect played elsewhere on the road does not count.
        bool OnTheCar(string effect) => Copies(effect).Exists(copy => copy.Parent == Car.Owner);
        Assert.Equal((!shielded, shielded), (OnTheCar("Player_hurt"), OnTheCar("Player_shield_hit")));
        var (health, loss) = (game.Find("MyScoreCom/HpPro"), (ProgressBar)game.Find("MyScoreCom/HpLoss"));
        // The loss bar must still mark the health from before the hit. With 100 health, a bare hit
        // leaves the health bar at 90 and the loss bar at 100; behind a shield both stay level.
        Assert.Equal(((ProgressBar)health).Value + (shielded ? 0 : ShotDamage / full * 100), loss.Value, 1e-3f);
        Assert.Equal(!shielded, game.Find("MyScoreCom/HurtRim").Alpha > 0.5f);
        Assert.Equal(shielded, game.Find("MyScoreCom/BlockRim").Alpha > 0.5f);
        Assert.Equal(shielded, game.CanSee("MyScoreCom/Blocked"));
    }
}
