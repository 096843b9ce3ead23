/*
 * Plays a run to each ending, leaves the results and compares the hub with that of a restarted
 * game. Play brings about the ending through Lose or Win, and both first call FillTheRoad, because
 * only what was there can be left over. Two text snapshots carry the comparison: InSight names the
 * visible objects as the hub appears, and Inventory adds timers, tweens, listeners, scales, car,
 * camera and screens six seconds later. Both are taken at the same points on either side of the
 * restart, so the hub's own animations match.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Sound;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>However a run ends, the hub after it is the hub that a restart would give.</summary>
public sealed class LeftoverTests
{
    /// <summary>
    /// The order matters: Play sends every value declared before Won to Lose and the others to Win.
    /// </summary>
    public enum Ending
    {
        Lost,
        LostWhilePausing,
        LostAfterARevive,
        LostAfterTheHelicopter,
        LostToTheLevelBoss,
        Won,
        WonUnderNitrogen,
        WonInTheHelicopter,
        WonOverTheLevelBoss,
    }

    /// <summary>
    /// Built from the enum, so a new ending becomes a test case by itself; without steps of its own
    /// it plays as a plain loss or win.
    /// </summary>
    public static TheoryData<Ending> Endings => [.. Enum.GetValues<Ending>()];

    [Theory]
    [MemberData(nameof(Endings))]
    public void NothingOfARunIsLeftInTheHub(Ending ending)
    {
        using var game = HeadlessGame.InRun(ArmToTheTeeth);
        RoadManager.Instance.RpgEndTime = 0;
        game.WaitUntil(() => game.Runtime.Scene.FindTagged(TagConfig.Obstacle, []).Count > 0);
        Assert.False(CurrentRun.Camera.ShowsBackdrop, "The road streams by, and may not be shown at half the rate.");
        Play(game, ending);
        game.LeaveResults();
        var asTheHubAppears = InSight(game);
        // Inventory lists the open screens, so this panel, which may or may not be open, has to be
        // closed before that snapshot.
        if (game.IsOpen(UiEnum.CompletePanel))
        {
            CurrentRun.UnlockCarId = "";
            game.Tap("OkBtn");
        }
        game.Wait(6);
        var afterTheRun = Inventory(game);

        // Roads and the player's car are exempt from this check; any other moving object found has
        // to be back in its pool.
        Assert.All(All<MoveableObject>().Where(each => each is not (Road or Player)), each =>
            Assert.True(Pool.IsSpare(each.Owner), $"{each.Owner} is not in its pool.")
        );
        Assert.Same(
            CurrentRun.SceneBacks[CurrentRun.StageNumber],
            Assert.Single(CurrentRun.SceneBacks, back => back.IsActive)
        );

        // The reference hub can come second because the first snapshots are plain strings, which
        // the restart cannot change.
        game.Restart();
        game.ReachHub();
        Assert.True(CurrentRun.Camera.ShowsBackdrop, "The hub idles behind its screens.");
        Assert.Equal(InSight(game), asTheHubAppears);
        game.Wait(6);
        Assert.Equal(Inventory(game), afterTheRun);
    }

    private static void ArmToTheTeeth()
    {
        Arrange.Chapter(2);
        (Levels.MainGunLevel, Levels.IsBuySubGun, Profile.Diamond) = (9, true, 10);
        Profile.SaveData();
        LocalDataTool.SetSecretString("ShowRatePanel", "1");
    }

    private static void Play(HeadlessGame game, Ending ending)
    {
        // The car crashes twice here: this one is revived, and Lose brings the final one. The
        // steering touch is put back and the invincibility waited out in between, so the second
        // crash meets an ordinary car.
        if (ending is Ending.LostAfterARevive)
        {
            FillTheRoad(game);
            game.Crash();
            game.Tap("FHBtn");
            game.Press(game.SteeringPoint);
            game.WaitUntil(() => !Car.CheckIsInvincible());
        }
        if (ending is Ending.LostAfterTheHelicopter)
        {
            game.TakeOff();
            game.WaitUntil(() => !Config.IsInSpecial);
        }
        // The road is cleared and the guns stopped so that the boss survives its entrance. Its
        // grenade attack starts just before the ending, which then has to clear that up as well.
        if (ending is Ending.LostToTheLevelBoss or Ending.WonOverTheLevelBoss)
        {
            EmptyTheRoad();
            Car.CancelShoot();
            CurrentRun.CreateBoss();
            game.WaitUntil(() => Live<BossEnemy>() is [{ IsFullShow: true }]);
            Live<BossEnemy>()[0].Grenade36();
            game.Wait(0.7);
        }
        if (ending < Ending.Won)
            Lose(game, ending);
        else
            Win(game, ending);
    }

    private static void Lose(HeadlessGame game, Ending ending)
    {
        FillTheRoad(game);
        // Letting go of the steering brings on the pause, and the crash follows 0.2 seconds later.
        if (ending is Ending.LostWhilePausing)
            game.Release();
        game.Wait(0.2);
        game.Crash();
    }

    private static void Win(HeadlessGame game, Ending ending)
    {
        // The death of a level boss wins the run only once the goal is reached, so the miles are
        // added first. The other wins need the chapter boss, which MeetBoss brings in.
        if (ending is Ending.WonOverTheLevelBoss)
        {
            CurrentRun.AddMiles(Goal);
        }
        else
        {
            EmptyTheRoad();
            game.MeetBoss();
        }
        FillTheRoad(game);
        if (ending is Ending.WonUnderNitrogen)
            game.Collect(PropType.Nitrogen);
        if (ending is Ending.WonInTheHelicopter)
            game.TakeOff();
        // The helicopter stage takes the boss off the road, and then this wait lasts until it is
        // back; killing at once would find null.
        game.WaitUntil(() => Boss() is not null);
        Boss()!.Kill();

        static EnemyCarBase? Boss() => Live<EnemyCarBase>().Find(enemy => enemy is BossEnemy or ChapterBossEnemy);
    }

    /// <summary>Every buff on the car, and something of every kind around it.</summary>
    private static void FillTheRoad(HeadlessGame game)
    {
        Car.AddShield();
        Car.GetFunnel(FunnelType.BoomFunnel);
        Car.GetFunnel(FunnelType.CutLaserFunnel);
        foreach (var powerUp in (PropType[])[PropType.Magnet, PropType.AtkHit, PropType.HpBag])
            game.Collect(powerUp);
        CurrentRun.CreateRpg("100001");
        Prop.Drop(PropType.Special, new Vector3(2, 0, 35));
        Currency.Drop(1, CurrencyType.Diamond, new Vector3(2, 0, 35));
        game.Meet(Assets.FireEnemyTemplate, 2, 19);
        // Kill, CarLose and CarFly take a car out in different ways, so each way has its own
        // leftovers to clear.
        game.Meet(Assets.MissionEnemyTemplate, -2, 28).Kill();
        game.Meet(Assets.NormalEnemyCarTemplate, 2, 28).CarLose();
        game.Meet(Assets.NormalEnemyCarTemplate, -2, 20).CarFly(0);
        game.Wait(0.3);
        // Killed after the wait, so its death has only just begun when the ending follows.
        game.Meet(Assets.OilCarTemplate, -2, 28).Kill();
    }

    /// <summary>The names of the objects in the scene, beside its backdrops and the road's scenery.</summary>
    private static string InSight(HeadlessGame game)
    {
        // Backdrops and the road group drop out as whole roots; the parts of each road are then
        // added back, except those whose names start with "Scene". Names are sorted but not made
        // distinct, so the order of spawning makes no difference while a second copy of an object
        // does.
        var scenery = CurrentRun.SceneBacks.Append(CurrentRun.RoadGroup).ToHashSet();
        var objects = game
            .Runtime.Scene.Roots.Where(root => !scenery.Contains(root))
            .SelectMany(root => root.SelfAndDescendants())
            .Concat(
                CurrentRun
                    .RoadGroup.Children.SelectMany(road => road.Children)
                    .Where(part => !part.Name.StartsWith("Scene"))
            )
            .Where(each => each.IsActiveInScene && !each.IsHeldByUi && each.Get<SoundData>() is null);
        return string.Join('\n', objects.Select(each => each.Name).Order());
    }

    /// <summary>
    /// Being text, a failed comparison shows what differs: a single timer left running already
    /// changes the first line.
    /// </summary>
    private static string Inventory(HeadlessGame game) =>
        $"""
            {Timers.TimerCount} timers, {game.Runtime.Tweens.RunningCount} tweens, {EventCenter.ListenerCount} listeners
            scales {Timers.TimeScale} {Speed.MileScale} {Speed.SpeedScale}
            magnet {Config.IsHaveMagnet}, invincible {Car.CheckIsInvincible()}, firing {IsFiring}, paused {CurrentRun.IsPaused}
            car {Car.Owner.Position} {Car.Owner.Rotation} {Car.RotateNode.LocalRotation}
            camera {CurrentRun.Camera.Owner.Position} {CurrentRun.Camera.FieldOfView}, a backdrop {CurrentRun.Camera.ShowsBackdrop}
            screens {string.Join(' ', game.OpenScreens)}
            {InSight(game)}
            """;
}
