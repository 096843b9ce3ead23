/*
 * Moves a simulated finger and checks where the car goes, how it leans and whether its guns fire.
 * Steering is relative: a press sets a starting point, and the car answers to movement from there,
 * which is why several tests press far from the car and expect it to stay put. Slide moves the
 * finger and runs one frame, so asserts right after it see the same-frame response. Guns and pause
 * hang on the steering finger too, and are read through IsFiring and Timers.TimeScale.
 */
using Ironlane.Engine;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>Steering: the car under the pointer, the kerbs, the lean, and what a lift or another finger does.</summary>
public sealed class SteeringTests
{
    [Theory]
    [InlineData(-200)]
    [InlineData(35)]
    [InlineData(200)]
    public void TheCarStaysUnderThePointerInTheSameFrame(float pixels)
    {
        using var game = OnEmptyRoad();
        var before = CarOnScreen();

        game.Slide(pixels);

        // The tolerance is 3% of the move, which is 6 pixels for a slide of 200.
        Assert.Equal(pixels, CarOnScreen() - before, Math.Abs(pixels) * 0.03f);
    }

    [Fact]
    public void TheCarStopsAtTheKerbAndComesBackAtOnce()
    {
        using var game = OnEmptyRoad();
        game.Slide(370);
        Assert.Equal(Player.MaxX, CarX);

        // Movement past the kerb must not be saved up. If it were, going back 10 pixels would only
        // use up some of the excess and leave the car at MaxX.
        game.Slide(-10);
        Assert.InRange(CarX, 2.3f, 2.49f);
    }

    [Fact]
    public void TheBodyLeansIntoAMoveAndLevelsOut()
    {
        using var game = OnEmptyRoad();
        game.Slide(-60);
        // The lean is ten degrees for each unit moved from the middle, with the same sign, so a
        // move to the left reads as negative.
        Assert.Equal(CarX * 10, Player.GetAngle(Car.RotateNode.LocalEulerAngles.Y), 0.01f);

        game.Wait(0.3);
        Assert.Equal(0, Player.GetAngle(Car.RotateNode.LocalEulerAngles.Y), 0.01f);
    }

    [Fact]
    public void LettingGoSilencesTheGunsAndPausesAndATouchResumesWithoutAJump()
    {
        using var game = HeadlessGame.InRun();
        Assert.True(IsFiring);

        game.Pause();
        Assert.Equal(0.02f, Timers.TimeScale, 1e-5f);
        Assert.False(IsFiring);

        // The new touch lands 250 pixels to the side, yet only the one-pixel slide after it may
        // move the car.
        game.Press(game.SteeringPoint + new Vector2(250, 100));
        game.Slide(1);
        Assert.Equal(1, Timers.TimeScale);
        Assert.True(IsFiring);
        Assert.Equal(0, CarX, 0.05f);
        game.WaitUntil(() => !game.IsOpen(UiEnum.PausePanel), 1);
    }

    [Fact]
    public void ASecondFingerIsIgnored()
    {
        using var game = OnEmptyRoad();
        var (pointers, elsewhere) = (game.Runtime.Ui.Pointers, game.SteeringPoint + new Vector2(200, 0));

        // The steering finger is still down. Pointer 1 must neither move the car nor, on its
        // release, pause the game.
        pointers.Press(1, elsewhere);
        pointers.Move(1, elsewhere + new Vector2(80, 0));
        pointers.Release(1, elsewhere);
        game.Wait(0.5);

        Assert.Equal((0, 1), (CarX, Timers.TimeScale));
    }

    [Fact]
    public void AFingerLiftedAfterADeathLeavesRoomForAnother()
    {
        using var game = OnEmptyRoad(() => Profile.Diamond = 10);
        game.Crash();
        game.Tap("FHBtn");
        game.Wait(0.5);

        // A pointer id not used before must be accepted as the steering finger, which the guns
        // show by firing.
        game.Runtime.Ui.Pointers.Press(7, game.SteeringPoint);
        game.Frame();

        Assert.True(IsFiring);
    }

    [Theory]
    [InlineData(PropType.Nitrogen)]
    [InlineData(PropType.Special)]
    public void ATouchDuringNitrogenOrTheHelicopterDoesNotMakeTheCarJump(PropType powerUp)
    {
        using var game = OnEmptyRoad();
        game.Collect(powerUp);
        game.Wait(1.5);
        game.Release();
        game.Frame();

        game.Press(game.SteeringPoint + new Vector2(250, 0));
        game.Slide(20);

        // Twenty pixels of slide come to this small range; a jump to the touch 250 pixels away
        // would go far beyond it.
        Assert.InRange(CarX, 0.1f, 0.25f);
        Assert.False(IsFiring);
    }

    /// <summary>Pixels from the middle of the screen to the middle of the car's body.</summary>
    private static float CarOnScreen()
    {
        // In camera space, X over Z is the slope of the line of sight. Divided by the camera's
        // slope it is 1 at the edge of the screen, and half the width turns that into pixels.
        var seen = Vector3.Transform(Car.Owner.Position + Player.ZeroPos, CurrentRun.Camera.View);
        return seen.X / seen.Z / CurrentRun.Camera.Slope.X * Runtime.Current.Screen.Width / 2;
    }
}
