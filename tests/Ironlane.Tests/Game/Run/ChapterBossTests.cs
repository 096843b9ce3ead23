/*
 * Plays the end of a chapter headlessly, from the boss's arrival to the pay-out. OnEmptyRoad
 * starts a run without other traffic, and its optional action prepares the profile first. MeetBoss
 * then brings the boss on, and the tests steer, wait with time limits and read the shared Profile,
 * CurrentRun and Config. The pay-out tests compare against Drop, which reads the same table as the
 * game.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>The chapter boss: its arrival, its shots and rockets, and what beating it pays.</summary>
public sealed class ChapterBossTests
{
    [Fact]
    public void TheBossWaitsForTheRoadAheadToEmpty()
    {
        using var game = OnEmptyRoad();
        var straggler = game.Meet(Assets.NormalEnemyCarTemplate, 2, 20);
        // Reaching the goal switches to BossTime at once, but the boss itself appears only when
        // the straggler has come down from 20 to between 2.5 and 4.
        CurrentRun.AddMiles(Goal);
        Assert.Equal(GameState.BossTime, Config.CurGameState);

        game.WaitUntil(() => Live<ChapterBossEnemy>().Count > 0);

        Assert.InRange(straggler.Owner.Position.Z, 2.5f, 4);
        Assert.Equal(CurrentRun.EnemyHpMax * 20, Live<ChapterBossEnemy>()[0].MaxHp);
    }

    [Fact]
    public void ItsShotsAndRocketsReachTheCarAndItOutlivesARevive()
    {
        using var game = OnEmptyRoad(() => Profile.Diamond = 10);
        var full = Car.CurHp;
        // At 100 slide units per unit of road, the factor used when chasing the boss below, this
        // asks for 2.5 to the left.
        game.Slide(-250);
        var boss = game.MeetBoss();

        game.WaitUntil(() => Live<RPG>().Count > 0, 3);
        EventCenter.Broadcast(EventType.BossDie);
        game.WaitUntil(() => Car.CurHp < full, 6);
        // The check runs as soon as health drops, so 50 is the cost of the first hit.
        Assert.Equal(full - 50, Car.CurHp);

        game.Crash();
        game.Tap("FHBtn");
        Assert.Equal((GameState.BossTime, false), (Config.CurGameState, boss.IsDestroy));
    }

    [Fact]
    public void ABossRammedByADyingCarComesAgainAfterTheRevive()
    {
        using var game = OnEmptyRoad(() => Profile.Diamond = 10);
        var boss = game.MeetBoss();
        // Leaves the car one point of health, so that the ram kills it and destroys the boss too.
        Car.BeAttack(Car.CurHp - 1);

        boss.Owner.Position = Car.Owner.Position;
        game.WaitUntil(() => IsDead, 1);
        Assert.True(boss.IsDestroy);
        game.WaitUntil(() => game.CanTap("FHBtn"));
        game.Tap("FHBtn");

        // The beaten boss may still be listed, so only one that isn't destroyed counts as the new
        // arrival.
        game.WaitUntil(() => Live<ChapterBossEnemy>().Exists(again => !again.IsDestroy), 5);
        Assert.Equal(GameState.BossTime, Config.CurGameState);
    }

    [Fact]
    public void ShootingItDownWinsTheChapterAndBanksItsDrop()
    {
        using var game = OnEmptyRoad();
        var (gold, diamonds) = (Profile.Gold, Profile.Diamond);
        var boss = game.MeetBoss();
        Car.StartShoot();

        // The shield and the cleared rockets keep the car alive while it follows the boss sideways
        // to keep it in the line of fire. The frame limit stops the test from hanging if the boss
        // won't fall; the wait after it then fails.
        for (var frame = 0; frame < 3600 && !boss.IsDestroy; frame++)
        {
            Car.AddShield();
            Live<RPG>().ForEach(rocket => rocket.DestroyRpg());
            game.Slide((boss.Owner.Position.X - CarX) * 100);
        }
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel), 6);

        Assert.Equal((2, 21, 0), (Profile.CurChapter, Profile.CurLevel, Profile.MaxMile));
        Assert.Equal(gold + CurrentRun.CurGold, Profile.Gold);
        Assert.Equal(Drop(CurrencyType.Diamond), Profile.Diamond - diamonds);
    }

    /// <summary>
    /// A clean run pays 150 percent and a hurt one 120. Two revives take off 15 each, giving 90,
    /// but nine give 75 rather than a negative share, so the deduction stops there.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 150)]
    [InlineData(true, 0, 120)]
    [InlineData(true, 2, 90)]
    [InlineData(true, 9, 75)]
    public void ItPaysMoreForACleanRunAndLessForEachRevive(bool wasHurt, int revives, int percent)
    {
        using var game = OnEmptyRoad();
        var boss = game.MeetBoss();
        (CurrentRun.BeAttacked, CurrentRun.ResurgenceTimes) = (wasHurt, revives);
        var factor = Tables.PlayerCarTable.GetBossDropPRo(Profile.CurCarId, Profile.CurLevel);

        boss.Kill();

        // The order of rounding matters: the percentage is cut to a whole number first, then the
        // product with the factor is cut, and Paid is applied last.
        Assert.Equal(Paid((long)(factor * (Drop(CurrencyType.Gold) * percent / 100))), CurrentRun.CurGold);
    }

    /// <summary>
    /// A currency that the boss doesn't drop counts as 0.
    /// </summary>
    private static long Drop(CurrencyType currency) =>
        Tables.PlayerCarTable.GetBossDrop(Profile.CurCarId).GetValueOrDefault((int)currency);
}
