using Ironlane.Engine.Maths;

namespace Ironlane.Engine.Graphics;

/// <summary>
/// Indexed triangles that never change. Triangle a, b, c faces along the cross product of b − a and c − a. The corners
/// are kept packed when their texture points allow it, as a model's swatches always do, and in full otherwise.
/// </summary>
public sealed class Mesh
{
    private readonly PackedVertex[] _packed = [];
    private readonly Vertex[] _full = [];
    private readonly ushort[] _indices;

    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        var packed = new PackedVertex[vertices.Length];
        var fits = true;
        for (var i = 0; i < vertices.Length && fits; i++)
            fits = PackedVertex.TryPack(vertices[i], out packed[i]);
        if (fits)
            _packed = packed;
        else
            _full = vertices;
        _indices = indices;
        Bounds = Measure(Vertices);
    }

    public Mesh(PackedVertex[] vertices, ushort[] indices)
    {
        (_packed, _indices) = (vertices, indices);
        Bounds = Measure(Vertices);
    }

    public MeshVertices Vertices => new(_packed, _full);

    /// <summary>The corners when packed, as they go to the card; else none, and <see cref="Full"/> holds them.</summary>
    public ReadOnlySpan<PackedVertex> Packed => _packed;

    public ReadOnlySpan<Vertex> Full => _full;

    public ReadOnlySpan<ushort> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;
    public Bounds Bounds { get; }

    private static Bounds Measure(MeshVertices vertices)
    {
        if (vertices.Length == 0)
            return default;
        var (min, max) = (vertices.PositionAt(0), vertices.PositionAt(0));
        for (var i = 1; i < vertices.Length; i++)
            (min, max) = (Vector3.Min(min, vertices.PositionAt(i)), Vector3.Max(max, vertices.PositionAt(i)));
        return new Bounds(min, max);
    }
}

/// <summary>A mesh's corners, unpacked as they are read.</summary>
public readonly ref struct MeshVertices(ReadOnlySpan<PackedVertex> packed, ReadOnlySpan<Vertex> full)
{
    private readonly ReadOnlySpan<PackedVertex> _packed = packed;
    private readonly ReadOnlySpan<Vertex> _full = full;

    public int Length => _packed.Length + _full.Length;

    public Vertex this[int index] => _full.IsEmpty ? _packed[index].Unpack() : _full[index];

    /// <summary>A corner's position alone, which is kept in full either way.</summary>
    public Vector3 PositionAt(int index) => _full.IsEmpty ? _packed[index].Position : _full[index].Position;

    public Vertex[] ToArray()
    {
        var all = new Vertex[Length];
        for (var i = 0; i < all.Length; i++)
            all[i] = this[i];
        return all;
    }
}
