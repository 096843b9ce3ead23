/*
 * Exercises drones and their projectiles in a headless run. Drones come either from a collected
 * Funnel pickup, which goes through the game's own choice and timing, or straight from
 * Car.GetFunnel when a test needs a certain kind. Live lists what is active in the scene, so the
 * tests follow drones, beams and bombs by counting them as time passes. Beams depend on the guns
 * too, so several tests call StartShoot or Pause.
 */
using Ironlane.Game.Core.Events;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Drones;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Playtest.Headless;
using Ironlane.Tests.Game.Screens;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>The drones in a run: how each fights, how long it stays, and what its beams and bombs reach.</summary>
public sealed class DroneTests
{
    /// <summary>
    /// Built from the enum, so a new kind of drone is tested without a change here.
    /// </summary>
    public static TheoryData<FunnelType> Kinds => [.. Enum.GetValues<FunnelType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachDroneFightsOnItsOwnAndLeavesAfterTenSeconds(FunnelType kind)
    {
        // The number of the enum value doubles as the drone's id. Owning this one kind makes the
        // pickup bring it.
        using var game = OnEmptyRoad(() => Profile.AddFunnel($"{(int)kind}"));
        game.Collect(PropType.Funnel);
        var drone = Assert.Single(Live<Funnel>());
        var leavesAt = Timers.RunScaleTime + 10;
        Assert.Equal(kind, drone.GetFunnelType());

        // Cars that stand in the drone's line, and where its bombs fall.
        var targets = Array.ConvertAll([15, 18, 21, 24], z => game.Meet(Assets.HpCarTemplate, -1, z));
        // Almost standing still, the cars stay in reach for the whole time the drone fights.
        foreach (var target in targets)
            target.MoveSpeed.speed = new Vector3(0, 0, -0.001f);
        game.WaitUntil(() => targets.Any(target => target.CurHp < target.MaxHp), 9);

        // Half a second past its time the drone is still live but its beam is out; it goes back to
        // the pool shortly after. Shots already fired may outlast it, so they get 10 seconds to
        // vanish.
        game.WaitUntil(() => Timers.RunScaleTime > leavesAt + 0.5);
        Assert.True(drone.IsLive);
        Assert.Empty(Live<LaserBullet>());
        game.WaitUntil(() => Pool.IsSpare(drone.Owner), 0.7);
        game.WaitUntil(() => Live<BulletBase>().Count == 0, 10);
    }

    [Fact]
    public void APiercingShotHurtsEachCarInItsLineOnceAndABeamOnlyTheFirst()
    {
        using var game = OnEmptyRoad();
        var (near, far) = (game.Meet(Assets.MoneyCarTemplate, 1, 20), game.Meet(Assets.MoneyCarTemplate, 1, 22));
        Fire<ArmourBullet>(FunnelType.ArmorFunnel, 1);
        game.Wait(0.5);
        // The shot deals 0.7 to both cars. Hitting twice on its way through would make it 1.4.
        Assert.Equal(0.7f, near.MaxHp - near.CurHp, 0.001f);
        Assert.Equal(0.7f, far.MaxHp - far.CurHp, 0.001f);

        // The piercing shot is removed so that it can't add damage, and the cars have moved on, so
        // they are put back in line. The beam then adds 1 to the near car only: 0.7 + 1 = 1.7.
        Live<ArmourBullet>().Single().Destroy();
        near.Owner.Position = new Vector3(1, 0, 20);
        far.Owner.Position = new Vector3(1, 0, 22);
        Fire<LaserBullet>(FunnelType.LaserFunnel, 1);
        game.Wait(3 * HeadlessGame.FrameSeconds);
        Assert.Equal(1.7f, near.MaxHp - near.CurHp, 0.001f);
        Assert.Equal(0.7f, far.MaxHp - far.CurHp, 0.001f);

        static void Fire<T>(FunnelType kind, float atk)
            where T : BulletBase
        {
            var shot = Assets.SpawnDroneBullet<T>(Tables.FunnelTable.GetBulletId((int)kind));
            shot.Owner.Position = new Vector3(1, 0.5f, 17);
            shot.Init(atk);
        }
    }

    [Fact]
    public void NoDroneOfALostRunIsLeftInTheHub()
    {
        using var game = OnEmptyRoad();
        game.Collect(PropType.Funnel);
        game.Collect(PropType.Funnel);
        Assert.Equal(2, Live<Funnel>().Count);

        game.LoseRun();
        game.LeaveResults();

        Assert.Empty(Live<Funnel>());
    }

    [Fact]
    public void AThirdPickupGivesMoreTimeToTheDroneThatWouldLeaveFirst()
    {
        using var game = OnEmptyRoad();
        // The first drone flies at -1 and the second at 1. The third pickup adds no drone but
        // prolongs the first, so after 10 more seconds the second has left and only the one at -1
        // remains.
        for (var i = 0; i < 3; i++)
        {
            game.Collect(PropType.Funnel);
            game.Wait(1);
        }
        Assert.Equal([-1, 1], Live<Funnel>().Select(drone => drone.Owner.LocalPosition.X).Order());

        game.Wait(10);

        Assert.Equal(-1, Assert.Single(Live<Funnel>()).Owner.LocalPosition.X);
    }

    [Fact]
    public void ABeamGoesOutWithTheGunsAndIsLitOnceByTheNextTouch()
    {
        using var game = OnEmptyRoad();
        Car.GetFunnel(FunnelType.CutLaserFunnel);
        game.Wait(0.2);
        Car.StartShoot();
        Assert.Single(Live<LaserBullet>());

        game.Pause();
        Assert.Empty(Live<LaserBullet>());

        // The touch starts the guns again, and Single also catches a beam that is lit twice.
        game.Press(game.SteeringPoint);
        game.Frame();
        Assert.Single(Live<LaserBullet>());
    }

    [Fact]
    public void ABeamLitWhileItsDroneFliesInStillStartsAtTheDrone()
    {
        using var game = OnEmptyRoad();
        // Shooting starts with no wait after the drone is called, so the beam is lit while the
        // drone is still moving. A beam that stayed where it was lit would not end up 0.32 from
        // the drone.
        Car.GetFunnel(FunnelType.LaserFunnel);
        Car.StartShoot();

        game.Wait(0.2);

        Assert.Equal(
            0.32f,
            Vector3.Distance(Live<Funnel>()[0].Owner.Position, Live<LaserBullet>()[0].Owner.Position),
            0.01f
        );
    }

    [Fact]
    public void BombsThatAreClearedInFlightNeverExplode()
    {
        using var game = OnEmptyRoad();
        Car.GetFunnel(FunnelType.BoomFunnel);
        game.Wait(1);
        // Proves that there are bombs in flight; without any, the empty check at the end would say
        // nothing.
        Assert.Equal(5, Live<BoomBullet>().Count);

        EventCenter.Broadcast(EventType.Clear);
        game.Wait(1.6);

        Assert.Empty(Copies(Assets.CarExplosionEffect.Name));
    }
}
