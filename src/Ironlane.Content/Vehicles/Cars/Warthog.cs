/*
 * Builds the vehicle as a hull, a low casemate sunk slightly into its top, a set of fittings and
 * three axles. Hull and Casemate both add Camouflage straight after their loft, so the same
 * pattern lands on each in turn. Mudguard draws one side only and relies on its caller to mirror
 * it. Wheel positions in Draw and mudguard spans in Hull are separate numbers that have to be
 * changed together.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A sand-coloured six-wheel armoured car with tusks.</summary>
internal static class Warthog
{
    private static readonly Paint Sand = Paint.Matte("#d8b26a");
    private static readonly Paint Umber = Paint.Matte("#8f6236");
    private static readonly Paint Olive = Paint.Matte("#6d7c3c");
    /// <summary>
    /// Olive must be declared above this field, because static fields are initialised in the order
    /// they are written. With no spokes, the rim paint also colours the disc, in a darker shade.
    /// </summary>
    private static readonly Wheel Wheel = new(Olive, Radius: 0.14f, Width: 0.12f, Track: 0.36f, Spokes: 0);

    public static void Draw(MeshBuilder b) => b.Add(Hull).Add(Casemate).Add(Kit).Axles(Wheel, -0.48f, -0.17f, 0.42f);

    /// <summary>
    /// The mudguards extend 0.04 past the wheels: the rear pair of axles covers z -0.62 to -0.03,
    /// hence -0.66 to 0.01. The four teeth are 0.07 wide at steps of 0.08, so they span x -0.155 to
    /// 0.155, inside the dark mouth's 0.16.
    /// </summary>
    private static void Hull(MeshBuilder b) =>
        b.Loft(
                new Coat(Sand, Sill: Umber, Underside: Trim),
                new(-0.7f, 0.52f, 0.17f, 0.35f, 0.04f, 0.08f),
                new(-0.6f, 0.66f, 0.1f, 0.39f, 0.08f, 0.18f),
                new(0.3f, 0.66f, 0.1f, 0.39f, 0.08f, 0.18f),
                new(0.56f, 0.62f, 0.11f, 0.33f, 0.04f, 0.16f),
                new(0.69f, 0.46f, 0.15f, 0.28f, 0.02f, 0.05f)
            )
            .Add(Camouflage)
            .Louvres(Trim, View.Top, 0.26f, -0.6f, -0.42f, 4)
            .Louvres(Trim, View.Top, 0.2f, 0.38f, 0.53f, 3)
            .Patch(Soot, View.Front, 0.32f, (0.175f, 0.255f))
            .Repeated(4, new(0.08f, 0, 0), row =>
                row.Decal(White, View.Front, new(-0.155f, 0.255f), new(-0.085f, 0.255f), new(-0.12f, 0.19f))
            )
            .Patches(RedLamp, View.Back, (0.14f, 0.235f), (0.26f, 0.31f))
            .Mirrored(side => side.Mudguard(from: -0.66f, to: 0.01f).Mudguard(from: 0.24f, to: 0.6f));

    /// <summary>
    /// Both shapes are marked in the same top-view coordinates, so blotches line up between hull
    /// and casemate. Single decals keep the pattern uneven; the outer points at x 0.33 are the
    /// hull's half width.
    /// </summary>
    private static void Camouflage(MeshBuilder b) =>
        b.Decal(
                Umber,
                View.Top,
                new(-0.33f, 0.26f),
                new(-0.16f, 0.34f),
                new(-0.12f, 0.55f),
                new(0.04f, 0.6f),
                new(-0.06f, 0.69f),
                new(-0.33f, 0.56f)
            )
            .Decal(Olive, View.Top, new(0.33f, 0.05f), new(0.33f, 0.52f), new(0.14f, 0.44f), new(0.06f, 0.12f))
            .Decal(Olive, View.Top, new(-0.33f, 0.02f), new(-0.33f, -0.26f), new(-0.02f, -0.37f), new(-0.08f, -0.16f))
            .Decal(Umber, View.Top, new(0.33f, -0.12f), new(0.1f, -0.24f), new(0.16f, -0.7f), new(0.33f, -0.7f));

    /// <summary>
    /// The outline runs forward along the top at 0.325 and returns along the underside at 0.295,
    /// which clears a tyre whose top is near 0.283. The span from one end to the other must exceed
    /// 0.16, or the two inner corners, each set in by 0.08, would change places and the outline
    /// would cross itself.
    /// </summary>
    private static MeshBuilder Mudguard(this MeshBuilder b, float from, float to) =>
        b.Prism(
            Olive,
            View.Side,
            0.26f,
            0.37f,
            new(from, 0.23f),
            new(from + 0.06f, 0.325f),
            new(to - 0.06f, 0.325f),
            new(to, 0.23f),
            new(to - 0.08f, 0.295f),
            new(from + 0.08f, 0.295f)
        );

    /// <summary>
    /// The base at y 0.38 lies just below the hull's top of 0.39, so no gap shows between them.
    /// </summary>
    private static void Casemate(MeshBuilder b) =>
        b.Loft(
                Coat.Standing(Sand),
                new(-0.38f, 0.42f, 0.38f, 0.46f, 0.012f, Lean: 0.04f, Rake: 0.05f),
                new(0.31f, 0.46f, 0.38f, 0.465f, 0.012f, Lean: 0.04f, Rake: -0.1f)
            )
            .Add(Camouflage)
            .Patches(Glass, View.Front, (0.015f, 0.17f), (0.405f, 0.445f))
            .Patches(Glass, View.Side, (0.02f, 0.18f), (0.41f, 0.44f));

    /// <summary>
    /// Each tusk is a rod with a cone that starts 0.01 before the rod's end and is slightly
    /// thicker, which hides the bend. The spare wheel's axis points backwards, so its offsets grow
    /// towards the rear: 0.05 is z -0.75, and the last band drops back from 0.065 to form a shallow
    /// dish.
    /// </summary>
    private static void Kit(MeshBuilder b) =>
        b.Mirrored(side =>
                side.Rod(White, new(0.17f, 0.2f, 0.6f), new(0.22f, 0.21f, 0.74f), 0.04f, endRadius: 0.03f)
                    .Cone(White, new(0.22f, 0.2f, 0.73f), new(0.24f, 0.34f, 0.8f), 0.031f)
                    .Spotlamp(new(0.2f, 0.335f, 0.6f), 0.045f)
                    .Box(Olive, new(0.265f, 0.385f, -0.42f), new(0.09f, 0.1f, 0.24f), 0.012f)
                    .Repeated(2, new(0, 0, -0.06f), row =>
                        row.Tube(Olive, new(0.23f, 0.36f, -0.1f), new(0.3f, 0.45f, -0.07f), 0.022f)
                    )
            )
            .Lathe(
                new(0, 0.28f, -0.7f),
                -Vector3.UnitZ,
                10,
                new(0, 0.115f, Rubber),
                new(0.05f, 0.115f, Rubber),
                new(0.065f, 0.065f, Rubber),
                new(0.05f, 0, Sand)
            )
            .Rod(Trim, new(0.2f, 0.38f, -0.6f), new(0.21f, 0.74f, -0.66f), 0.007f, 3);
}
