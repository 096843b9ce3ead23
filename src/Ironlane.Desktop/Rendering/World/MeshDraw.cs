using Ironlane.Engine.Graphics;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>One mesh to draw, ordered by its depth in the view.</summary>
internal readonly record struct MeshDraw(
    Mesh Mesh,
    Look Look,
    Matrix4x4 ToWorld,
    Vector4 Colour,
    Vector2 UvOffset = default,
    float Dissolved = 0,
    float Depth = 0
) : IComparable<MeshDraw>
{
    /// <summary>Solids go near to far, so that hidden pixels are not shaded; what is seen through goes far to near.</summary>
    public int CompareTo(MeshDraw other) => Look.IsSolid ? Depth.CompareTo(other.Depth) : other.Depth.CompareTo(Depth);
}
