namespace Ironlane.Playtest.Shots;

/// <summary>Where the studio's camera stands.</summary>
/// <param name="Yaw">The way it looks, in degrees: 0 is along +z, at a car's tail.</param>
/// <param name="Pitch">Degrees it looks down.</param>
public sealed record StudioView(float Yaw, float Pitch)
{
    /// <summary>Three-quarters on to the nose, as in the garage.</summary>
    public static StudioView Front { get; } = new(215, 22);
    public static StudioView Rear { get; } = new(-35, 22);
    public static StudioView Side { get; } = new(270, 4);

    /// <summary>From behind and above, as in a run.</summary>
    public static StudioView Run { get; } = new(0, 36);

    /// <summary>Half the height of what is framed; by default, enough for the subject's meshes.</summary>
    public float? Radius { get; init; }

    /// <summary>The point looked at; by default, the middle of the subject's meshes.</summary>
    public Vector3? Centre { get; init; }

    /// <summary>The side of each picture, in pixels.</summary>
    public int Pixels { get; init; } = 400;
}
