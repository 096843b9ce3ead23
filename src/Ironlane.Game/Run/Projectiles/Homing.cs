using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>The steering of missiles: a limited turn about each axis at each step, so that they fly curves.</summary>
public static class Homing
{
    public static void TurnTowards(SceneObject missile, Vector3 target, float mostDegrees, bool mayYaw = true)
    {
        var heading = missile.EulerAngles;
        var error = Rotations.ToEuler(Rotations.Looking(target - missile.Position)) - heading;
        missile.EulerAngles =
            heading + new Vector3(GetAngle(error.X), mayYaw ? GetAngle(error.Y) : 0, GetAngle(error.Z));

        float GetAngle(float degrees) => Math.Clamp(Global.ChangAngle(degrees), -mostDegrees, mostDegrees);
    }
}
