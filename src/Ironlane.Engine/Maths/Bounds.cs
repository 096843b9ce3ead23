namespace Ironlane.Engine.Maths;

/// <summary>A box along the axes, by its lowest and highest corner.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z
        && Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y;
}
