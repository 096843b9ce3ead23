using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Stages.Kit;

/// <summary>Soft patches of light, gathered into one additive mesh. A colour's alpha is its strength.</summary>
internal sealed class LightBuilder
{
    private const int SpotPixels = 32;

    /// <summary>Over the road's paint and its shadows.</summary>
    private const float PoolLift = 0.03f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private readonly List<Colour> _colours = [];
    private readonly List<(Vector3 Position, int Colour, Vector2 Corner)> _points = [];

    /// <summary>Light on level ground, reaching <paramref name="reach"/> along x and z.</summary>
    public void Pool(Colour colour, Vector3 centre, Vector2 reach) =>
        Patch(colour, centre + Vector3.UnitY * PoolLift, Vector3.UnitX * reach.X, Vector3.UnitZ * reach.Y);

    /// <summary>A bloom in the air round a lamp or a sign, facing down the road.</summary>
    public void Halo(Colour colour, Vector3 centre, Vector2 reach) =>
        Patch(colour, centre, Vector3.UnitX * reach.X, Vector3.UnitY * reach.Y);

    /// <summary>A shaft that widens and fades on its way from a lamp.</summary>
    public void Shaft(Colour colour, Vector3 lamp, Vector3 end, float width)
    {
        var (spot, across) = (SpotOf(colour), Vector3.UnitX * width / 2);
        _points.Add((lamp, spot, Vector2.Zero));
        _points.Add((end - across, spot, new Vector2(-0.7f, 0.7f)));
        _points.Add((end, spot, Vector2.UnitY));
        _points.Add((end + across, spot, new Vector2(0.7f, 0.7f)));
    }

    /// <summary>The mesh and its material, or nothing when no light was drawn.</summary>
    public (Mesh Mesh, Material Material)? Build()
    {
        if (_points.Count == 0)
            return null;

        var vertices = _points.Select(point => new Vertex(
            point.Position,
            Vector3.UnitY,
            new Vector2((point.Colour + 0.5f + point.Corner.X / 2) / _colours.Count, 0.5f + point.Corner.Y / 2)
        ));
        int[] quad = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, _points.Count / 4).SelectMany(i => quad.Select(k => (ushort)(i * 4 + k)));
        var spots = Texture.Paint(SpotPixels * _colours.Count, SpotPixels, PaintSpots);
        return (new Mesh([.. vertices], [.. indices]), new Material(Shading.Additive, spots));
    }

    private void Patch(Colour colour, Vector3 centre, Vector3 across, Vector3 along)
    {
        foreach (var corner in Corners)
            _points.Add((centre + across * corner.X + along * corner.Y, SpotOf(colour), corner));
    }

    private int SpotOf(Colour colour)
    {
        if (!_colours.Contains(colour))
            _colours.Add(colour);
        return _colours.IndexOf(colour);
    }

    /// <summary>A row of round spots, one of each colour.</summary>
    private Colour PaintSpots(Vector2 point)
    {
        var along = point.X * _colours.Count;
        var colour = _colours[(int)along];
        var distance = (new Vector2(along % 1, point.Y) * 2 - Vector2.One).Length();
        var falloff = MathF.Max(0, 1 - distance * distance * 1.1f);
        return colour.WithAlpha(colour.A * falloff * falloff * falloff);
    }
}
