namespace Ironlane.Content.Modelling;

// Convex solids from loose points.
public sealed partial class MeshBuilder
{
    private const float HullTolerance = 1e-4f;

    /// <summary>The convex solid round a handful of points: a rock, a gem, an armour plate. Slow beyond about thirty.</summary>
    public MeshBuilder Hull(Paint paint, params Vector3[] points)
    {
        BeginShape();
        var placed = Placed(points).Distinct().ToArray();
        var found = new List<Vector3>();
        for (var a = 0; a < placed.Length; a++)
        for (var b = a + 1; b < placed.Length; b++)
        for (var c = b + 1; c < placed.Length; c++)
        {
            if (OuterNormal(placed, a, b, c) is not { } normal || IsAmong(found, normal))
                continue;
            found.Add(normal);
            AddFacet(paint, CornersOn(placed, placed[a], normal), reversed: false);
        }
        return this;
    }

    /// <summary>The normal of the plane through three points, if all the others lie behind it.</summary>
    private static Vector3? OuterNormal(Vector3[] points, int a, int b, int c)
    {
        var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
        if (normal.Length() < HullTolerance * HullTolerance)
            return null;
        normal = Vector3.Normalize(normal);
        var (ahead, behind) = (false, false);
        for (var i = 0; i < points.Length && !(ahead && behind); i++)
        {
            var height = Vector3.Dot(points[i] - points[a], normal);
            ahead |= height > HullTolerance;
            behind |= height < -HullTolerance;
        }
        return ahead && behind ? null : normal * (ahead ? -1 : 1);
    }

    private static bool IsAmong(List<Vector3> normals, Vector3 normal) =>
        normals.Exists(other => Vector3.DistanceSquared(other, normal) < HullTolerance);

    /// <summary>The convex outline of those points that lie on a plane.</summary>
    private static Vector3[] CornersOn(Vector3[] points, Vector3 onPlane, Vector3 normal)
    {
        var level = Array.FindAll(points, point => Vector3.Dot(onPlane - point, normal) <= HullTolerance);
        var centre = Polygon.Centre(level);
        var (across, up) = Polygon.Frame(normal);
        var corners = level
            .OrderBy(p => MathF.Atan2(Vector3.Dot(p - centre, up), Vector3.Dot(p - centre, across)))
            .ToList();
        for (var i = 0; i < corners.Count && corners.Count > 3; i++)
        {
            var middle = (i + 1) % corners.Count;
            if (Polygon.Turn(corners[i], corners[middle], corners[(i + 2) % corners.Count], normal) > 0)
                continue;
            corners.RemoveAt(middle);
            i = -1;
        }
        return [.. corners];
    }
}
