namespace Ironlane.Engine.Particles;

/// <summary>A value that each particle draws for itself. Write one number, or a pair of bounds.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float share) => Min + (Max - Min) * share;
}
