namespace Ironlane.Engine.Ui.Drawing;

/// <summary>An upright rectangle, from its top-left corner to its bottom-right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 transform)
    {
        var centre = Vector2.Transform(Centre, transform);
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Size.X);
        var down = Vector2.Abs(new Vector2(transform.M21, transform.M22) * Size.Y);
        var reach = (across + down) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}
