using Ironlane.Content.Modelling;

namespace Ironlane.Content.Stages.Kit;

/// <summary>
/// Casts a shape's shadow with few triangles. Each closed convex piece of it throws one flat outline, the hull of its
/// corners slid along the sun on to the ground, which covers what all its sunlit faces would. Other pieces cast their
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

    private static readonly Paint Shade = Paint.Matte("#000000");

    public static void Cast(MeshBuilder shadows, MeshBuilder shape, Vector3 sun)
    {
        foreach (var piece in Pieces(shape.Facets))
        {
            var sunlit = piece.Facets.Where(facet => Vector3.Dot(facet.Normal, sun) < 0).ToArray();
            if (
                IsClosedAndConvex(piece)
                && Outline(piece.Facets, sun) is { Length: >= 3 } outline
                && outline.Length - 2 < sunlit.Sum(facet => facet.Corners.Length - 2)
            )
                shadows.Face(Shade, Vector3.UnitY, outline);
            else
                shadows.Take(sunlit);
        }
    }

    /// <summary>The faces that share corners, each with the corners as numbered where they are welded.</summary>
    private static IEnumerable<Piece> Pieces(IReadOnlyList<Facet> facets)
    {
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
            .GroupBy(f => Root(welded[f][0]))
            .Select(group => new Piece([.. group.Select(f => facets[f])], [.. group.Select(f => welded[f])]));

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

    /// <summary>Whether every edge joins two faces, and no corner stands in front of any face.</summary>
    private static bool IsClosedAndConvex(Piece piece)
    {
        var edges = new Dictionary<(int, int), int>();
        foreach (var corners in piece.Corners)
            for (var i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                var edge = a < b ? (a, b) : (b, a);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        if (edges.Values.Any(count => count != 2))
            return false;

        var points = piece.Facets.SelectMany(facet => facet.Corners).ToArray();
        var (least, most) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var bulge = Bulge * Vector3.Distance(least, most);
        return piece.Facets.All(facet =>
            points.All(point => Vector3.Dot(point - Polygon.Centre(facet.Corners), facet.Normal) <= bulge)
        );
    }

    /// <summary>The corners slid along the sun on to the ground, and the convex outline round them, anticlockwise from above.</summary>
    private static Vector3[]? Outline(Facet[] facets, Vector3 sun)
    {
        if (sun.Y >= 0)
            return null;
        var flat = facets
            .SelectMany(facet => facet.Corners)
            .Select(corner => new Vector2(corner.X - sun.X * corner.Y / sun.Y, corner.Z - sun.Z * corner.Y / sun.Y))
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
        return [.. hull.Select(point => new Vector3(point.X, 0, point.Y))];
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Faces that hang together, and their corners' weld numbers.</summary>
    private sealed record Piece(Facet[] Facets, int[][] Corners);
}
