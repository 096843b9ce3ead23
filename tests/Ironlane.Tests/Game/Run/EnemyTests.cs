/*
 * Puts single cars on an empty road and checks what they pay, drop and do when shot, rammed,
 * passed or killed outright. Meet and Enemy place a car from a template, and results are read from
 * CurrentRun, from a quest returned by Counting, and from the live objects. Cars are pooled, so
 * the same object can come back after its death; several tests make that happen on purpose, to
 * catch effects of the old life that reach into the new one.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>The traffic: what each kind of car pays, drops and does, and when it can be hurt.</summary>
public sealed class EnemyTests
{
    [Theory]
    [InlineData(GameController.EnemyType.Normal)]
    [InlineData(GameController.EnemyType.Money)]
    [InlineData(GameController.EnemyType.Oil)]
    [InlineData(GameController.EnemyType.Fire)]
    public void EachKindIsShotDownForItsGold(GameController.EnemyType kind)
    {
        using var game = OnEmptyRoad();
        // The quest must be counting before the kill, or its progress would miss it.
        var kills = Counting(QuestKind.Kills);
        var gold = Tables.EnemyHpTable.GoldData;
        var (template, worth) = kind switch
        {
            GameController.EnemyType.Money => (Assets.MoneyCarTemplate, gold.BanknoteCar),
            GameController.EnemyType.Oil => (Assets.OilCarTemplate, gold.TankTruck),
            GameController.EnemyType.Fire => (Assets.FireEnemyTemplate, gold.AttackEnemy),
            _ => (Assets.NormalEnemyCarTemplate, gold.OrdinaryEnemy),
        };
        var enemy = game.Meet(template, z: 18);
        Assert.InRange(enemy.MaxHp, 1, CurrentRun.EnemyHpMax);

        Car.StartShoot();
        game.WaitUntil(() => enemy.IsDestroy, 5);

        // The dictionary holds the number of kills and the gold they paid for each kind.
        Assert.Equal((1, Paid(worth)), CurrentRun.NormalGoldDic[kind]);
        Assert.Equal(1, kills.Pro);
        Assert.False(CurrentRun.BeAttacked);
    }

    [Fact]
    public void AKillInTheHelicopterStagePaysTwiceAndCountsOnce()
    {
        using var game = OnEmptyRoad();
        var kills = Counting(QuestKind.Kills);
        var enemy = game.Meet(Assets.NormalEnemyCarTemplate, z: 18);
        Config.IsInSpecial = true;

        enemy.Kill();

        // The worth goes through Paid first and is doubled afterwards, which can differ from
        // paying the doubled worth when rounding is involved. The kill still counts as one.
        var worth = Paid(Tables.EnemyHpTable.GoldData.OrdinaryEnemy);
        Assert.Equal((1, 2 * worth), CurrentRun.NormalGoldDic[GameController.EnemyType.Normal]);
        Assert.Equal((1, 2 * worth), (kills.Pro, CurrentRun.CurGold));
    }

    [Fact]
    public void ACarIsSafeUntilItIsInSightAndPaysNothingWhenItIsPassed()
    {
        using var game = OnEmptyRoad();
        var enemy = Enemy(Assets.NormalEnemyCarTemplate, 2, 35);
        // The shot starts two units in front of the car with enough damage to kill it, so only the
        // car being out of sight explains the untouched health.
        PlayerBullet.Fire(new Vector3(2, 0.5f, 33), 0, enemy.MaxHp, "bullet_1");
        game.WaitUntil(() => Live<PlayerBullet>().Count == 0, 0.2);
        Assert.Equal(enemy.MaxHp, enemy.CurHp);

        game.WaitUntil(() => enemy.IsDestroy);

        Assert.Equal(0, CurrentRun.CurGold);
        Assert.True(Pool.IsSpare(enemy.Owner));
    }

    [Fact]
    public void AnAmbulanceLeavesARepairKitAndNoGold()
    {
        using var game = OnEmptyRoad();

        game.Meet(Assets.HpCarTemplate).Kill();

        Assert.Equal(PropType.HpBag, Assert.Single(Live<PropBase>()).GetPropType());
        Assert.Equal(0, CurrentRun.CurGold);
    }

    [Fact]
    public void AMissionCarLeavesAnItemThatCountsForTheSpecialMission()
    {
        using var game = OnEmptyRoad();
        var mission = Missions.CurSpecialMission!;

        game.Meet(Assets.MissionEnemyTemplate, z: 3).Kill();
        // With its speed at zero the item can't simply drift into the car from where it dropped,
        // yet it must still be collected and counted within two seconds.
        Assert.IsType<MissionProp>(Assert.Single(Live<PropBase>())).MoveSpeed.speed = default;
        game.WaitUntil(() => Live<PropBase>().Count == 0, 2);

        Assert.Equal((1, 0), (mission.Pro, CurrentRun.CurGold));
    }

    [Fact]
    public void ATankerBlastsWhereItDiedEvenIfItIsBackOnTheRoadByThen()
    {
        using var game = OnEmptyRoad();
        // The blasts form a chain. The next tanker is about 3.6 from the first, and the car beyond
        // it about 5.9 from the first but only 2.5 from the next tanker, so it should die in the
        // second blast alone.
        var tanker = game.Meet(Assets.OilCarTemplate, 0, 15);
        var nextTanker = game.Meet(Assets.OilCarTemplate, 2, 18);
        var byTheNext = game.Meet(Assets.NormalEnemyCarTemplate, 2, 20.5f);
        var gunCar = game.Meet(Assets.FireEnemyTemplate, -1, 14);
        var bystander = game.Meet(Assets.NormalEnemyCarTemplate, 0, 29);

        tanker.Kill();
        // The pool hands the dead tanker out again, now one lane from the bystander. A blast that
        // followed the object instead of the place of death would hit the bystander.
        Assert.Same(tanker, Enemy(Assets.OilCarTemplate, -1, 29));
        game.Wait(0.3);
        // At 0.3 seconds the first blast has landed and the second has not. The gun car survives
        // it, losing 30 percent of its full health.
        Assert.Equal((true, false), (nextTanker.IsDestroy, byTheNext.IsDestroy));
        Assert.Equal(gunCar.MaxHp * 0.7f, gunCar.CurHp, 0.01f);

        game.Wait(0.2);
        Assert.True(byTheNext.IsDestroy);
        Assert.False(bystander.IsDestroy || tanker.IsDestroy);
    }

    [Fact]
    public void AGunCarAimsBurstsOfThreeAndFallsSilentOnceLevel()
    {
        using var game = OnEmptyRoad();
        var full = Car.CurHp;
        var gunCar = Enemy(Assets.FireEnemyTemplate, 2, 35);
        game.WaitUntil(() => gunCar.IsFullShow);
        game.Wait(0.8);
        Assert.Equal(3, Live<EnemyBullet>().Count);

        game.WaitUntil(() => Car.CurHp < full, 3);
        // Read as soon as health drops, so 30 is the cost of one hit.
        Assert.Equal(full - 30, Car.CurHp);

        // At 1.9 the gun car is nearly level with the player. Bullets already in the air are
        // removed, so any loss in the next 3 seconds could only come from new shots.
        gunCar.Owner.Position = new Vector3(2, 0, 1.9f);
        Live<EnemyBullet>().ForEach(bullet => bullet.Destroy());
        game.Wait(3);
        Assert.Equal(full - 30, Car.CurHp);
    }

    [Fact]
    public void AGunCarRammedInMidBurstIsKnockedAwayAndLeavesNothingBehind()
    {
        using var game = OnEmptyRoad();
        var kills = Counting(QuestKind.Kills);
        // Taken before the gun car arrives, as the count to which the listeners must return once
        // it and its burst are gone.
        var listeners = EventCenter.ListenerCount;
        var gunCar = game.Meet(Assets.FireEnemyTemplate, 0.5f, 4);
        game.Wait(0.1);

        gunCar.CarFly(1);
        game.Wait(0.7);
        // Hit with 1, the car flies up and to the right, and goes back to the pool only after the
        // flight.
        Assert.True(gunCar.Owner.Position is { X: > 0.5f, Y: > 2 });
        game.WaitUntil(() => Pool.IsSpare(gunCar.Owner), 0.5);

        Assert.Equal(1, kills.Pro);
        game.WaitUntil(() => EventCenter.ListenerCount == listeners, 3);
    }

    [Fact]
    public void AKnockAwayAtTheEndOfARunEndsWithTheRunAndCountsWithinIt()
    {
        using var game = OnEmptyRoad();
        var kills = Counting(QuestKind.Kills);
        var gunCar = game.Meet(Assets.FireEnemyTemplate, 0.5f, 4);
        gunCar.CarFly(1);
        game.Wait(0.1);

        // The crash ends the run in mid-flight: the car returns to the pool at once, and its kill
        // is counted then rather than at the end of the flight.
        game.Crash();
        Assert.True(Pool.IsSpare(gunCar.Owner));
        Assert.Equal(1, kills.Pro);
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel));
        // Progress is noted while the results are open. Two seconds in the hub must not change it,
        // which rules out a leftover timer that counts the kill again.
        var counted = kills.Pro;
        game.LeaveResults();
        game.Wait(2);

        Assert.Equal(counted, kills.Pro);
    }

    /// <summary>
    /// With true, the car dies in mid-swerve; in both cases it is also told to swerve when already
    /// dead. Neither may carry over to its next life.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarKilledAroundASwerveComesBackDrivingStraight(bool swervesFirst)
    {
        using var game = OnEmptyRoad();
        var enemy = game.Meet(Assets.NormalEnemyCarTemplate, 1);
        if (swervesFirst)
        {
            enemy.CarLose();
            game.Wait(0.15);
            Assert.NotEqual(1, enemy.Owner.Position.X);
        }
        enemy.Kill();
        enemy.CarLose();

        // The same object is back in lane 1. After 0.25 seconds, longer than the 0.15 in which a
        // swerve already shows, it must still be exactly there and unturned.
        Assert.Same(enemy, Enemy(Assets.NormalEnemyCarTemplate, 1, 25));
        game.Wait(0.25);

        Assert.Equal((1, Quaternion.Identity), (enemy.Owner.Position.X, enemy.Owner.Rotation));
    }

    [Fact]
    public void APowerUpDoesNotDropAgainWhileItCoolsDown()
    {
        using var game = OnEmptyRoad();
        // So many kills in one moment make it all but certain that both power-ups come up more
        // than once by chance. Finding exactly one of each then shows the cooldown at work.
        var crowd = Enumerable.Range(0, 150).Select(_ => Enemy(Assets.NormalEnemyCarTemplate, 2, 25)).ToList();
        // The last car made stands in the same spot as the others, so once it is in sight they can
        // be hurt too.
        game.WaitUntil(() => crowd[^1].IsFullShow);
        Config.StoreGameState(GameState.BossTime);

        crowd.ForEach(enemy => enemy.Kill());

        // A new player owns no drone, and is below the levels of the rare drops.
        Assert.Equal([PropType.Magnet, PropType.AtkHit], Live<Prop>().Select(prop => prop.GetPropType()).Order());
    }
}
