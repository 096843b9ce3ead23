using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>A laser that stays on its emitter and strikes, at every frame, the first thing in its line that stops it.</summary>
public abstract class Beam : BulletBase
{
    private const float Thickness = 0.1f;
    private const float RayReach = 100;
    private const float SearchLimit = 30;

    /// <summary>The beam's body, which is scaled along its local y.</summary>
    public required SceneObject Line { get; init; }

    /// <summary>The effect at the beam's end.</summary>
    public required SceneObject FXef { get; init; }

    /// <summary>The beam's length when nothing stops it.</summary>
    protected abstract float LaserDis { get; }

    protected abstract Vector3 Direction { get; }

    protected abstract bool IsStoppedBy(SceneObject obstacle);

    protected abstract void Strike(SceneObject target, float distance);

    protected abstract void Miss();

    protected override void OnFrame()
    {
        var length = LaserDis;
        if (Raycast() is { } hit && hit.Distance <= LaserDis)
        {
            length = hit.Distance;
            FXef.Position = hit.Point;
            FXef.IsActive = true;
            Strike(hit.Object, length);
        }
        else
        {
            Miss();
        }
        Line.LocalScale = new Vector3(Thickness, length, Thickness);
    }

    /// <summary>Passes through whatever doesn't stop it, by starting again from that object's own position.</summary>
    private RayHit? Raycast()
    {
        var (origin, covered) = (Owner.Position, 0f);
        while (
            covered <= SearchLimit
            && Owner.Scene.Physics.Raycast(origin, Direction, RayReach, Global.GetLayerBit(Layers.Cars)) is { } hit
        )
        {
            covered += hit.Distance;
            if (IsStoppedBy(hit.Object))
                return hit with { Distance = covered };
            origin = hit.Object.Position;
        }
        return null;
    }
}
