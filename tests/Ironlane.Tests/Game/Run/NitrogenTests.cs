/*
 * Collects nitrogen on an emptied road and follows the run from its slow start through the ramming
 * to the closing blast. Further tests cut it short, pause it or win during it, and check that
 * time, guns and car end up as they should. AssertBackToNormal holds what every finished nitrogen
 * run has to restore. The last test covers the dash of a retried chapter, which uses the same
 * Car.IsFastRunning.
 */
using Ironlane.Engine.Physics;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>Nitrogen runs, and the dash that starts a retried chapter.</summary>
public sealed class NitrogenTests
{
    [Fact]
    public void ANitrogenRunRamsAtTopPaceEndsInABlastAndPutsEverythingBack()
    {
        using var game = OnEmptyRoad();
        game.Collect(PropType.Nitrogen);
        game.Slide(50);
        // The run opens at a tenth of normal time and ignores steering, so the slide leaves the
        // car in the middle.
        Assert.Equal((0.1f, 0), (Timers.TimeScale, CarX));

        game.Wait(1.1);
        Assert.Equal(Speed.MaxScale, Live<Road>()[0].MoveSpeed.GetScale(), 0.01f);
        var rammed = game.Meet(Assets.HpCarTemplate, -1.5f, 8);
        Obstacle("Barrier_3", 12);
        game.Wait(0.8);
        // The rammed car stood at -1.5, so it has been thrown outwards and up. The barrier behind
        // it must not have hurt the player either.
        Assert.True(rammed.Owner.Position is { X: < -1.5f, Y: > 1 });
        Assert.False(IsFiring || IsDead || CurrentRun.BeAttacked);

        var ahead = game.Meet(Assets.HpCarTemplate, 2, 25);
        ahead.MoveSpeed.speed = default;
        game.WaitUntil(() => !Car.IsFastRunning, BuffSeconds(PropType.Nitrogen) + 1);
        // The blast clears the car ahead, and the player stays invincible for a moment after the
        // run.
        Assert.True(ahead.IsDestroy && IsFiring && Car.CheckIsInvincible());

        game.Wait(1.2);
        AssertBackToNormal();
    }

    /// <summary>
    /// The second pickup comes the moment the first run ends, while the invincibility from that run
    /// still lasts. The stage therefore has two overlapping grants to undo, and either one left
    /// behind would keep the car invincible.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.7)]
    public void ANitrogenRunCutShortByTheHelicopterLeavesTheCarMortal(double secondsIntoTheSecondRun)
    {
        using var game = OnEmptyRoad();
        game.Collect(PropType.Nitrogen);
        game.WaitUntil(() => !Car.IsFastRunning);
        game.Collect(PropType.Nitrogen);
        game.Wait(secondsIntoTheSecondRun);

        game.TakeOff();
        game.WaitUntil(() => !Config.IsInSpecial);

        AssertBackToNormal();
        game.Slide(50);
        Assert.NotEqual(0, CarX);
    }

    [Fact]
    public void APickupThatDriftsInUnderThePauseScreenLeavesTheRunPaused()
    {
        using var game = OnEmptyRoad();
        game.Pause();

        game.Collect(PropType.Nitrogen);
        game.Wait(2);

        Assert.True(Car.IsFastRunning);
        Assert.Equal(0.02f, Timers.TimeScale);
    }

    [Fact]
    public void ARunWonUnderNitrogenEndsWithTheGunsSilent()
    {
        using var game = OnEmptyRoad();
        var boss = game.MeetBoss();
        game.Collect(PropType.Nitrogen);
        game.Wait(1);

        boss.Kill();
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel));

        Assert.False(IsFiring);
    }

    [Fact]
    public void ARetriedChapterStartsWithADashToHalfTheBestDistanceThatALiftDoesNotPause()
    {
        // Half of a best distance of 0.6 of the goal is the 0.3 expected below.
        using var game = OnEmptyRoad(() => Profile.MaxMile = Goal * 0.6f);
        game.Release();

        game.WaitUntil(() => !Car.IsFastRunning, 6);

        Assert.Equal(0.3f, CurrentRun.GetMilePro(), 0.005f);
        Assert.Equal(1, Timers.TimeScale);
    }

    private static void AssertBackToNormal()
    {
        Assert.False(Car.CheckIsInvincible());
        Assert.Equal(1, Speed.SpeedScale);
        Assert.Equal(Player.ColliderSize, Car.Owner.Require<BoxTrigger>().Size);
        // Measured as a distance, so that tiny rounding in the camera's return is tolerated.
        Assert.Equal(0, Vector3.Distance(GameConfigManager.CameraStartPos, CurrentRun.Camera.Owner.Position), 1e-4f);
        Assert.Empty(Copies(Assets.PlayBigCar.Name));
    }
}
