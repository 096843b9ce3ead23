using Ironlane.Content.Vehicles;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Run.Roads;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using SkiaSharp;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>
/// Busy fights in play, at a weak, a middling and a strong main gun with two drones, on each theme's road and over it,
/// with enemy shots and pickups among the car's own fire; and the frame in which a hit lands, on the paint and on a shield.
/// </summary>
public sealed class FightShots : IShotSet
{
    private const int Chapter = 8;
    private const int ArmourLevel = 7;
    private const int HitGunLevel = 8;
    private const double RoadSeconds = 8;
    private const double AirSeconds = 3.5;
    private const double SettleSeconds = 0.45;
    private const int MostFramesToAHit = 90;
    private const int MostCentringFrames = 120;
    private const float CentredX = 0.15f;

    /// <summary>Screen units a frame that the finger drags the car by, on its way to the middle.</summary>
    private const float CentringPace = 8;
    private const float ShotDamage = 12;

    /// <summary>How far ahead of the car the pickups and the enemy shots are put, before they come to it.</summary>
    private const float LeadZ = 7;

    private const int TrafficLanes = 5;
    private const string HazardName = "Barrier_5";
    private const float HazardZ = 13;
    private const float TrafficRowGap = 2.4f;

    private static readonly int[] MainGunLevels = [1, 8, 16];

    private static readonly (string Name, int Theme, int Stage)[] Places =
    [
        ("canyon", 0, GameController.RoadStage),
        ("city", 1, GameController.RoadStage),
        ("gorge", 0, GameController.AirStage),
        ("rooftops", 1, GameController.AirStage),
    ];

    private static readonly PropType[] Pickups = [PropType.AtkHit, PropType.Magnet, PropType.HpBag];

    public IEnumerable<Shot> Shots() =>
        [
            .. Places.SelectMany(place =>
                MainGunLevels.Select(level => new Shot($"fight/{place.Name}-gun{level:00}", studio =>
                    Fight(studio, place.Theme, place.Stage, level)
                ))
            ),
            new("fight/hit-paint", studio => Hit(studio, shielded: false)),
            new("fight/hit-shield", studio => Hit(studio, shielded: true)),
            new("fight/traffic", Traffic),
        ];

    /// <summary>Each ordinary car in a row of its copies, nearest first, and the special cars at the back.</summary>
    private static SKBitmap Traffic(Studio studio) => WorldShots.OnStage(studio, 0, () =>
        {
            foreach (var (row, car) in Subject.Under(AssetController.EnemyCarResourcePath).Index())
                for (var lane = 0; lane < TrafficLanes; lane++)
                    car.Make().Position = new Vector3(lane - 2, 0, row * TrafficRowGap);
            Template[] specials =
            [
                VehicleModels.Tanker,
                VehicleModels.BanknoteVan,
                VehicleModels.Ambulance,
                VehicleModels.GunCar,
                VehicleModels.MissionCar,
            ];
            foreach (var (lane, special) in specials.Index())
                special.Instantiate().Position = new Vector3(lane - 2, 0, 6 * TrafficRowGap + 1);
        });

    private static SKBitmap Fight(Studio studio, int theme, int stage, int gunLevel)
    {
        using var game = HeadlessGame.AtHub(() => Armed(gunLevel), studio.Device);
        CurrentRun.ChangeScene(theme, GameController.RoadStage);
        game.StartRun();
        Drive(game, stage == GameController.RoadStage ? RoadSeconds : 4);
        Car.GetFunnel(FunnelType.FollowFunnel);
        Car.GetFunnel(FunnelType.ArmorFunnel);
        if (stage == GameController.AirStage)
        {
            Car.SpecialProp();
            Drive(game, AirSeconds);
        }
        Centre(game);
        Crowd(enemyShots: stage == GameController.RoadStage);
        game.Wait(SettleSeconds);
        return studio.Frame();
    }

    /// <summary>Puts the finger down and drags the car to the middle of the road, where both drones are in view.</summary>
    private static void Centre(HeadlessGame game)
    {
        var finger = game.SteeringPoint;
        game.Press(finger);
        for (var frame = 0; frame < MostCentringFrames && MathF.Abs(Car.Owner.Position.X) > CentredX; frame++)
        {
            finger.X -= MathF.Sign(Car.Owner.Position.X) * CentringPace;
            game.MoveTo(finger);
            game.Frame();
        }
    }

    /// <summary>The frame in which an enemy shot, fired from just ahead, lands on the car.</summary>
    private static SKBitmap Hit(Studio studio, bool shielded)
    {
        using var game = HeadlessGame.AtHub(() => Armed(HitGunLevel), studio.Device);
        CurrentRun.ChangeScene(0, GameController.RoadStage);
        game.StartRun();
        Drive(game, RoadSeconds);
        Car.GetFunnel(FunnelType.FollowFunnel);
        Car.GetFunnel(FunnelType.ArmorFunnel);
        if (shielded)
            Car.AddShield();
        Centre(game);
        game.Wait(0.5);
        var shot = Shoot(Car.Owner.Position + new Vector3(0, 0, 2.5f));
        for (var frame = 0; frame < MostFramesToAHit && !shot.IsDestroy; frame++)
            game.Frame();
        if (!shot.IsDestroy)
            throw new PlaytestException("The shot never reached the car.");
        return studio.Frame();
    }

    private static void Armed(int gunLevel)
    {
        Arrange.Chapter(Chapter);
        for (var level = 1; level < gunLevel; level++)
            Profile.LevelUpCar(Profile.CurCarId, CarAttribute.MainGun);
        for (var level = 1; level < ArmourLevel; level++)
            Profile.LevelUpCar(Profile.CurCarId, CarAttribute.Armor);
    }

    /// <summary>
    /// Pickups in the lanes either side of the car, and on the road enemy shots coming at it down the lanes between and a
    /// barrier in the outer lane.
    /// </summary>
    private static void Crowd(bool enemyShots)
    {
        var car = Car.Owner.Position;
        foreach (var (i, pickup) in Pickups.Index())
            Prop.Drop(pickup, new Vector3(car.X + (i - 1) * 1.4f, 0, car.Z + LeadZ + i * 1.5f));
        if (!enemyShots)
            return;
        var barrier = Assets.GetFromFolder(RoadManager.ObstacleSourcePath, HazardName)!;
        barrier.Mount(CurrentRun.CarrierRoad);
        barrier.Position = new Vector3(0, 0, car.Z + HazardZ);
        for (var i = 0; i < 4; i++)
            Shoot(new Vector3(car.X + (i % 2 == 0 ? -0.8f : 0.8f), 0, car.Z + LeadZ - 2 + i * 1.2f));
    }

    private static BulletBase Shoot(Vector3 start)
    {
        var bullet = Assets.Spawn<EnemyBullet>(Assets.EnemyBullet);
        bullet.Owner.Position = start with
        {
            Y = Car.Owner.Position.Y + Ironlane.Game.Run.Weapons.MainGun.BulletHeight,
        };
        bullet.Owner.Rotation = Rotations.Looking(-Vector3.UnitZ);
        bullet.Init(ShotDamage);
        return bullet;
    }

    private static void Drive(HeadlessGame game, double seconds)
    {
        var end = game.Runtime.Time.Now + seconds;
        new Driver(game, Skill.Steady).Drive(() => game.Runtime.Time.Now >= end);
    }
}
