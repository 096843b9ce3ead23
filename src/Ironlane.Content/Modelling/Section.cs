namespace Ironlane.Content.Modelling;

/// <summary>One cross-section of a loft along z: a rectangle with its corners cut, narrowing upwards if asked.</summary>
/// <param name="Shoulder">How much is cut off the top corners.</param>
/// <param name="Sill">How much is cut off the bottom corners.</param>
/// <param name="Lean">How far each side leans in by the time it reaches the shoulder.</param>
/// <param name="Rake">How much further along z the top stands than the bottom.</param>
public readonly record struct Section(
    float Z,
    float Width,
    float Bottom,
    float Top,
    float Shoulder = 0,
    float Sill = 0,
    float Lean = 0,
    float Rake = 0
)
{
    private const float OctagonCut = 0.293f;

    /// <summary>The panel behind each edge of <see cref="Corners"/>.</summary>
    internal static readonly Panel[] Panels =
    [
        Panel.Sill,
        Panel.Side,
        Panel.Shoulder,
        Panel.Top,
        Panel.Shoulder,
        Panel.Side,
        Panel.Sill,
        Panel.Underside,
    ];

    /// <summary>A section as round as eight sides allow, for fuselages and tanks.</summary>
    public static Section Round(float z, float width, float bottom, float top)
    {
        var cut = MathF.Min(width, top - bottom) * OctagonCut;
        return new Section(z, width, bottom, top, cut, cut);
    }

    internal Vector3[] Corners()
    {
        var half = Width / 2;
        var corners = new Vector3[Panels.Length];
        corners[0] = Corner(half - Sill, Bottom);
        corners[1] = Corner(half, Bottom + Sill);
        corners[2] = Corner(half - Lean, Top - Shoulder);
        corners[3] = Corner(half - Lean - Shoulder, Top);
        for (var i = 0; i < corners.Length / 2; i++)
            corners[^(i + 1)] = corners[i] with { X = -corners[i].X };
        return corners;
    }

    private Vector3 Corner(float x, float y) => new(x, y, Rake == 0 ? Z : Z + Rake * (y - Bottom) / (Top - Bottom));
}
