using Ironlane.Engine.Maths;

namespace Ironlane.Engine.Physics;

/// <summary>A box in the world, turned any way.</summary>
public readonly record struct OrientedBox(Vector3 Centre, Vector3 HalfSize, Quaternion Rotation)
{
    /// <summary>A ray that moves less than this along an axis runs parallel to that axis's two faces.</summary>
    private const float Parallel = 1e-7f;

    /// <summary>The smallest box along the axes that holds this one.</summary>
    public Bounds Bounds
    {
        get
        {
            var reach = Reach;
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    /// <summary>How far the box reaches from its centre along each axis of the world.</summary>
    public Vector3 Reach =>
        Rotation.IsIdentity ? HalfSize : Vector3.Abs(Edge(0)) + Vector3.Abs(Edge(1)) + Vector3.Abs(Edge(2));

    /// <summary>Two boxes are apart exactly when a face's direction, or one across two edges, separates them.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        if (Rotation.IsIdentity && other.Rotation.IsIdentity)
            return Bounds.Overlaps(other.Bounds);

        ReadOnlySpan<Vector3> edges = [Edge(0), Edge(1), Edge(2), other.Edge(0), other.Edge(1), other.Edge(2)];
        var gap = other.Centre - Centre;
        foreach (var edge in edges)
            if (Separates(edge, gap, edges))
                return false;
        foreach (var mine in edges[..3])
        foreach (var theirs in edges[3..])
            if (Separates(Vector3.Cross(mine, theirs).Normalised(), gap, edges))
                return false;
        return true;
    }

    /// <summary>How far along a ray it enters the box; null when it misses or starts inside.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        var unturn = Quaternion.Conjugate(Rotation);
        var start = Vector3.Transform(origin - Centre, unturn);
        var heading = Vector3.Transform(direction, unturn);
        var (enters, leaves) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < Parallel)
            {
                if (MathF.Abs(start[axis]) > HalfSize[axis])
                    return null;
                continue;
            }
            var low = (-HalfSize[axis] - start[axis]) / heading[axis];
            var high = (HalfSize[axis] - start[axis]) / heading[axis];
            enters = MathF.Max(enters, MathF.Min(low, high));
            leaves = MathF.Min(leaves, MathF.Max(low, high));
        }
        return enters > 0 && enters <= leaves ? enters : null;
    }

    private Vector3 Edge(int axis)
    {
        var edge = Vector3.Zero;
        edge[axis] = HalfSize[axis];
        return Vector3.Transform(edge, Rotation);
    }

    private static bool Separates(Vector3 direction, Vector3 gap, ReadOnlySpan<Vector3> edges)
    {
        var reach = 0f;
        foreach (var edge in edges)
            reach += MathF.Abs(Vector3.Dot(edge, direction));
        return MathF.Abs(Vector3.Dot(gap, direction)) > reach;
    }
}
