namespace Ironlane.Content.Modelling;

/// <summary>Common flat shapes for prisms and decals. Any simple polygon serves, in either winding.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    /// <summary>A regular polygon with a flat bottom edge.</summary>
    public static Vector2[] Circle(Vector2 centre, float radius, int sides) =>
        Ellipse(centre, new Vector2(radius), sides);

    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int sides)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
            corners[i] = centre - radii * FromTop((i + 0.5f) / sides);
        return corners;
    }

    public static Vector2[] Star(Vector2 centre, float outer, float inner, int points)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = centre + (i % 2 == 0 ? outer : inner) * FromTop((float)i / corners.Length);
        return corners;
    }

    /// <summary>A plus sign whose arms reach <paramref name="reach"/> from the centre.</summary>
    public static Vector2[] Cross(Vector2 centre, float reach, float thickness)
    {
        var half = thickness / 2;
        Vector2[] right = [new(half, reach), new(half, half), new(reach, half)];
        return [.. Symmetric([.. right, .. right.Reverse().Select(p => p with { Y = -p.Y })]).Select(p => p + centre)];
    }

    /// <summary>A whole shape from the corners of its right half, which are mirrored about x = 0.</summary>
    public static Vector2[] Symmetric(params Vector2[] rightHalf) =>
        [.. rightHalf, .. rightHalf.Reverse().Where(p => p.X != 0).Select(p => p with { X = -p.X })];

    private static Vector2 FromTop(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));
}
