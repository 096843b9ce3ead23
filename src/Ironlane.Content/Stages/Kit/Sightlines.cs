using Ironlane.Content.Scenes;
using Ironlane.Game.Core;

namespace Ironlane.Content.Stages.Kit;

/// <summary>What the run's camera can ever see of a passing segment. All else is left out of the mesh.</summary>
internal static class Sightlines
{
    private const float NitrogenLift = 0.5f;
    private const float FarthestAhead = 66;

    /// <summary>However far below or aside a face is, it leaves the picture before it is this close.</summary>
    private const float NearestAhead = 3;

    /// <summary>Half the picture's width at a distance of one, with a margin.</summary>
    private const float Spread = 0.33f;

    private static readonly Vector3 Forward = Looking(GameScene.CameraPitch);

    /// <summary>The camera's height in a run; nitrogen lifts it by <see cref="NitrogenLift"/>.</summary>
    public static float EyeHeight => GameConfigManager.CameraStartPos.Y;

    /// <summary>Whether a face turns its front to the camera anywhere on its way from the fog out of the picture.</summary>
    public static bool CanSee(Vector3[] corners, Vector3 normal)
    {
        foreach (var corner in corners)
        {
            var drop = corner.Y - EyeHeight - NitrogenLift;
            var leavesAt = MathF.Max(NearestAhead, (MathF.Abs(corner.X) / Spread - drop * Forward.Y) / Forward.Z);
            if (leavesAt > FarthestAhead)
                continue;
            var (far, near) = (new Vector3(corner.X, drop, FarthestAhead), new Vector3(corner.X, drop, leavesAt));
            if (Vector3.Dot(far, normal) < 0 || Vector3.Dot(near, normal) < 0)
                return true;
        }
        return false;
    }

    /// <summary>The direction of a view along +z that is pitched down by so many degrees.</summary>
    private static Vector3 Looking(float pitch)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        return new Vector3(0, -sin, cos);
    }
}
