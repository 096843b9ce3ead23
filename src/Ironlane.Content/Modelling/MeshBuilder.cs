using Ironlane.Engine.Graphics;
using Ironlane.Engine.Maths;

namespace Ironlane.Content.Modelling;

/// <summary>
/// Describes a faceted model as a chain of painted shapes. Solids face outwards whichever way round their points are
/// given, also when mirrored, and the paints used gather into the model's palette.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float LeastArea = 1e-8f;

    private readonly List<Facet> _facets = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;

    /// <summary>Draws a named part, so that a description stays one chain.</summary>
    public MeshBuilder Add(Action<MeshBuilder> part)
    {
        part(this);
        return this;
    }

    /// <summary>Draws a part in a space of its own. Transforms nest.</summary>
    public MeshBuilder Within(Matrix4x4 transform, Action<MeshBuilder> part)
    {
        var outer = _transform;
        _transform = transform * outer;
        part(this);
        _transform = outer;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> part) =>
        Within(Matrix4x4.CreateTranslation(position), part);

    /// <summary>Draws a part turned by Euler angles in degrees, as a scene object is, and then moved.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> part) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) * Matrix4x4.CreateTranslation(position), part);

    public MeshBuilder Scaled(float scale, Action<MeshBuilder> part) => Scaled(new Vector3(scale), part);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> part) => Within(Matrix4x4.CreateScale(scale), part);

    /// <summary>Draws a part and its mirror image about x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> part) => Add(part).Scaled(new Vector3(-1, 1, 1), part);

    /// <summary>Draws a row of copies, each one step further on.</summary>
    public MeshBuilder Repeated(int count, Vector3 step, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
            At(step * i, part);
        return this;
    }

    /// <summary>Draws copies evenly round an axis through the origin.</summary>
    public MeshBuilder Around(int count, Vector3 axis, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
            Within(Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count), part);
        return this;
    }

    /// <summary>Draws a part for a parent that is turned -90° about x, under which it then stands as described.</summary>
    public MeshBuilder ForBaseRotation(Action<MeshBuilder> part) => At(Vector3.Zero, new Vector3(90, 0, 0), part);

    /// <summary>The mesh and its palette, which starts with the paints of <paramref name="start"/> in their order.</summary>
    public (Mesh Mesh, Palette Palette) Build(Palette? start = null)
    {
        var paints = new List<Paint>(start?.Paints ?? []);
        foreach (var paint in SpinningPaints())
            if (!paints.Contains(paint))
                paints.Add(paint);
        var (cornerCount, triangleCount) = (0, 0);
        foreach (var facet in _facets)
            (cornerCount, triangleCount) = (
                cornerCount + facet.Corners.Length,
                triangleCount + Polygon.TriangleCount(facet.Corners.Length)
            );
        // Filled in place: a big model's arrays would otherwise be made twice over, and large ones at that.
        var (vertices, indices) = (new PackedVertex[cornerCount], new ushort[triangleCount * 3]);
        var (triangles, open) = (new List<int>(), new List<int>());
        var (vertex, index) = (0, 0);
        foreach (var (corners, normal, paint) in _facets)
        {
            if (!paints.Contains(paint))
                paints.Add(paint);
            var place = Palette.Place(paints.IndexOf(paint));
            triangles.Clear();
            Polygon.Triangulate(corners, normal, triangles, open);
            foreach (var corner in triangles)
                indices[index++] = checked((ushort)(vertex + corner));
            foreach (var corner in corners)
                vertices[vertex++] = PackedVertex.Pack(new Vertex(corner, normal, place));
        }
        var palette = paints.Count == start?.Paints.Count ? start : new Palette(paints);
        return (new Mesh(vertices, indices), palette);
    }

    private Vector3[] Placed(ReadOnlySpan<Vector3> points)
    {
        var placed = new Vector3[points.Length];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector3.Transform(points[i], _transform);
        return placed;
    }

    private Vector3 Turned(Vector3 direction) => Vector3.Normalize(Vector3.TransformNormal(direction, _transform));

    private void AddFacet(Paint paint, ReadOnlySpan<Vector3> placed, bool reversed)
    {
        if (paint == Paint.None)
            return;
        var corners = Polygon.WithoutRepeats(placed);
        if (reversed)
            Array.Reverse(corners);
        var normal = Polygon.AreaNormal(corners);
        if (normal.Length() > LeastArea)
            _facets.Add(new Facet(corners, Vector3.Normalize(normal), paint));
    }
}
