using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Timers;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>The flight of something thrown in a high arc, on the scaled clock.</summary>
public sealed class Lob
{
    private int _tweenValueId = TimerController.NoTimer;

    /// <summary>Flies a quadratic curve from <paramref name="start"/> to <paramref name="end"/>, drawn towards <paramref name="pull"/>.</summary>
    public void Throw(SceneObject thrown, Vector3 start, Vector3 pull, Vector3 end, float seconds, Action landed)
    {
        thrown.Position = start;
        _tweenValueId = Timers.TweenValue(0, 1, seconds, FlyTo, isTimeScale: true, Land);

        void FlyTo(float t)
        {
            var point = Vector3.Zero;
            for (var axis = 0; axis < 3; axis++)
                point[axis] = Global.GetBezierValue(start[axis], pull[axis], end[axis], t);
            thrown.LookAt(Global.GetBezierCurAngle(thrown.Position, point));
            thrown.Move(point - thrown.Position);
        }

        // A timer that is removed during a step still has its turn in that step.
        void Land()
        {
            if (_tweenValueId != TimerController.NoTimer)
                landed();
        }
    }

    /// <summary>Ends the flight without a landing.</summary>
    public void Cancel()
    {
        Timers.Remove(_tweenValueId);
        _tweenValueId = TimerController.NoTimer;
    }
}
