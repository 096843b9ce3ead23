/*
 * Plays a headless game through a run, a crash and the garage, and compares the rotations of the
 * wheels before and after a wait. Wheels picks the active parts that bear the spinning name, and
 * Turns copies their rotations into an array, so a later reading can be set against an earlier
 * one.
 */
using Ironlane.Content.Modelling;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Showcases;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Content;

/// <summary>The wheels of the player's car: they roll on the road and stand still on show.</summary>
public sealed class WheelTests
{
    [Fact]
    public void TheCarsWheelsRollForwardOnTheRoadAndStandStillInTheGarage()
    {
        using var game = HeadlessGame.InRun();
        var onRoad = Wheels(CurrentRun.PlayerCar);
        Assert.Equal(4, onRoad.Length);

        var before = Turns(onRoad);
        game.Wait(0.1);
        Assert.All(Turns(onRoad).Zip(before), pair => Assert.NotEqual(pair.First, pair.Second));
        // For a turn about the x axis, a quaternion's X is the sine of half the angle, so its sign
        // tells the direction while the wheel is short of a full turn.
        Assert.All(onRoad, wheel => Assert.True(wheel.LocalRotation.X > 0, "the wheel turns backwards"));

        game.Crash();
        game.LeaveResults();
        game.Tap("MSBtn");
        game.Wait(0.5);
        // The garage's model may hold several cars, so the wheels of each are gathered; the check
        // below keeps an empty list from passing.
        var onShow = Showcase.Garage.Find<ShowModel>().pos.SelectMany(Wheels).ToArray();
        Assert.NotEmpty(onShow);
        before = Turns(onShow);
        game.Wait(0.3);
        Assert.Equal(before, Turns(onShow));
        Assert.True(game.IsOpen(UiEnum.ModifiedShopPanel));
    }

    private static SceneObject[] Wheels(SceneObject car) =>
        [.. car.SelfAndDescendants().Where(part => part.Name == Model.SpinningName && part.IsActive)];

    private static Quaternion[] Turns(SceneObject[] wheels) => [.. wheels.Select(wheel => wheel.LocalRotation)];
}
