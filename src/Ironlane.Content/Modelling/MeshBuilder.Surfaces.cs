namespace Ironlane.Content.Modelling;

// Single faces, and markings laid over the latest shape.
public sealed partial class MeshBuilder
{
    /// <summary>How far a marking floats over what it covers: enough for the depth buffer, too little to see.</summary>
    private const float LayerHeight = 0.002f;

    /// <summary>A decal skips faces that it would only graze.</summary>
    private const float LeastFacing = 0.2f;

    private readonly List<(Vector3 Min, Vector3 Max, int Layer)> _markings = [];
    private readonly List<int> _shapeStarts = [];
    private int _shapeStart;
    private int? _shapeEnd;

    /// <summary>One flat face, seen from the side that <paramref name="facing"/> points to.</summary>
    public MeshBuilder Face(Paint paint, Vector3 facing, params Vector3[] corners)
    {
        BeginShape();
        var placed = Placed(corners);
        AddFacet(paint, placed, reversed: Vector3.Dot(Polygon.AreaNormal(placed), Turned(facing)) < 0);
        return this;
    }

    /// <summary>An outline as one flat face towards its viewer, at the given value of the remaining axis.</summary>
    public MeshBuilder Flat(Paint paint, View view, float depth, params Vector2[] outline) =>
        Face(paint, view.Outward, view.Place(outline, depth));

    /// <summary>Projects an outline on to the latest shape, so that a stripe or a lamp follows its facets.</summary>
    public MeshBuilder Decal(Paint paint, View view, params Vector2[] outline)
    {
        var outward = Turned(view.Outward);
        var stencil = Placed(view.Place(outline, 0));
        if (Vector3.Dot(Polygon.AreaNormal(stencil), outward) < 0)
            Array.Reverse(stencil);
        var openings = Polygon.ConvexPieces(stencil, outward).ToList();

        var patches = new List<Facet>();
        foreach (var facet in LatestShape().Where(facet => Vector3.Dot(facet.Normal, outward) > LeastFacing))
        foreach (var piece in Polygon.ConvexPieces(facet.Corners, facet.Normal))
        foreach (var opening in openings)
            patches.Add(new Facet(SeenThrough(opening, outward, piece), facet.Normal, paint));
        float Nearness(Facet patch) =>
            patch.Corners.Aggregate(float.MinValue, (most, p) => MathF.Max(most, Vector3.Dot(p, outward)));
        var limit = patches.Select(Nearness).DefaultIfEmpty().Max() - view.Reach;
        return Overlay(patches.FindAll(patch => Nearness(patch) >= limit), outward);
    }

    /// <summary>Lays a pane inside each face of the latest shape whose normal is accepted, leaving a frame.</summary>
    public MeshBuilder Inset(Paint paint, float frame, Func<Vector3, bool> accepts)
    {
        Matrix4x4.Invert(_transform, out var toLocal);
        foreach (var (corners, normal, _) in LatestShape())
        {
            if (!accepts(Vector3.Normalize(Vector3.TransformNormal(normal, toLocal))))
                continue;
            var pane = Polygon.Shrink(corners, normal, frame);
            var pieces = Polygon.ConvexPieces(corners, normal).Select(piece => SeenThrough(pane, normal, piece));
            if (pane.Length >= 3)
                Overlay([.. pieces.Select(piece => new Facet(piece, normal, paint))], normal, layer: 1);
        }
        return this;
    }

    private void BeginShape()
    {
        (_shapeStart, _shapeEnd) = (_facets.Count, null);
        if (_shapeStarts.Count == 0 || _shapeStarts[^1] != _facets.Count)
            _shapeStarts.Add(_facets.Count);
        _markings.Clear();
    }

    private List<Facet> LatestShape() => _facets[_shapeStart..(_shapeEnd ??= _facets.Count)];

    private static Vector3[] SeenThrough(Vector3[] opening, Vector3 outward, Vector3[] piece)
    {
        for (var i = 0; i < opening.Length; i++)
            piece = Polygon.Clip(
                piece,
                opening[i],
                Vector3.Cross(outward, opening[(i + 1) % opening.Length] - opening[i])
            );
        return Polygon.WithoutRepeats(piece);
    }

    /// <summary>Adds a marking, one layer above any earlier one that it may cover unless it is given its layer.</summary>
    private MeshBuilder Overlay(List<Facet> patches, Vector3 outward, int? layer = null)
    {
        patches.RemoveAll(patch => Polygon.AreaNormal(patch.Corners).Length() <= LeastArea);
        if (patches.Count == 0)
            return this;
        var corners = patches.SelectMany(patch => patch.Corners).ToList();
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var slack = new Vector3(LayerHeight / 10);
        layer ??= _markings
            .Where(other => Vector3.LessThanAll(min - slack, other.Max) && Vector3.LessThanAll(other.Min, max + slack))
            .Aggregate(1, (lowest, other) => Math.Max(lowest, other.Layer + 1));
        _markings.Add((min, max, layer.Value));

        var lift = outward * LayerHeight * layer.Value;
        foreach (var patch in patches)
            _facets.Add(patch with { Corners = Array.ConvertAll(patch.Corners, corner => corner + lift) });
        return this;
    }
}
