using Ironlane.Engine;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Sound;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Run;

/// <summary>A run with nothing on the road but what a test puts there.</summary>
internal static class Scenario
{
    /// <summary>The finger is down, but the guns are silent, and neither traffic nor obstacles come.</summary>
    public static HeadlessGame OnEmptyRoad(Action? arrange = null)
    {
        var game = HeadlessGame.InRun(arrange);
        EmptyTheRoad();
        Car.CancelShoot();
        return game;
    }

    public static void EmptyTheRoad()
    {
        for (var lane = -2; lane <= 2; lane++)
            RoadManager.Instance.AddUseLine(lane);
        RoadManager.Instance.RpgEndTime = double.MaxValue;
        EventCenter.Broadcast(EventType.Clear);
    }

    /// <summary>The components of a kind that are in play.</summary>
    public static List<T> Live<T>()
        where T : Component => [.. All<T>().Where(component => component.IsLive)];

    public static IEnumerable<T> All<T>() => Runtime.Current.Scene.Roots.SelectMany(root => root.FindAll<T>());

    /// <summary>The objects in play that were copied from a template.</summary>
    public static List<SceneObject> Copies(string template) =>
        [
            .. Runtime
                .Current.Scene.Roots.SelectMany(root => root.SelfAndDescendants())
                .Where(each => each.IsActiveInScene && each.Name == template + Template.CopySuffix),
        ];

    public static EnemyCarBase Enemy(Template kind, float x, float z)
    {
        var enemy = Assets.Spawn<EnemyCarBase>(kind);
        enemy.Init();
        enemy.Owner.Position = new Vector3(x, 0, z);
        return enemy;
    }

    /// <summary>An enemy that has had its first step, and so can be hurt.</summary>
    public static EnemyCarBase Meet(this HeadlessGame game, Template kind, float x = 0, float z = 15)
    {
        var enemy = Enemy(kind, x, z);
        game.WaitUntil(() => enemy.IsFullShow, 1);
        return enemy;
    }

    public static void Kill(this EnemyCarBase enemy) => enemy.BeAttack(enemy.CurHp);

    /// <summary>An obstacle on the road, whose name ends in its lane from 1 to 5.</summary>
    public static SceneObject Obstacle(string name, float z)
    {
        var obstacle = Assets.GetFromFolder(RoadManager.ObstacleSourcePath, name)!;
        obstacle.Mount(CurrentRun.CarrierRoad);
        obstacle.Position = new Vector3(0, 0, z);
        return obstacle;
    }

    /// <summary>Drops a power-up onto the car, and waits until it has been taken.</summary>
    public static void Collect(this HeadlessGame game, PropType powerUp)
    {
        Prop.Drop(powerUp, Car.Owner.Position + Player.ZeroPos);
        game.WaitUntil(() => !Live<Prop>().Exists(prop => prop.GetPropType() == powerUp), 1);
    }

    /// <summary>Collects the die, and waits for the helicopter to be up.</summary>
    public static void TakeOff(this HeadlessGame game)
    {
        game.Collect(PropType.Special);
        game.WaitUntil(() => CurrentRun.CurSceneIndex == GameController.AirStage);
    }

    /// <summary>The bullets of one volley, a step out of the guns.</summary>
    public static List<PlayerBullet> FireAVolley(this HeadlessGame game)
    {
        Live<PlayerBullet>().ForEach(bullet => bullet.Destroy());
        Car.StartShoot();
        game.WaitUntil(() => Live<PlayerBullet>().Count > 0, 1);
        Car.CancelShoot();
        return Live<PlayerBullet>();
    }

    /// <summary>Lets go, and waits for the pause screen.</summary>
    public static void Pause(this HeadlessGame game)
    {
        game.Release();
        game.WaitUntil(() => game.IsOpen(UiEnum.PausePanel), 2);
    }

    /// <summary>Moves the finger sideways, and runs the frame that answers.</summary>
    public static void Slide(this HeadlessGame game, float pixels)
    {
        game.MoveTo(game.Finger + Vector2.UnitX * pixels);
        game.Frame();
    }

    /// <summary>Gives the player a mission of a kind that a test can't complete, to read its count from.</summary>
    public static NormalMission Counting(int questKind)
    {
        var mission = Missions.NormalMissions[0];
        (mission.QuestType, mission.Pro, mission.Quest) = (questKind, 0, int.MaxValue);
        return mission;
    }

    public static CarData Levels => Profile.GetCarData(Profile.CurCarId)!;
    public static float Goal => Tables.MapLevelTable.GetCompleteMile(Profile.CurChapter);
    public static float CarX => Car.Owner.Position.X;
    public static bool IsFiring => AudioManager.Instance.IsShoot;
    public static bool IsDead => Config.CheckGameState(GameState.GameEnd);

    public static float BuffSeconds(PropType powerUp) => Tables.PropTable.GetPropTime($"{(int)powerUp}");

    /// <summary>What an amount of gold comes to in the current car.</summary>
    public static long Paid(long gold) =>
        Math.Max(1, (long)(gold * (Tables.PlayerCarTable.GetData(Profile.CurCarId)!.Coins / 100f)));
}
