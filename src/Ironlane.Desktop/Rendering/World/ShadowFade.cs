using Ironlane.Engine.Graphics;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>How a shadow thins out with distance from its object.</summary>
/// <param name="Origin">The point from which distance is measured.</param>
/// <param name="Settings">The fade for each unit of distance, how much of it is forgiven, and the full strength.</param>
/// <param name="Falloff">The power to which what is left is raised.</param>
internal readonly record struct ShadowFade(Vector3 Origin, Vector4 Settings, float Falloff)
{
    /// <summary>The fade that a renderer's properties describe, if they describe one.</summary>
    public static ShadowFade? Of(MaterialProperties properties) =>
        properties.GetVector(MaterialProperties.ShadowOrigin) is { } origin
        && properties.GetVector(MaterialProperties.ShadowFade) is { } settings
            ? new ShadowFade(origin.AsVector3(), settings, properties.GetFloat(MaterialProperties.ShadowFalloff) ?? 1)
            : null;

    public float At(Vector3 point)
    {
        var faded = Math.Clamp(Vector3.Distance(Origin, point) * Settings.X - Settings.Y, 0, 1);
        return (faded == 0 ? 1 : MathF.Pow(1 - faded, Falloff)) * Settings.Z;
    }
}
