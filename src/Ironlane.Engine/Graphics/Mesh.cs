using Ironlane.Engine.Maths;

namespace Ironlane.Engine.Graphics;

/// <summary>
/// Indexed triangles that never change. Triangle a, b, c faces along the cross product of b − a and c − a.
/// <para>
/// The corners of a faceted model each have a facet's normal and a swatch, and so are many more than the points that
/// they stand on and the ways that they face. When their texture points allow it, as a model's swatches always do, a
/// mesh keeps each point and each <see cref="Bearing"/> once, and a corner as the numbers of its two, in a third of the
/// room; it spells the corners out only as they go to the card. Otherwise it keeps them in full.
/// </para>
/// </summary>
public sealed class Mesh
{
    private readonly Vector3[] _points = [];
    private readonly Bearing[] _bearings = [];
    private readonly ushort[] _pointOf = [];
    private readonly ushort[] _bearingOf = [];
    private readonly Vertex[] _full = [];
    private readonly ushort[] _indices;

    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        var packed = new PackedVertex[vertices.Length];
        var fits = true;
        for (var i = 0; i < vertices.Length && fits; i++)
            fits = PackedVertex.TryPack(vertices[i], out packed[i]);
        if (fits)
            (_points, _bearings, _pointOf, _bearingOf) = Share(packed);
        else
            _full = vertices;
        _indices = indices;
        Bounds = Measure(Vertices);
    }

    public Mesh(ReadOnlySpan<PackedVertex> vertices, ushort[] indices)
    {
        (_points, _bearings, _pointOf, _bearingOf) = Share(vertices);
        _indices = indices;
        Bounds = Measure(Vertices);
    }

    public MeshVertices Vertices => new(_points, _bearings, _pointOf, _bearingOf, _full);

    /// <summary>Whether the corners are kept packed, and go to the card as <see cref="CopyPacked"/> gives them.</summary>
    public bool IsPacked => _full.Length == 0;

    /// <summary>The corners in full, when they are not packed.</summary>
    public ReadOnlySpan<Vertex> Full => _full;

    public ReadOnlySpan<ushort> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>Spells out the packed corners into room for as many as there are.</summary>
    public void CopyPacked(Span<PackedVertex> into)
    {
        for (var i = 0; i < _pointOf.Length; i++)
            into[i] = new PackedVertex(_points[_pointOf[i]], _bearings[_bearingOf[i]]);
    }

    private static (Vector3[], Bearing[], ushort[], ushort[]) Share(ReadOnlySpan<PackedVertex> corners)
    {
        var (points, bearings) = (new Dictionary<Vector3, ushort>(), new Dictionary<Bearing, ushort>());
        var (pointOf, bearingOf) = (new ushort[corners.Length], new ushort[corners.Length]);
        for (var i = 0; i < corners.Length; i++)
        {
            pointOf[i] = Number(points, corners[i].Position);
            bearingOf[i] = Number(bearings, corners[i].Bearing);
        }
        return (Listed(points), Listed(bearings), pointOf, bearingOf);
    }

    private static ushort Number<T>(Dictionary<T, ushort> numbers, T value)
        where T : notnull
    {
        if (!numbers.TryGetValue(value, out var number))
            numbers[value] = number = checked((ushort)numbers.Count);
        return number;
    }

    private static T[] Listed<T>(Dictionary<T, ushort> numbers)
        where T : notnull
    {
        var listed = new T[numbers.Count];
        foreach (var (value, number) in numbers)
            listed[number] = value;
        return listed;
    }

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

/// <summary>A mesh's corners, spelt out as they are read.</summary>
public readonly ref struct MeshVertices(
    ReadOnlySpan<Vector3> points,
    ReadOnlySpan<Bearing> bearings,
    ReadOnlySpan<ushort> pointOf,
    ReadOnlySpan<ushort> bearingOf,
    ReadOnlySpan<Vertex> full
)
{
    private readonly ReadOnlySpan<Vector3> _points = points;
    private readonly ReadOnlySpan<Bearing> _bearings = bearings;
    private readonly ReadOnlySpan<ushort> _pointOf = pointOf;
    private readonly ReadOnlySpan<ushort> _bearingOf = bearingOf;
    private readonly ReadOnlySpan<Vertex> _full = full;

    public int Length => _pointOf.Length + _full.Length;

    public Vertex this[int index]
    {
        get
        {
            if (!_full.IsEmpty)
                return _full[index];
            var bearing = _bearings[_bearingOf[index]];
            return new Vertex(_points[_pointOf[index]], bearing.Normal, bearing.Uv);
        }
    }

    /// <summary>A corner's position alone.</summary>
    public Vector3 PositionAt(int index) => _full.IsEmpty ? _points[_pointOf[index]] : _full[index].Position;

    public Vertex[] ToArray()
    {
        var all = new Vertex[Length];
        for (var i = 0; i < all.Length; i++)
            all[i] = this[i];
        return all;
    }
}
