/*
 * Drives a headless run through the helicopter stage, which lasts while Config.IsInSpecial is set,
 * and checks the run before, during and after it. The tests start on an emptied road, begin the
 * stage, step the game on and read the statics that the run shares: Car, CurrentRun, Timers and
 * Speed. Pause, boss and victory are each made to overlap with the stage, since each of them also
 * changes time, enemies or screens. The last test takes no flight and drives the backdrop change
 * directly.
 */
using Ironlane.Engine.Particles;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Sound;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>The helicopter stage: its flight, and how it meets the pause, the boss and a won run.</summary>
public sealed class HelicopterTests
{
    private static bool IsMusicCycling => SoundService.abSounds["BGM"].isChange;

    [Fact]
    public void TheHelicopterRacesOverARefilledRoadAndHandsBackTheCarWithItsShield()
    {
        using var game = OnEmptyRoad();
        Car.AddShield();
        // Without a laser funnel on the car, the check below that no LaserBullet is live during
        // the flight would prove nothing.
        Car.GetFunnel(FunnelType.LaserFunnel);

        var full = Car.CurHp;
        var kills = Counting(QuestKind.Kills);

        game.TakeOff();
        game.Wait(1);
        Assert.True(Car.Skills[0].IsActive && CurrentRun.SceneBacks[CurrentRun.StageNumber].IsActive);
        Assert.Equal(4, Live<Road>()[0].MoveSpeed.GetScale(), 0.3f);
        Assert.Empty(Live<LaserBullet>());
        Assert.False(IsMusicCycling);

        game.WaitUntil(() => !Config.IsInSpecial, 8);
        Assert.InRange(CurrentRun.NormalGoldDic.Values.Sum(tally => tally.Kills), 20, 1000);
        // Kills are tallied per enemy type, so they are summed before the comparison with the
        // quest, which must have counted each kill of the flight once.
        Assert.Equal(kills.Pro, CurrentRun.NormalGoldDic.Values.Sum(tally => tally.Kills));
        Assert.DoesNotContain(CurrentRun.FindEnemyCars(), car => car.Position.Z < 19);
        EmptyTheRoad();

        game.Wait(2);
        Assert.True(IsFiring && IsMusicCycling);
        Assert.False(Car.Skills[0].IsActive || game.IsOpen(UiEnum.ChangeSceneMaskPanel));
        Assert.Equal((1, 1), (Speed.SpeedScale, Timers.TimeScale));
        // The shield was put on before take-off; if the landing had not handed it back, these 30
        // points would come off the car's health.
        Car.BeAttack(30);
        Assert.Equal(full, Car.CurHp);
    }

    [Fact]
    public void AStageThatStartsUnderThePauseScreenStaysPaused()
    {
        using var game = OnEmptyRoad();
        game.Pause();

        game.TakeOff();
        game.Wait(1);

        // The pause runs time at 0.02, and the start of the stage may not overwrite that with a
        // scale of its own.
        Assert.Equal(0.02f, Timers.TimeScale);
    }

    [Fact]
    public void ABossThatTheStageClearedComesBackAfterTheLandingAsItWas()
    {
        using var game = OnEmptyRoad();
        var boss = game.MeetBoss();
        // A quarter of the health is taken first, so that a boss made anew at full health would
        // fail the comparison at the end.
        boss.BeAttack(boss.MaxHp / 4);
        var health = boss.CurHp;

        game.TakeOff();
        // Checks frame by frame, because a boss that showed up for a single frame would slip past
        // a plain wait. The bound of 600 frames keeps a stage that never ends from hanging the
        // test.
        for (var frame = 0; Config.IsInSpecial; frame++, game.Frame())
        {
            Assert.InRange(frame, 0, 600);
            Assert.Empty(Live<ChapterBossEnemy>());
        }
        EmptyTheRoad();
        game.WaitUntil(() => Live<ChapterBossEnemy>().Count == 1, 3);

        Assert.Equal(health, Live<ChapterBossEnemy>()[0].CurHp);
        Assert.Equal(GameState.BossTime, Config.CurGameState);
    }

    [Fact]
    public void ARunThatIsWonAsTheStageBeginsEndsTheStage()
    {
        using var game = OnEmptyRoad();
        game.MeetBoss();
        game.Collect(PropType.Special);
        var stage = CurrentRun.CurSceneIndex;

        Live<ChapterBossEnemy>()[0].Kill();
        game.Wait(1);

        for (var frame = 0; frame < 600; frame++, game.Frame())
            Assert.False(game.IsOpen(UiEnum.ChangeSceneMaskPanel) || Config.IsInSpecial || Car.Skills[0].IsActive);
        Assert.True(game.IsOpen(UiEnum.ClearingPanel) && IsMusicCycling);
        Assert.Equal(stage, CurrentRun.CurSceneIndex);
    }

    /// <summary>
    /// The blast goes back to its pool halfway through its life, while its own return is still due.
    /// With a life of 2 seconds, a return left over from the first use would end the second one
    /// after 1 second at most, well before the due time.
    /// </summary>
    [Fact]
    public void AnExplosionThatTheBackdropChangeReturnedIsNotReturnedAgain()
    {
        using var game = OnEmptyRoad();
        Vfx.PlayOilBoom(default);
        var blast = Assert.Single(Copies("OilCar_Boom"));
        var life = blast.Require<ParticleEmitter>().Duration;
        game.Wait(life / 2);

        CurrentRun.ChangeScene(CurrentRun.CurSceneId, GameController.RoadStage);
        Assert.True(Pool.IsSpare(blast));
        EmptyTheRoad();
        game.WaitUntil(() => Timers.TimeScale > 0);
        Vfx.PlayOilBoom(default);
        var due = Timers.RunScaleTime + life;
        game.WaitUntil(() => !blast.IsActive);

        Assert.Equal(due, Timers.RunScaleTime, 0.03);
    }
}
