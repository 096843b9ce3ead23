namespace Ironlane.Content.Modelling;

/// <summary>Geometry of flat polygons, each given as its corners in order.</summary>
internal static class Polygon
{
    private const float Tolerance = 1e-5f;

    /// <summary>The normal, as long as the polygon's area. It averages a polygon that is not quite flat.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    public static Vector3 Centre(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    /// <summary>Drops corners that repeat their neighbour, as where a ring closes to a point.</summary>
    public static Vector3[] WithoutRepeats(ReadOnlySpan<Vector3> corners)
    {
        var kept = new List<Vector3>(corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > Tolerance * Tolerance)
                kept.Add(corners[i]);
        }
        return [.. kept];
    }

    /// <summary>Corner indices, three to a triangle, found by clipping ears so that concave outlines work.</summary>
    public static List<int> Triangulate(Vector3[] corners, Vector3 normal)
    {
        var triangles = new List<int>(TriangleCount(corners.Length) * 3);
        Triangulate(corners, normal, triangles, []);
        return triangles;
    }

    /// <summary>Adds the corner indices to <paramref name="triangles"/>, with <paramref name="open"/> as scratch, so that a mesh of many faces makes no garbage for each.</summary>
    public static void Triangulate(Vector3[] corners, Vector3 normal, List<int> triangles, List<int> open)
    {
        open.Clear();
        for (var i = 0; i < corners.Length; i++)
            open.Add(i);
        while (open.Count >= 3)
        {
            var ear = 0;
            while (ear < open.Count - 1 && open.Count > 3 && !IsEar(corners, normal, open, ear))
                ear++;
            var tip = (ear + 1) % open.Count;
            triangles.Add(open[ear]);
            triangles.Add(open[tip]);
            triangles.Add(open[(ear + 2) % open.Count]);
            open.RemoveAt(tip);
        }
    }

    /// <summary>How many triangles a polygon of so many corners is cut into: each ear clipped takes one corner away.</summary>
    public static int TriangleCount(int corners) => Math.Max(0, corners - 2);

    /// <summary>The polygon itself if it is flat and convex, or else its triangles.</summary>
    public static IEnumerable<Vector3[]> ConvexPieces(Vector3[] corners, Vector3 normal)
    {
        if (IsFlatAndConvex(corners, normal))
            return [corners];
        return Triangulate(corners, normal).Select(index => corners[index]).Chunk(3);
    }

    /// <summary>The part of a convex polygon on the side of a plane that <paramref name="inward"/> points to.</summary>
    public static Vector3[] Clip(Vector3[] corners, Vector3 onPlane, Vector3 inward)
    {
        var kept = new List<Vector3>(corners.Length + 1);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = (Vector3.Dot(from - onPlane, inward), Vector3.Dot(to - onPlane, inward));
            if (fromDepth >= 0)
                kept.Add(from);
            if (fromDepth >= 0 != toDepth >= 0)
                kept.Add(Vector3.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
        return [.. kept];
    }

    /// <summary>A convex polygon with a margin taken off every edge.</summary>
    public static Vector3[] Shrink(Vector3[] corners, Vector3 normal, float margin)
    {
        var shrunk = corners;
        for (var i = 0; i < corners.Length; i++)
        {
            var inward = Vector3.Normalize(Vector3.Cross(normal, corners[(i + 1) % corners.Length] - corners[i]));
            shrunk = Clip(shrunk, corners[i] + inward * margin, inward);
        }
        return shrunk;
    }

    /// <summary>Two unit vectors square to an axis and to each other; the second is as upright as it can be.</summary>
    public static (Vector3 Across, Vector3 Up) Frame(Vector3 axis)
    {
        axis = Vector3.Normalize(axis);
        var across = MathF.Abs(axis.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis));
        return (across, Vector3.Cross(axis, across));
    }

    /// <summary>Positive where the path a, b, c bends the way that a convex polygon with this normal does.</summary>
    public static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - b), normal);

    private static bool IsFlatAndConvex(Vector3[] corners, Vector3 normal)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var turn = Turn(corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length], normal);
            if (turn < -Tolerance * Tolerance || MathF.Abs(Vector3.Dot(corners[i] - corners[0], normal)) > Tolerance)
                return false;
        }
        return true;
    }

    private static bool IsEar(Vector3[] corners, Vector3 normal, List<int> open, int first)
    {
        Vector3 Corner(int offset) => corners[open[(first + offset) % open.Count]];
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        if (Turn(a, b, c, normal) <= 0)
            return false;
        for (var offset = 3; offset < open.Count; offset++)
        {
            var other = Corner(offset);
            if (Turn(a, b, other, normal) >= 0 && Turn(b, c, other, normal) >= 0 && Turn(c, a, other, normal) >= 0)
                return false;
        }
        return true;
    }
}
