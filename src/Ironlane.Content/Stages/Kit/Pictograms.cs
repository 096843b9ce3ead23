/*
 * Supplies flat outlines as arrays of points, plus a skull that is drawn straight into a mesh
 * because it needs two paints. The outlines carry no paint or depth, so a caller scales and shifts
 * one with Sized, then fills it or strokes round it.
 */
using Ironlane.Content.Modelling;

namespace Ironlane.Content.Stages.Kit;

/// <summary>Symbols for signs and pickups, each about one unit high round the origin.</summary>
internal static class Pictograms
{
    /// <summary>
    /// Built afresh on each read, so a caller may change its copy. The points run round the edge in
    /// order, and moving one alters both sides that meet there.
    /// </summary>
    public static Vector2[] Bolt =>
        [
            new(0.2f, 0.5f),
            new(-0.3f, -0.08f),
            new(-0.03f, -0.08f),
            new(-0.2f, -0.5f),
            new(0.3f, 0.1f),
            new(0.03f, 0.1f),
        ];

    /// <summary>
    /// Only points with x of zero or more are listed; the notch and the tip lie on the axis.
    /// </summary>
    public static Vector2[] Heart =>
        Outline.Symmetric(new(0, 0.25f), new(0.2f, 0.45f), new(0.42f, 0.4f), new(0.5f, 0.12f), new(0, -0.45f));

    public static Vector2[] Star => Outline.Star(Vector2.Zero, 0.52f, 0.23f, 5);

    public static Vector2[] Cocktail =>
        Outline.Symmetric(new(0.42f, 0.45f), new(0.04f, -0.02f), new(0.04f, -0.4f), new(0.24f, -0.48f));

    public static Vector2[] Gem => Outline.Symmetric(new(0.28f, 0.4f), new(0.5f, 0.12f), new(0, -0.45f));

    /// <summary>An outline at another size and place.</summary>
    public static Vector2[] Sized(this Vector2[] outline, float size, Vector2 centre = default) =>
        Array.ConvertAll(outline, point => centre + point * size);

    /// <summary>A skull at z = 0, with its eyes and teeth cut in <paramref name="ink"/>.</summary>
    public static MeshBuilder Skull(this MeshBuilder mesh, Paint bone, Paint ink)
    {
        // Nearer the viewer than the bone at 0, so that ink and bone don't share a plane and
        // flicker.
        const float Front = -0.02f;
        var head = Outline.Symmetric(
            new(0.22f, 0.5f),
            new(0.45f, 0.3f),
            new(0.47f, -0.05f),
            new(0.28f, -0.22f),
            new(0.26f, -0.5f)
        );
        // The nose straddles x = 0 and is drawn once; an eye and a tooth gap are drawn on the
        // right and mirrored.
        return mesh.Flat(bone, View.Back, 0, head)
            .Flat(ink, View.Back, Front, new(0, -0.06f), new(0.07f, -0.21f), new(-0.07f, -0.21f))
            .Mirrored(half =>
                half.Flat(
                        ink,
                        View.Back,
                        Front,
                        new(0.07f, 0.08f),
                        new(0.35f, 0.22f),
                        new(0.33f, -0.02f),
                        new(0.14f, -0.05f)
                    )
                    .Flat(ink, View.Back, Front, Outline.Rectangle(0.06f, -0.5f, 0.11f, -0.32f))
            );
    }
}
