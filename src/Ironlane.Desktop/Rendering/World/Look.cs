using Ironlane.Engine.Graphics;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>All that triangles must share to be drawn in one call.</summary>
internal readonly record struct Look(Shading Shading, Texture? Texture, bool IsFogged = true)
{
    public bool IsSolid => Shading is Shading.Lit or Shading.Unlit;

    /// <summary>A colour as World.glsl takes it: premultiplied, and with no alpha where it only adds light.</summary>
    public Vector4 Encode(Colour colour)
    {
        var alpha = IsSolid ? 1 : Math.Clamp(colour.A, 0, 1);
        return new Vector4(
            colour.R * alpha,
            colour.G * alpha,
            colour.B * alpha,
            Shading == Shading.Additive ? 0 : alpha
        );
    }
}
