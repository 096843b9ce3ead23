using Ironlane.Content.Modelling;

namespace Ironlane.Content.Stages.Kit;

/// <summary>
/// Casts a shape's shadow with few triangles. Each convex piece of it throws one flat outline, the hull of its corners
/// slid along the sun on to the ground, where that covers what all its sunlit faces would. Other pieces cast their
/// sunlit faces, which cover their shadow exactly whatever their shape.
/// </summary>
public static class Silhouettes
{
    /// <summary>Corners closer than this are one corner.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// A corner this far in front of a face, for each unit across the piece, still counts as behind it: the jitter of
    /// a rock's or a shrub's faces moves its shadow's edge by less than a pixel.
    /// </summary>
    private const float Bulge = 0.02f;

    /// <summary>
    /// How far the outline's area may differ from the ground that the sunlit faces cover, as a part of it. A piece
    /// that is open on its sunny side lets light through, and its outline would cover too much.
    /// </summary>
    private const float Mismatch = 0.01f;

    private static readonly Paint Shade = Paint.Matte("#000000");

    public static void Cast(MeshBuilder shadows, MeshBuilder shape, Vector3 sun)
    {
        foreach (var piece in Pieces(shape))
        {
            var sunlit = piece.Where(facet => Vector3.Dot(facet.Normal, sun) < 0).ToArray();
            if (
                IsConvex(piece)
                && Outline(piece, sun) is { Length: >= 3 } outline
                && outline.Length - 2 < sunlit.Sum(facet => facet.Corners.Length - 2)
                && MathF.Abs(Area(outline) - sunlit.Sum(facet => Area(Flattened(facet.Corners, sun))))
                    <= Area(outline) * Mismatch
            )
                shadows.Face(Shade, Vector3.UnitY, [.. outline.Select(point => new Vector3(point.X, 0, point.Y))]);
            else
                shadows.Take(sunlit);
        }
    }

    /// <summary>The faces of each drawn shape that hang together by their corners.</summary>
    private static IEnumerable<Facet[]> Pieces(MeshBuilder shape)
    {
        var facets = shape.Facets;
        var numbers = new Dictionary<(int, int, int), int>();
        var welded = new int[facets.Count][];
        var links = new List<int>();
        for (var f = 0; f < facets.Count; f++)
        {
            welded[f] = Array.ConvertAll(facets[f].Corners, corner => Number(corner));
            foreach (var corner in welded[f])
                Join(welded[f][0], corner);
        }
        return Enumerable
            .Range(0, facets.Count)
            .GroupBy(f => (shape.ShapeOf(f), Root(welded[f][0])))
            .Select(group => group.Select(f => facets[f]).ToArray());

        int Number(Vector3 corner)
        {
            var key = (
                (int)MathF.Round(corner.X / Tolerance),
                (int)MathF.Round(corner.Y / Tolerance),
                (int)MathF.Round(corner.Z / Tolerance)
            );
            if (!numbers.TryGetValue(key, out var number))
            {
                numbers[key] = number = links.Count;
                links.Add(number);
            }
            return number;
        }

        int Root(int number)
        {
            while (links[number] != number)
                number = links[number] = links[links[number]];
            return number;
        }

        void Join(int a, int b) => links[Root(a)] = Root(b);
    }

    /// <summary>Whether no corner stands in front of any face.</summary>
    private static bool IsConvex(Facet[] piece)
    {
        var points = piece.SelectMany(facet => facet.Corners).ToArray();
        var (least, most) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var bulge = Bulge * Vector3.Distance(least, most);
        return piece.All(facet =>
            points.All(point => Vector3.Dot(point - Polygon.Centre(facet.Corners), facet.Normal) <= bulge)
        );
    }

    /// <summary>The convex outline round the corners slid along the sun on to the ground, on the ground's x and z.</summary>
    private static Vector2[]? Outline(Facet[] facets, Vector3 sun)
    {
        if (sun.Y >= 0)
            return null;
        var flat = Flattened([.. facets.SelectMany(facet => facet.Corners)], sun)
            .Distinct()
            .OrderBy(point => point.X)
            .ThenBy(point => point.Y)
            .ToArray();
        if (flat.Length < 3)
            return null;

        // Both halves of the hull, walked with the points in order and back again.
        var hull = new List<Vector2>(flat.Length + 1);
        foreach (var pass in (Vector2[][])[flat, [.. flat.Reverse()]])
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], point) <= Tolerance * Tolerance)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }

    private static Vector2[] Flattened(Vector3[] corners, Vector3 sun) =>
        Array.ConvertAll(corners, corner => new Vector2(
            corner.X - sun.X * corner.Y / sun.Y,
            corner.Z - sun.Z * corner.Y / sun.Y
        ));

    private static float Area(Vector2[] polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Length; i++)
            twice += Turn(Vector2.Zero, polygon[i], polygon[(i + 1) % polygon.Length]);
        return MathF.Abs(twice) / 2;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
