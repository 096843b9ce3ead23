namespace Ironlane.Content.Modelling;

/// <summary>A side to draw an outline from: which axes its two coordinates are, and where the viewer stands.</summary>
public readonly record struct View(Vector3 Across, Vector3 Up, Vector3 Outward)
{
    /// <summary>Outlines are (x, z).</summary>
    public static View Top => new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>From +x; outlines are (z, y). Mirror it for the left side.</summary>
    public static View Side => new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);

    /// <summary>From +z, a vehicle's nose; outlines are (x, y).</summary>
    public static View Front => new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>From -z, as the run's camera sees things; outlines are (x, y).</summary>
    public static View Back => new(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>How deep a decal soaks in behind the nearest surface that it meets. Limit it to keep a lamp on one end.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    /// <summary>An outline in space, at the given x, y or z of the axis that it lacks.</summary>
    public Vector3[] Place(Vector2[] outline, float depth)
    {
        var corners = new Vector3[outline.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Across * outline[i].X + Up * outline[i].Y + Vector3.Abs(Outward) * depth;
        return corners;
    }
}
