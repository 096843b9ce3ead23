using Ironlane.Engine.Platform;
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Graphics;

/// <summary>A perspective view along its object's forward, of the screen's shape or of its target's.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from top to bottom. A screen taller than 9:16 sees more above and below, never less at the sides.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; init; } = 0.3f;
    public float Far { get; init; } = 150;

    /// <summary>The layers that are drawn, a bit for each; with none, the camera only measures.</summary>
    public int Layers { get; init; } = ~0;

    /// <summary>
    /// Whether what it sees only idles, as the hub does behind the screens between runs: a renderer short of time may show
    /// each of its pictures for two frames, which it never does while the world streams by.
    /// </summary>
    public bool ShowsBackdrop { get; set; }

    /// <summary>Where the picture goes, on a clear ground, when not to the screen.</summary>
    public RenderTexture? Target { get; init; }

    public Atmosphere? Atmosphere => Owner.Get<Atmosphere>() ?? Owner.Scene.Atmosphere;

    public ViewVolume ViewVolume => new(View, Slope, Far);

    /// <summary>From the world into the camera's own axes: x right, y up, z ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Half the view's width and height at a depth of 1.</summary>
    public Vector2 Slope
    {
        get
        {
            var rise = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            if (Target is not null)
                return new Vector2(rise * Target.Width / Target.Height, rise);
            var aspect = Runtime.Screen.Aspect;
            var spread = rise * MathF.Max(aspect, ScreenSize.ComposedAspect);
            return new Vector2(spread, spread / aspect);
        }
    }

    private Vector2 HalfScreen => new Vector2(Runtime.Screen.Width, Runtime.Screen.Height) / 2;

    /// <summary>The world point under a screen point, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth)
    {
        var across = (screenPoint / HalfScreen - Vector2.One) * Slope * depth;
        return Owner.Position + Vector3.Transform(new Vector3(across.X, -across.Y, depth), Owner.Rotation);
    }

    protected internal override void OnActivate()
    {
        if (Layers != 0)
            Owner.Scene.Cameras.Add(this);
    }

    protected internal override void OnDeactivate() => Owner.Scene.Cameras.Remove(this);
}
