/*
 * Calls in a level boss that has one attack to draw, then watches its shots, marks and damage.
 * Summon is the shared start: it waits for the boss, replaces its data with a row that holds the
 * wanted code, and returns once the boss is fully shown. From there the tests step the game and
 * read the live objects, telling shots apart by position because a shot object can be used again.
 * The test of aiming patterns needs no game and asks a BulletSet for velocities directly.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>The level boss: its attack codes, how each of its weapons aims, and what its death takes along.</summary>
public sealed class LevelBossTests
{
    /// <summary>
    /// Each row gives the shots of one round and the seconds until the next begins. JQ0 must have
    /// fired 36 shots after 2.9 seconds and 72 after 5.9. An unknown code is expected to behave
    /// like JQ0.
    /// </summary>
    [Theory]
    [InlineData("JQ0", typeof(BossBullet), 36, 3)]
    [InlineData("JQ1", typeof(BossBullet), 100, 8)]
    [InlineData("JQ2", typeof(BossBullet), 150, 8)]
    [InlineData("DD0", typeof(BossRpg), 6, 4)]
    [InlineData("DD1", typeof(BossGrenade), 6, 6)]
    [InlineData("DD2", typeof(BossGrenade), 10, 7)]
    [InlineData("JG0", typeof(BossLaser), 2, 12)]
    [InlineData("JG1", typeof(BossLasetBullet), 16, 5)]
    [InlineData("JG2", typeof(BossLasetBullet), 80, 12)]
    [InlineData("CZ0", typeof(BossLaser), 2, 12)]
    [InlineData("unknown", typeof(BossBullet), 36, 3)]
    public void EachAttackCodeFiresItsShotsRestsAndStartsOver(string code, Type weapon, int shots, double seconds)
    {
        using var game = OnEmptyRoad();
        Car.BuffManager.Refresh(BuffId.RunToMax, float.MaxValue, () => { }, BuffTagTypes.FastRun);
        Summon(game, code);
        var fired = new List<Type>();
        // Kept across both calls of Watch, so shots still in the air when the first ends are not
        // counted again by the second.
        var flying = new Dictionary<BulletBase, float>();

        // Stops a tenth of a second short of the round, before the next one adds shots; the second
        // call then ends equally short of the round after it.
        Watch(seconds - 0.1);
        Assert.Equal(Enumerable.Repeat(weapon, shots), fired);
        Watch(seconds);
        Assert.Equal(2 * shots, fired.Count);

        // Every shot flies towards the car, so one that is further away than before is on a new use.
        void Watch(double duration)
        {
            for (var end = Timers.RunScaleTime + duration; Timers.RunScaleTime < end; game.Frame())
            {
                var now = Live<BulletBase>().ToDictionary(shot => shot, shot => shot.Owner.Position.Z);
                // A shot that went from 3 to 20 since the last frame counts as fired again, while
                // one that went from 20 to 19.5 does not. A shot missing from the last frame is
                // compared with -99, so it counts as new.
                fired.AddRange(
                    now.Keys.Where(shot => now[shot] > flying.GetValueOrDefault(shot, -99) + 1)
                        .Select(shot => shot.GetType())
                );
                flying = now;
            }
        }
    }

    /// <summary>
    /// A null damage stands for the loss of the car's whole health, not for no damage.
    /// </summary>
    [Theory]
    [InlineData("JQ0", 35f)]
    [InlineData("JG1", 70f)]
    [InlineData("JG0", 8 / 3f)]
    [InlineData("DD0", null)]
    [InlineData("DD1", null)]
    public void EachWeaponReachesACarThatStandsInItsWay(string code, float? damage)
    {
        using var game = OnEmptyRoad();
        var full = Car.CurHp;
        Summon(game, code);
        game.WaitUntil(() => Live<BulletBase>().Count > 0, 4);
        var shot = Live<BulletBase>()[0];

        // Steers after one shot and removes the others, so the damage measured is that shot's
        // alone. A shot half a unit to the right gives a slide of 50. If the shot ends without a
        // hit, the loop ends too and the damage check fails.
        while (Car.CurHp == full && shot.IsLive)
        {
            Live<BulletBase>().FindAll(other => other != shot).ForEach(other => other.Destroy());
            game.Slide((shot.Owner.Position.X - CarX) * 100);
        }

        Assert.Equal(damage ?? full, full - Car.CurHp, 0.01f);
    }

    /// <summary>
    /// Six bullets share the span from -30 to 30 degrees. A sweep steps by 60 / 6 = 10 and so stops
    /// at 20, short of the far end. The zigzag crosses in two steps of 30 and turns round at each
    /// end.
    /// </summary>
    [Theory]
    [InlineData(BulletSet.Aim.Fixed, new[] { -30, -30, -30, -30, -30, -30 })]
    [InlineData(BulletSet.Aim.Sweep, new[] { -30, -20, -10, 0, 10, 20 })]
    [InlineData(BulletSet.Aim.SweepBack, new[] { 30, 20, 10, 0, -10, -20 })]
    [InlineData(BulletSet.Aim.Zigzag, new[] { -30, 0, 30, 0, -30, 0 })]
    public void APatternAimsEachBulletOfAVolleyByItsRule(BulletSet.Aim aim, int[] degreesToTheLeft)
    {
        var set = new BulletSet(new("Shot", _ => { }), [])
        {
            boBulletNum = 6,
            angleChangeType = aim,
            angle = [-30, 30, 2],
        };

        // Negating both parts makes straight down the road, towards -Z, zero degrees and a turn
        // towards -X positive.
        var headings = Enumerable
            .Range(0, 6)
            .Select(set.GetSpeed)
            .Select(velocity => MathF.Atan2(-velocity.X, -velocity.Z));

        Assert.Equal(degreesToTheLeft, headings.Select(heading => (int)MathF.Round(float.RadiansToDegrees(heading))));
    }

    [Fact]
    public void AGrenadeLandsOnItsMark()
    {
        using var game = OnEmptyRoad();
        game.Wait(4);
        Summon(game, "DD1");
        game.WaitUntil(() => Copies(Assets.RedTarget.Name).Count > 0, 2);
        var mark = Copies(Assets.RedTarget.Name)[0];
        // Moves the car to the side away from the mark, so a grenade that followed the car would
        // miss the mark.
        game.Slide(mark.Position.X < 0 ? 200 : -200);

        // The mark's place is noted before each frame, since the mark may be gone by the time the
        // blast appears.
        var lastSeen = mark.Position;
        for (; Copies("BOSS_700000").Count == 0; game.Frame())
            lastSeen = mark.Position;

        Assert.InRange(Vector3.Distance(lastSeen, Copies("BOSS_700000")[0].Position), 0, 1.5f);
    }

    [Fact]
    public void TheCarpetOfGrenadesLeavesALaneFreeInEveryRow()
    {
        using var game = OnEmptyRoad();
        Summon(game, "JG0").Grenade36();

        game.Wait(1.8);

        // Marks in one lane share their X, so the distinct values count the lanes in use.
        Assert.Equal(4, Copies(Assets.RedTarget.Name).DistinctBy(mark => mark.Position.X).Count());
    }

    /// <summary>
    /// Bullets and grenades go with the boss, while laser bullets and rockets fly on. Three seconds
    /// later none may be left in either case.
    /// </summary>
    [Theory]
    [InlineData("JQ2", true)]
    [InlineData("DD2", true)]
    [InlineData("JG2", false)]
    [InlineData("DD0", false)]
    public void ItsDeathTakesBulletsAndGrenadesAlongAndShortOfTheGoalTheRunGoesOn(string code, bool vanishes)
    {
        using var game = OnEmptyRoad();
        Car.BuffManager.Refresh(BuffId.RunToMax, float.MaxValue, () => { }, BuffTagTypes.FastRun);
        var boss = Summon(game, code);
        game.Wait(1.6);

        boss.Kill();
        game.Frame();
        Assert.Equal(vanishes, Live<BulletBase>().Count == 0);
        Assert.Empty(Copies(Assets.RedTarget.Name));

        game.Wait(3.1);
        Assert.True(Pool.IsSpare(boss.Owner));
        Assert.Empty(Live<BulletBase>());
        Assert.Equal(GameState.InGame, Config.CurGameState);
        Assert.Equal(1, CurrentRun.NormalGoldDic[GameController.EnemyType.Boos].Kills);
    }

    /// <summary>Calls the boss in with one attack to draw, and waits until it has stopped.</summary>
    private static BossEnemy Summon(HeadlessGame game, string code)
    {
        CurrentRun.CreateBoss();
        game.WaitUntil(() => Live<BossEnemy>().Count > 0, 3.1);
        var boss = Live<BossEnemy>()[0];
        boss.CurBossHpData = new BossHpData();
        // The two numbers of "0;1" weigh the two codes before them, so JQ1 is never drawn and the
        // wanted code always is.
        boss.CurBossHpData.DeSerialize(["1", "1", "1", $"JQ1;{code}", "0;1", "1"]);
        game.WaitUntil(() => boss.IsFullShow);
        return boss;
    }
}
