using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core.Movement;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

/// <summary>The flight of something rammed: end over end, up and back past the camera.</summary>
public static class Tumble
{
    private const int SpinSteps = 50;
    private const float FlightSeconds = 0.8f;
    private const float FlightZ = -8;

    /// <summary>Starts the spin, on a timer that the object owns, and returns the tween of the flight.</summary>
    public static Tween Start(SceneObject flung, bool toTheRight, Action? spun = null)
    {
        var side = toTheRight ? 1 : -1;
        var spin = Speed.Steady(
            new Vector3(Dice.Range(-20f, -15f), -side * Dice.Range(1f, 2f), -side * Dice.Range(3f, 5f))
        );
        Timers.AddTimer(
            flung,
            FrameClock.StepLength,
            SpinSteps,
            () => flung.Turn(spin.speed),
            isTimeScale: true,
            spun,
            0,
            isDeleteSame: false
        );

        var flight = new Vector3(side * Dice.Range(0.5f, 1.5f), Dice.Range(3f, 4f), FlightZ);
        return flung.TweenPosition(flung.Position + flight, FlightSeconds).Eased(Ease.Linear);
    }
}
