/*
 * Checks the road in motion: how its segments follow one another, how distance drives pace and
 * level, how obstacle groups and rockets are planned, and how a run ends. Two tests use a real
 * chapter, one driving it to its boss and the other questioning RoadManager directly. The others
 * start on an empty road, where AddMiles stands in for driving and rockets or finish lines are
 * placed by hand. Progress is read from CurrentRun and Profile, which the running game updates.
 */
using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>The road: its belt of segments, the pace, obstacle groups and their rockets, and finish lines.</summary>
public sealed class RoadTests
{
    [Fact]
    public void AWholeChapterKeepsItsBeltItsLanesAndItsPaceAndEndsInTheBoss()
    {
        using var game = HeadlessGame.InRun(() => Arrange.Chapter(3));
        var roads = Live<Road>();
        var (kinds, obstacles) = (new HashSet<string>(), new HashSet<SceneObject>());
        List<SceneObject> found = [];
        Car.BeAttack(1);
        // The buff gets an endless duration so that it lasts for the whole chapter.
        Car.BuffManager.Refresh(BuffId.StartFastRunBuff, float.MaxValue, () => { }, BuffTagTypes.FastRun);

        // Watch is the stop condition and the checker at once: its asserts run each time the wait
        // polls it, and it returns true when the boss appears.
        game.WaitUntil(Watch, 600, "the boss");

        Assert.InRange(kinds.Count, 5, 6); // Mission cars come only now and then.
        Assert.NotEmpty(obstacles);
        Assert.Equal((60, 2), (Profile.CurLevel, CurrentRun.IsShowPro));
        Assert.InRange(Speed.MileScale, 2, Speed.MaxMileScale);

        bool Watch()
        {
            var (rear, front) = (CurrentRun.GetRoadByIndex(0), CurrentRun.GetRoadByIndex(roads.Count - 1));
            Assert.InRange(rear.Position.Z, -25, 0);
            // The span from first to last segment must stay at one RoadDisZ per step, so moving a
            // segment from rear to front may leave neither gap nor overlap.
            Assert.Equal(GameController.RoadDisZ * (roads.Count - 1), front.Position.Z - rear.Position.Z, 0.02f);
            obstacles.UnionWith(game.Runtime.Scene.FindTagged(TagConfig.Obstacle, found));
            foreach (var car in CurrentRun.FindEnemyCars())
            {
                // The boss is looked for first, so it is neither held to the lanes nor counted as
                // a kind.
                if (car.Get<ChapterBossEnemy>() is not null)
                    return true;
                // Cars farther than 30 ahead must sit exactly on a lane; nearer ones are not held
                // to it.
                if (car.Position.Z > 30)
                    Assert.Contains(car.Position.X, (float[])[-2, -1, 0, 1, 2]);
                kinds.Add(car.Name);
            }
            return false;
        }
    }

    [Fact]
    public void ThePaceDoublesOverTwentySecondsAndDistanceRaisesTheLevel()
    {
        using var game = OnEmptyRoad();
        // The pace grows from 1 to 2 in twenty seconds, so ten seconds give 1 + 10/20 = 1.5. The
        // test takes 0.6 of those seconds as already spent when the wait starts.
        game.Wait(10 - 0.6);
        Assert.Equal(1.5f, Speed.MileScale, 0.02f);

        // AddMiles adds to what has been driven, so the miles so far are taken off to land on 51%
        // of the goal.
        CurrentRun.AddMiles(Goal * 0.51f - CurrentRun.RunMiles);
        Assert.Equal((10, CurrentRun.RunMiles), (Profile.CurLevel, Profile.MaxMile));
    }

    [Fact]
    public void EachProgressSignGoesUpAtItsVeryShare()
    {
        using var game = OnEmptyRoad();
        // The miles below are worked out from this goal: 8,640 is 48% of it and 14,040 is 78%.
        // Each is tried one mile short and then exactly, so a change to the table must change them
        // too.
        Assert.Equal(18_000, Goal);

        foreach (var (miles, signs) in new[] { (8_639f, 0), (8_640f, 1), (14_039f, 1), (14_040f, 2) })
        {
            CurrentRun.AddMiles(miles - CurrentRun.RunMiles);
            Assert.Equal((miles, signs), (CurrentRun.RunMiles, CurrentRun.IsShowPro));
        }
    }

    [Fact]
    public void AGroupBlocksItsLanesAndRunsItsRocketsASegmentAheadOfItsObstacles()
    {
        using var game = HeadlessGame.InRun(() => Arrange.Chapter(15));
        var planner = RoadManager.Instance;
        var groups = CurrentRun.ObstacleIdList.Select(id => Tables.ObstacleTable.Table[id]).ToList();

        for (var i = 0; i < 30; i++)
        {
            planner.Init();
            // Rockets are held back until this time, so zero lets them be planned at once.
            planner.RpgEndTime = 0;
            var plan = Enumerable.Range(0, 20).Select(_ => Plan()).ToList();

            // One group must fit the plan in three ways. Its cells fill the segments from index 1
            // up to the first empty one, its rockets start at index 0, and its lanes are blocked
            // from index 0 to its last cell. A group of three cells thus takes segments 1 to 3 and
            // blocks its lanes in 0 to 3.
            Assert.Contains(groups, group =>
                plan.Skip(1).Select(segment => segment.Cell).TakeWhile(cell => cell != "").SequenceEqual(group.SourceId)
                && plan.Take(group.RpgId.Count).Select(segment => segment.Rockets).SequenceEqual(group.RpgId)
                && plan.Take(group.SourceId.Count + 1).All(segment => !segment.Free.Intersect(group.UseLine).Any())
            );
            Assert.Equal(("", 5), (plan[0].Cell, plan[^1].Free.Count));
        }

        (string Cell, string Rockets, List<int> Free) Plan()
        {
            // GetObstacle moves the plan on by a segment, so the free lanes are read after it. An
            // empty rocket id becomes "0", the form it is compared with in the table.
            planner.GetObstacle(out var cell, out var rockets);
            return (cell, rockets == "" ? "0" : rockets, planner.GetCanUseLine());
        }
    }

    [Theory]
    [InlineData(RPG.InLane, false)]
    [InlineData(RPG.Tracking, true)]
    public void ARocketWarnsForASecondAndOnlyATrackingOneFollowsTheCar(int mode, bool kills)
    {
        using var game = OnEmptyRoad();
        var rocket = Assets.Rpg.Instantiate().Require<RPG>();
        rocket.Owner.Position = new Vector3(0, 0.5f, 20);
        rocket.Init(mode);
        // The rocket starts in the middle lane and the car moves out of it, so only a rocket that
        // follows can hit.
        game.Slide(200);

        game.Wait(0.9);
        Assert.False(rocket.Rpg.IsActive);
        game.WaitUntil(() => IsDead || rocket.Owner.IsDestroyed, 2);

        Assert.Equal(kills, IsDead);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void ASegmentSetsOffItsRocketsFromTheSeventhLevel(int level, bool fires)
    {
        using var game = OnEmptyRoad(() => Profile.CurLevel = level);
        var next = CurrentRun.GetRoadByIndex(2);
        next.Require<Road>().SetRpg("100001");
        // The segment must move one place down the belt before its rockets are set off; the
        // shortest delay in the table is then waited out.
        game.WaitUntil(() => CurrentRun.GetRoadByIndex(1) == next);

        game.Wait(Tables.RpgTable.GetAllRpg("100001").Min(rocket => rocket[0]) + 0.1);
        Assert.Equal(fires, Live<RPG>().Count > 0);

        // The broadcast must clear rockets already on their way, or the car would be hit in the
        // next three seconds.
        EventCenter.Broadcast(EventType.FullAttackKill);
        game.Wait(3);
        Assert.False(IsDead);
    }

    [Fact]
    public void FinishLinesEndAWonRunAndMeanNothingBefore()
    {
        using var game = OnEmptyRoad();
        CrossALine();
        Assert.Empty(Copies("Special_public_5007"));

        Config.StoreGameState(GameState.WaitComplete);
        var enemy = game.Meet(Assets.NormalEnemyCarTemplate, 2, 28);
        // The car is moved off the middle so that CarX at 0 afterwards shows that the finish
        // steered it back.
        game.Slide(-100);
        CrossALine();
        Assert.True(enemy.IsDestroy);
        Assert.Equal((4, 0), (Copies("Special_public_5007").Count, CarX));

        CrossALine();
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel), 2);
        Assert.Equal(2, Profile.CurChapter);

        void CrossALine()
        {
            var line = new SceneObject("Line") { Tag = TagConfig.Finish };
            // Eight units across cover all five lanes, from -2 to 2, wherever the car drives.
            line.Add(new BoxTrigger { Size = new Vector3(8, 1, 1) });
            game.Wait(1.5);
            line.Destroy();
        }
    }
}
