/*
 * Builds the meshes of six power-ups out of turned profiles, prisms, boxes and decals.
 * PickupModels passes each method to a template, which runs it on a MeshBuilder. Symmetrical parts
 * are described once and repeated with Mirrored or Around, so an edit to one side changes its twin
 * too. In a Lathe, each point gives a distance along the axis, a radius and the paint of the band
 * that ends there.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Pickups;

/// <summary>The power-ups, in the colours of their icons. They spin about y, so each is stout and marked all round.</summary>
internal static class PowerUps
{
    private static readonly Paint White = Paint.Glossy("#ffffff");
    private static readonly Paint LitWhite = Paint.Glowing("#ffffff");
    private static readonly Paint Steel = Paint.Glossy("#c3cdf0");
    private static readonly Paint Slate = Paint.Glossy("#434c75");
    private static readonly Paint Orange = Paint.Glossy("#ff7a1a");
    private static readonly Paint Cyan = Paint.Glowing("#5fe6ff");
    private static readonly Paint Yellow = Paint.Glowing("#ffe95c");

    /// <summary>It lies nearly level, so that its horseshoe shows from above at every turn.</summary>
    public static void Magnet(MeshBuilder mesh)
    {
        // Half of the outline, on the side of positive x. It starts on the centre line at the back
        // of the bend and ends on the inner edge, where it meets its mirror image.
        var horseshoe = Outline.Symmetric(
            new(0, -0.3f),
            new(0.17f, -0.25f),
            new(0.28f, -0.09f),
            new(0.26f, 0.14f),
            new(0.1f, 0.14f),
            new(0.11f, -0.05f),
            new(0.06f, -0.12f)
        );
        // The steel tips continue the arms: each is 0.15 long and centred at 0.215, so it starts
        // at 0.14, where the horseshoe stops. It is 0.15 thick against the arm's 0.14, which keeps
        // the two surfaces from coinciding.
        mesh.At(Vector3.Zero, new(-20, 0, 0), magnet =>
            magnet
                .Prism(Paint.Glossy("#ff3b4e"), View.Top, -0.07f, 0.07f, horseshoe)
                .Mirrored(pole => pole.Box(new Coat(Steel, Top: Cyan), new(0.18f, 0, 0.215f), new(0.17f, 0.15f, 0.15f)))
        );
    }

    public static void RepairKit(MeshBuilder mesh)
    {
        var cross = Outline.Cross(Vector2.Zero, 0.15f, 0.1f);
        // The cross goes on the top and all four upright sides, with Mirrored supplying the second
        // side; the underside stays bare.
        mesh.Box(Paint.Glossy("#35d862"), Vector3.Zero, new(0.48f, 0.42f, 0.42f), chamfer: 0.045f)
            .Decal(LitWhite, View.Top, cross)
            .Decal(LitWhite, View.Back, cross)
            .Decal(LitWhite, View.Front, cross)
            .Mirrored(side => side.Decal(LitWhite, View.Side, cross));
    }

    /// <summary>
    /// Three rounds stand 120 degrees apart. The axis leans outward as it rises, from 0.12 off the
    /// centre at the base to about 0.22 at the tip, so the noses spread while the bases crowd
    /// together.
    /// </summary>
    public static void Ammunition(MeshBuilder mesh) =>
        mesh.Around(3, Vector3.UnitY, round =>
            round.Lathe(
                new(0, -0.28f, 0.12f),
                new(0, 1, 0.16f),
                6,
                new(0, 0.115f, Orange),
                new(0.06f, 0.115f, Orange),
                new(0.33f, 0.11f, Paint.Glossy("#ffd23a")),
                new(0.38f, 0.1f, Yellow),
                new(0.52f, 0.07f, Orange),
                new(0.62f, 0, Orange)
            )
        );

    /// <summary>It never spins, so it leans back to face the camera.</summary>
    public static void Nitrogen(MeshBuilder mesh)
    {
        var blue = Paint.Glossy("#2a8cff");
        // The bolt is placed inside the tilted frame, so it leans with the bottle. Its size of
        // 0.36 and centre of -0.08 match the blue barrel, which runs from -0.26 to 0.1; resize
        // them together.
        mesh.At(Vector3.Zero, new(28, 0, -22), bottle =>
            bottle
                .Lathe(
                    Vector3.Zero,
                    Vector3.UnitY,
                    8,
                    new(-0.32f, 0.14f, Slate),
                    new(-0.26f, 0.185f, Cyan),
                    new(0.1f, 0.185f, blue),
                    new(0.21f, 0.08f, Cyan),
                    new(0.28f, 0.06f, Steel),
                    new(0.28f, 0.11f, Orange),
                    new(0.35f, 0.11f, Orange)
                )
                .Decal(Yellow, View.Back, Pictograms.Bolt.Sized(0.36f, new(0, -0.08f)))
        );
    }

    /// <summary>
    /// The body points along positive z, tapering to nothing at 0.34, with a cyan cap at the tail.
    /// Each wing starts at x 0, inside the body, so the mirrored halves meet unseen, and ends at
    /// 0.25, the axis of its pod.
    /// </summary>
    public static void Drone(MeshBuilder mesh) =>
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitZ,
                6,
                new(-0.26f, 0.07f, Cyan),
                new(-0.08f, 0.14f, White),
                new(0.12f, 0.11f, White),
                new(0.34f, 0, White)
            )
            .Ball(Cyan, new(0, 0.1f, 0.03f), new Vector3(0.07f, 0.07f, 0.13f), 6)
            .Mirrored(wing =>
                wing.Prism(
                        Steel,
                        View.Top,
                        -0.02f,
                        0.02f,
                        new(0, 0.1f),
                        new(0.25f, -0.02f),
                        new(0.25f, -0.14f),
                        new(0, -0.16f)
                    )
                    .Lathe(
                        new(0.25f, 0, 0),
                        Vector3.UnitZ,
                        6,
                        new(-0.22f, 0.06f, Cyan),
                        new(0.06f, 0.075f, Orange),
                        new(0.18f, 0, Orange)
                    )
            );
}
