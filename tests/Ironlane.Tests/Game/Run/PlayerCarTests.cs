/*
 * Puts the player's car into situations on a headless run and reads the outcome from the shared
 * static managers, such as Car, CurrentRun and Profile. A test usually starts with OnEmptyRoad,
 * which blocks all five lanes, holds back rockets and silences the guns, so that what happens next
 * comes from what the test adds. Profile values are set in the arrange callback, before the run
 * begins. Time passes only through calls on the game, so asserts placed straight after a hit see
 * its result before another frame runs.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Drones;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>The player's car: its volleys, rams, start items, shield, near misses and revive.</summary>
public sealed class PlayerCarTests
{
    /// <summary>
    /// The expected count is written as main gun bullets plus sub gun bullets: levels 12 and 6 give
    /// 3 + 4 = 7. A sub level of 0 stands for a sub gun that has not been bought.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(5, 1, 2 + 2)]
    [InlineData(12, 6, 3 + 4)]
    [InlineData(16, 16, 4 + 8)]
    public void AVolleyGrowsWithBothGunsAndIsEvenOnEitherSide(int mainLevel, int subLevel, int bullets)
    {
        // An unbought sub gun still has level 1 in the data, so IsBuySubGun is what keeps it
        // silent.
        using var game = OnEmptyRoad(() =>
        {
            (Levels.MainGunLevel, Levels.SubGunLevel, Levels.IsBuySubGun) = (
                mainLevel,
                Math.Max(1, subLevel),
                subLevel > 0
            );
            Profile.SaveData();
        });
        var row = Tables.PlayerCarTable.GetData(Profile.CurCarId)!;

        var volley = game.FireAVolley();

        Assert.Equal(bullets, volley.Count);
        Assert.Equal(0, volley.Sum(bullet => bullet.Owner.Position.X), 1e-4f);
        // Sideways speed tells the guns apart: a bullet that flies straight must carry the main
        // gun's damage, and one that drifts the sub gun's.
        Assert.All(volley, bullet =>
            Assert.Equal(bullet.MoveSpeed.x == 0 ? row.GunAtt * mainLevel : row.ExtraGunAtt * subLevel, bullet.Atk)
        );
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(0.5f, 30)]
    public void ARamCostsMoreAsTheRunGoesOnAndWrecksTheOtherCar(float share, float damage)
    {
        using var game = OnEmptyRoad();
        CurrentRun.AddMiles(Goal * share);
        var full = Car.CurHp;
        var enemy = game.Meet(Assets.NormalEnemyCarTemplate, z: 3);

        // The guns are silent, so it is the ram that wrecks the enemy.
        game.WaitUntil(() => enemy.IsDestroy, 1);

        Assert.Equal(full - damage, Car.CurHp);
        Assert.True(CurrentRun.BeAttacked);
    }

    [Fact]
    public void StartItemsAreUsedAtTheFirstTouchAndAShieldTakesAWholeHit()
    {
        using var game = HeadlessGame.AtHub();
        game.Tap("StartBtn");
        game.WaitUntil(() => game.IsOpen(UiEnum.PreparePanel));
        game.Wait(0.6);
        // The items go in before the press, because the first touch uses them up and empties the
        // list.
        CurrentRun.StartPropArr.AddRange("303000", "303001", "303003", "303002");
        game.Press(game.SteeringPoint);
        game.Frame();
        var full = Car.CurHp;

        // One of the items doubles gold, so 1000 pays as 2000 does, after the car's own
        // percentage.
        Car.AddGold(1000, GameController.EnemyType.Normal);
        Assert.Equal(Paid(2000), CurrentRun.CurGold);
        // The shield takes the 50 whole and BeAttacked stays false; the next hit, though only 5,
        // reaches the car.
        Car.BeAttack(50);
        Assert.Equal((full, false), (Car.CurHp, CurrentRun.BeAttacked));
        Car.BeAttack(5);
        Assert.Equal(full - 5, Car.CurHp);
        Assert.Empty(CurrentRun.StartPropArr);
    }

    [Fact]
    public void ObstaclesKillThroughAShieldWhichDiesWithTheCarAndTwoAtOnceAreOneDeath()
    {
        using var game = OnEmptyRoad(() => Profile.Diamond = 10);
        Car.AddShield();
        // Both barriers stand on the same spot, so the car meets them together.
        Obstacle("Barrier_3", 4);
        Obstacle("Barrier_3", 4);

        game.WaitUntil(() => IsDead, 1);
        game.Tap("FHBtn");
        game.Wait(1);

        Assert.Equal((GameState.InGame, 1), (Config.CurGameState, CurrentRun.ResurgenceTimes));
        // A revived car is invincible for a while, and a hit in that time would prove nothing
        // about the shield.
        game.WaitUntil(() => !Car.CheckIsInvincible(), 5);
        var full = Car.CurHp;
        Car.BeAttack(10);
        Assert.Equal(full - 10, Car.CurHp);
    }

    [Fact]
    public void PassingCloseByAnObstacleCountsAsANearMiss()
    {
        using var game = OnEmptyRoad();
        var nearMisses = Counting(QuestKind.NearMisses);
        // The car starts in the middle lane, so the barrier in lane 4 is its neighbour and the one
        // in lane 1 is too far off to count. The slide narrows the gap without closing it.
        Obstacle("Barrier_1", 4);
        Obstacle("Barrier_4", 4);
        game.Slide(15);

        game.Wait(1);

        Assert.False(IsDead);
        Assert.Equal(1, nearMisses.Pro);
    }

    [Fact]
    public void ARevivedCarSmashesObstaclesForFiveSeconds()
    {
        using var game = OnEmptyRoad(() => Profile.Diamond = 10);
        var full = Car.CurHp;
        game.Crash();
        game.Tap("FHBtn");
        var smashed = Obstacle("Drums_3", 12);

        game.Wait(4.8);
        Assert.Equal(full, Car.CurHp);
        Assert.Contains(smashed.Children, part => !part.IsActive);
        Assert.False(IsFiring);

        // Only about 0.2 of the five seconds are left, so the car reaches these drums unprotected.
        Obstacle("Drums_3", 8);
        game.WaitUntil(() => IsDead, 2);
    }

    [Fact]
    public void TheCheatKeysDoNothingOutsideARun()
    {
        using var game = HeadlessGame.AtHub();
        foreach (var key in "ASD")
            game.Runtime.Keys.Press(key);
        game.Wait(2);

        Assert.False(Car.CheckIsInvincible());
        Assert.Empty(Live<Funnel>());
        game.StartRun();
        Assert.True(IsFiring);

        // The same key works once a run is on, which shows that the silence in the hub came from
        // the game's state.
        game.Runtime.Keys.Press('A');
        game.WaitUntil(() => CurrentRun.CurSceneIndex == GameController.AirStage, 2);
    }
}
