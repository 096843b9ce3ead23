using Ironlane.Engine.Maths;

namespace Ironlane.Engine.Graphics;

/// <summary>Indexed triangles that never change. Triangle a, b, c faces along the cross product of b − a and c − a.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Bounds(min, max);
    }
}
