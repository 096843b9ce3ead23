using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Graphics;

/// <summary>The scene's sun. It stands where the current backdrop's atmosphere puts it.</summary>
public sealed class Light : Component
{
    public Vector3 Forward => Owner.Scene.Atmosphere?.SunDirection ?? Owner.Forward;
}
