namespace Ironlane.Engine.Graphics;

/// <summary>What a camera can see, fixed at one moment.</summary>
/// <param name="View">From the world into the camera's own axes.</param>
/// <param name="Slope">Half the view's width and height at a depth of 1.</param>
/// <param name="Far">The greatest depth seen.</param>
public readonly record struct ViewVolume(Matrix4x4 View, Vector2 Slope, float Far)
{
    private readonly Vector2 _slant = Vector2.SquareRoot(Vector2.One + Slope * Slope);

    /// <summary>Whether any of a ball may be in view.</summary>
    public bool Touches(Vector3 centre, float radius)
    {
        var point = Vector3.Transform(centre, View);
        var limit = Slope * point.Z + _slant * radius;
        return point.Z > -radius
            && point.Z < Far + radius
            && MathF.Abs(point.X) <= limit.X
            && MathF.Abs(point.Y) <= limit.Y;
    }
}
