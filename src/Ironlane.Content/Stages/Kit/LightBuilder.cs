using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Stages.Kit;

/// <summary>
/// Soft patches of light, gathered into one additive mesh. A colour's alpha is its strength. A round patch covers only
/// the octagon in which its light still adds to the picture, since every pixel of it is drawn and blended.
/// </summary>
internal sealed class LightBuilder
{
    private const int SpotPixels = 32;

    /// <summary>For a row with pools painted together, whose smallest spans only a part of its spot.</summary>
    private const int LayeredSpotPixels = 64;

    /// <summary>Over the road's paint and its shadows.</summary>
    private const float PoolLift = 0.03f;

    private const int OctagonSides = 8;

    /// <summary>Light that adds less than half of the picture's smallest step of brightness changes no pixel.</summary>
    private const float Unseen = 0.5f / 255;

    private readonly List<Spot> _spots = [];
    private readonly List<(Vector3 Position, int Spot, Vector2 Corner)> _points = [];
    private readonly List<int> _shapes = [];

    /// <summary>Light on level ground, reaching <paramref name="reach"/> along x and z.</summary>
    public void Pool(Colour colour, Vector3 centre, Vector2 reach) =>
        Patch(new Spot([new(colour, Vector2.Zero, Vector2.One)]), Ground(centre), Across(reach));

    /// <summary>
    /// Pools of light that overlap on level ground, painted as one patch as large as the largest: each pixel of the
    /// ground is blended once, not once for each. Each pool is placed by its offset from <paramref name="centre"/> along x
    /// and z.
    /// </summary>
    public void Pools(Vector3 centre, params (Colour Colour, Vector2 Offset, Vector2 Reach)[] pools)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var pool in pools)
            (low, high) = (Vector2.Min(low, pool.Offset - pool.Reach), Vector2.Max(high, pool.Offset + pool.Reach));
        var (middle, reach) = ((low + high) / 2, (high - low) / 2);
        var layers = pools.Select(pool => new Layer(pool.Colour, (pool.Offset - middle) / reach, pool.Reach / reach));
        Patch(new Spot([.. layers]), Ground(centre + new Vector3(middle.X, 0, middle.Y)), Across(reach));
    }

    /// <summary>A bloom in the air round a lamp or a sign, facing down the road.</summary>
    public void Halo(Colour colour, Vector3 centre, Vector2 reach) =>
        Patch(
            new Spot([new(colour, Vector2.Zero, Vector2.One)]),
            centre,
            (Vector3.UnitX * reach.X, Vector3.UnitY * reach.Y)
        );

    /// <summary>A shaft that widens and fades on its way from a lamp.</summary>
    public void Shaft(Colour colour, Vector3 lamp, Vector3 end, float width)
    {
        var (spot, across) = (SpotOf(new Spot([new(colour, Vector2.Zero, Vector2.One)])), Vector3.UnitX * width / 2);
        _points.Add((lamp, spot, Vector2.Zero));
        _points.Add((end - across, spot, new Vector2(-0.7f, 0.7f)));
        _points.Add((end, spot, Vector2.UnitY));
        _points.Add((end + across, spot, new Vector2(0.7f, 0.7f)));
        _shapes.Add(4);
    }

    /// <summary>The mesh and its material, or nothing when no light was drawn.</summary>
    public (Mesh Mesh, Material Material)? Build()
    {
        if (_points.Count == 0)
            return null;

        var vertices = _points.Select(point => new Vertex(
            point.Position,
            Vector3.UnitY,
            new Vector2((point.Spot + 0.5f + point.Corner.X / 2) / _spots.Count, 0.5f + point.Corner.Y / 2)
        ));
        List<ushort> indices = [];
        var first = 0;
        foreach (var corners in _shapes)
        {
            for (var i = 1; i + 1 < corners; i++)
                indices.AddRange([(ushort)first, (ushort)(first + i), (ushort)(first + i + 1)]);
            first += corners;
        }

        var pixels = _spots.Any(spot => spot.Layers.Length > 1) ? LayeredSpotPixels : SpotPixels;
        var spots = Texture.Paint(pixels * _spots.Count, pixels, PaintSpots);
        return (new Mesh([.. vertices], [.. indices]), new Material(Shading.Additive, spots));
    }

    private static Vector3 Ground(Vector3 centre) => centre + Vector3.UnitY * PoolLift;

    private static (Vector3, Vector3) Across(Vector2 reach) => (Vector3.UnitX * reach.X, Vector3.UnitZ * reach.Y);

    /// <summary>An octagon round the part of the spot whose light shows, no larger than the patch's square.</summary>
    private void Patch(Spot spot, Vector3 centre, (Vector3 X, Vector3 Y) across)
    {
        var index = SpotOf(spot);
        var reach = spot.Reach;
        var corner = reach / MathF.Cos(MathF.PI / OctagonSides);
        for (var i = 0; i < OctagonSides; i++)
        {
            var angle = (i + 0.5f) * 2 * MathF.PI / OctagonSides;
            var point = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * corner;
            _points.Add((centre + across.X * point.X + across.Y * point.Y, index, point));
        }
        _shapes.Add(OctagonSides);
    }

    private int SpotOf(Spot spot)
    {
        var index = _spots.FindIndex(known => known.Layers.SequenceEqual(spot.Layers));
        if (index >= 0)
            return index;
        _spots.Add(spot);
        return _spots.Count - 1;
    }

    /// <summary>A row of round spots, each with its layers of light added up.</summary>
    private Colour PaintSpots(Vector2 point)
    {
        var along = point.X * _spots.Count;
        var local = new Vector2(along % 1, point.Y) * 2 - Vector2.One;
        var (light, strength) = (Vector3.Zero, 0f);
        foreach (var layer in _spots[Math.Min((int)along, _spots.Count - 1)].Layers)
        {
            var alpha = layer.Colour.A * Falloff(((local - layer.Offset) / layer.Reach).Length());
            light += new Vector3(layer.Colour.R, layer.Colour.G, layer.Colour.B) * alpha;
            strength += alpha;
        }

        if (strength <= 0)
            return Colour.Clear;
        var colour = light / strength;
        return new Colour(colour.X, colour.Y, colour.Z, MathF.Min(strength, 1));
    }

    /// <summary>How a spot's light fades from its middle, at 0, to its rim, at 1.</summary>
    private static float Falloff(float distance)
    {
        var fading = MathF.Max(0, 1 - distance * distance * 1.1f);
        return fading * fading * fading;
    }

    /// <summary>A pool of light within a spot: its colour, and its middle and reach in the spot's halves.</summary>
    private readonly record struct Layer(Colour Colour, Vector2 Offset, Vector2 Reach);

    /// <summary>The light painted into one spot of the row.</summary>
    private sealed record Spot(Layer[] Layers)
    {
        /// <summary>
        /// In the spot's halves, how far from its middle its light still shows: where the falloff leaves less than
        /// <see cref="Unseen"/> of the brightest layer, whose light is the last to fade.
        /// </summary>
        public float Reach =>
            MathF.Min(
                Layers.Max(layer =>
                {
                    var fading = MathF.Cbrt(Unseen / MathF.Max(layer.Colour.A, Unseen));
                    var radius = MathF.Sqrt((1 - fading) / 1.1f);
                    return Math.Max(Math.Abs(layer.Offset.X), Math.Abs(layer.Offset.Y))
                        + radius * Math.Max(layer.Reach.X, layer.Reach.Y);
                }),
                1
            );
    }
}
