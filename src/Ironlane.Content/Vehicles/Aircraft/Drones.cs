/*
 * Models five small aircraft and registers each of them twice: as a plain model to fly in a run,
 * and as a hovering one for the showcase. Each drone method describes its shape by chaining calls
 * on a MeshBuilder, starting from the shared Fuselage helper and adding wings, fins, engines or
 * weapons. Register turns the table of models into templates, whose callbacks create a child named
 * Body under the root they are given. Only the showcase templates also get an animator, which
 * plays the one Hover clip that all five share. The nose points along +z, and parts described
 * inside Mirrored are given for the +x side alone.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Screens.Showcases;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Aircraft;

/// <summary>The five drones, as they fly beside the car and as they hover in the lab.</summary>
internal static class Drones
{
    /// <summary>
    /// Names the child that holds the model, and is also the path that the tracks of Hover look
    /// for. Both uses must agree, or the clip would have nothing to move.
    /// </summary>
    private const string Body = "Body";
    private const float HoverSeconds = 3;

    private static readonly Paint Orange = Paint.Glossy("#ff8a1c");
    private static readonly Paint Olive = Paint.Glossy("#7d9440");
    private static readonly Paint Red = Paint.Glossy("#ee3038");
    private static readonly Paint Cyan = Paint.Glossy("#22bde8");
    private static readonly Paint Crystal = Paint.Glossy("#8cf0ff");
    private static readonly Paint Night = Paint.Glossy("#5546a8");
    /// <summary>
    /// The one lamp colour declared here: it lights the wing tips, the eye and the engine of
    /// Scythe. Paints that are not declared in this class, such as CyanLamp and Gunmetal, come in
    /// through the static using of Swatches.
    /// </summary>
    private static readonly Paint VioletLamp = Paint.Glowing("#c070ff");

    /// <summary>
    /// Pairs each id with the shape to draw and the shape that casts its shadow. The id also
    /// becomes the name of both templates, so a drone added here appears on the road path and in
    /// the showcase without further code.
    /// </summary>
    private static readonly Dictionary<string, Model> Models = new()
    {
        ["Aircraft_302000"] = new(Hornet, Shadow),
        ["Aircraft_302001"] = new(Lancer, Shadow),
        ["Aircraft_302002"] = new(Thumper, Shadow),
        ["Aircraft_302003"] = new(Prism, Shadow),
        ["Aircraft_302004"] = new(Scythe, Shadow),
    };

    /// <summary>
    /// One cycle takes 3 seconds: at 1.5 the body is 0.04 higher and has swung from (2, -6, -5) to
    /// (-3, 6, 5) degrees. The last key of each track repeats the first, so that the loop closes
    /// without a jump; change one and the other must follow.
    /// </summary>
    private static readonly AnimationClip Hover = new(
        "Hover",
        HoverSeconds,
        Track.Move(Body, new(0, 0), new(HoverSeconds / 2, 0, 0.04f, 0), new(HoverSeconds, 0)),
        Track.Turn(Body, new(0, 2, -6, -5), new(HoverSeconds / 2, -3, 6, 5), new(HoverSeconds, 2, -6, -5))
    )
    {
        Loops = true,
    };

    public static void Register(ResourceLibrary resources)
    {
        foreach (var (id, model) in Models)
        {
            // This template has no animator, so any movement of the drone in a run has to come
            // from the code that uses it.
            resources.Add(AssetController.FunnelModelPath, new Template(id, root => model.Create(Body, root)));
            resources.Add(FunnelShow.ShowModelPath, new Template(id, root =>
                {
                    model.Create(Body, root);
                    // The animator belongs on the root, because track paths start from there. Only
                    // the Body child bobs, which leaves the root's own position and heading to
                    // whoever placed the drone.
                    root.Add(new Animator(Hover) { AutoPlay = Hover.Name });
                }));
        }
    }

    /// <summary>A stubby fighter with a missile at each wing tip.</summary>
    private static void Hornet(MeshBuilder b) =>
        b.Fuselage(White, Orange, Glint, width: 0.15f, nose: 0.28f)
            .Wings(White, Orange, new(0.05f, 0.08f), new(0.24f, -0.02f), new(0.24f, -0.11f), new(0.05f, -0.13f))
            .Mirrored(side =>
                side.Missile(Orange, White, new(0.24f, 0, -0.16f), 0.33f, 0.036f).Fin(Orange, x: 0.04f, cant: 25)
            )
            .Turbine(White, CyanLamp, new(0, 0, -0.26f), length: 0.14f, radius: 0.055f, sides: 8);

    /// <summary>A dart built round one long rail gun.</summary>
    private static void Lancer(MeshBuilder b) =>
        b.Fuselage(Steel, Hazard, Glass, width: 0.13f, nose: 0.18f)
            .Wings(Steel, Hazard, new(0.04f, 0.04f), new(0.28f, -0.18f), new(0.28f, -0.27f), new(0.04f, -0.15f))
            .Cone(AmberLamp, new(0, -0.01f, 0.1f), new(0, -0.01f, 0.4f), 0.022f)
            .Fin(Hazard, x: 0, cant: 0)
            .Mirrored(side =>
                side.Prism(
                        Hazard,
                        View.Top,
                        -0.03f,
                        0.012f,
                        new(0.032f, 0.42f),
                        new(0.06f, 0.3f),
                        new(0.07f, 0.02f),
                        new(0.032f, 0.02f)
                    )
                    .Turbine(Gunmetal, AmberLamp, new(0.09f, 0.02f, -0.26f), length: 0.2f, radius: 0.04f, sides: 6)
            );

    /// <summary>A fat bomber between two ducted fans.</summary>
    private static void Thumper(MeshBuilder b) =>
        b.Fuselage(Olive, Red, Glass, width: 0.22f, nose: 0.22f)
            .Mirrored(side =>
                side.Lathe(
                        new(0.195f, 0, -0.02f),
                        Vector3.UnitY,
                        8,
                        new(-0.025f, 0.09f, Trim),
                        new(0.02f, 0.105f, Olive),
                        new(0.04f, 0.085f, Red),
                        new(0.005f, 0.075f, Trim),
                        new(0.005f, 0, Soot)
                    )
                    .At(new(0.195f, 0.018f, -0.02f), fan =>
                        fan.Around(3, Vector3.UnitY, blade =>
                            blade.Beam(Chrome, Vector3.Zero, new(0, 0, 0.075f), 0.028f, 0.008f)
                        )
                    )
                    .Lathe(
                        new(0.085f, -0.085f, -0.06f),
                        Vector3.UnitZ,
                        6,
                        new(0, 0.02f, Trim),
                        new(0.08f, 0.048f, Red),
                        new(0.17f, 0.048f, Red),
                        new(0.23f, 0.018f, White)
                    )
                    .Fin(Olive, x: 0.05f, cant: 15)
            )
            .Turbine(Olive, AmberLamp, new(0, 0, -0.26f), length: 0.14f, radius: 0.06f, sides: 6);

    /// <summary>A crystal held in a ring.</summary>
    private static void Prism(MeshBuilder b) =>
        b.Fuselage(White, Cyan, Glass, width: 0.15f, nose: 0.12f)
            .Wings(
                White,
                Cyan,
                new(0.05f, 0.02f),
                new(0.2f, 0.04f),
                new(0.28f, 0.2f),
                new(0.27f, -0.06f),
                new(0.05f, -0.17f)
            )
            .Lathe(
                new(0, 0, 0.08f),
                Vector3.UnitZ,
                6,
                new(0, 0.02f, Cyan),
                new(0.1f, 0.062f, CyanLamp),
                new(0.27f, 0, Crystal)
            )
            .Lathe(
                new(0, 0, 0.1f),
                Vector3.UnitZ,
                10,
                new(0, 0.1f, Paint.None),
                new(0, 0.125f, Cyan),
                new(0.05f, 0.115f, White),
                new(0.05f, 0.1f, Cyan),
                new(0, 0.1f, Gunmetal),
                new(0, 0.1f, Paint.None)
            )
            .Turbine(White, CyanLamp, new(0, 0, -0.26f), length: 0.14f, radius: 0.055f, sides: 8);

    /// <summary>A crescent blade with one eye.</summary>
    private static void Scythe(MeshBuilder b) =>
        b.Fuselage(Night, Steel, Carbon, width: 0.15f, nose: 0.16f)
            .Wings(
                Steel,
                VioletLamp,
                new(0.04f, 0),
                new(0.16f, 0.04f),
                new(0.2f, 0.16f),
                new(0.16f, 0.34f),
                new(0.28f, 0.17f),
                new(0.28f, 0),
                new(0.18f, -0.13f),
                new(0.04f, -0.18f)
            )
            .Ball(VioletLamp, new(0, -0.01f, 0.16f), 0.045f)
            .Mirrored(side => side.Fin(Night, x: 0.04f, cant: 35))
            .Turbine(Night, VioletLamp, new(0, 0, -0.26f), length: 0.14f, radius: 0.055f, sides: 8);

    /// <summary>
    /// A single slab, 0.06 thick, stands in for all five drones when shadows are drawn, so a change
    /// to one drone's wings does not change its shadow. Its half width of 0.28 matches the wing
    /// tips of Lancer, Prism and Scythe, while its tip at z = 0.3 stops short of Lancer's gun,
    /// which reaches 0.4.
    /// </summary>
    private static void Shadow(MeshBuilder b) =>
        b.Prism(
            Soot,
            View.Top,
            -0.03f,
            0.03f,
            Outline.Symmetric(
                new(0.02f, 0.3f),
                new(0.08f, 0.07f),
                new(0.28f, 0.04f),
                new(0.28f, -0.12f),
                new(0.08f, -0.13f),
                new(0.05f, -0.26f)
            )
        );

    /// <summary>
    /// Lofts the hull through five sections from tail to nose, then sets the visor on top. Bay 1,
    /// the short stretch from z = -0.11 to -0.07, is tested first, so the band runs right round the
    /// hull, underside included. The three rear sections are fixed and the front two follow the
    /// nose: at 0.28 they fall at 0.098 and 0.28. Any positive nose keeps the sections in order.
    /// Wings and fins start at an x inside the hull, so a much smaller width would leave them
    /// detached.
    /// </summary>
    private static MeshBuilder Fuselage(
        this MeshBuilder b,
        Paint paint,
        Paint band,
        Paint visor,
        float width,
        float nose
    ) =>
        b.Loft(
                (bay, panel) =>
                    bay == 1 ? band
                    : panel == Panel.Underside ? Gunmetal
                    : paint,
                Section.Round(-0.2f, width * 0.6f, -0.04f, 0.04f),
                Section.Round(-0.11f, width, -0.06f, 0.065f),
                Section.Round(-0.07f, width, -0.06f, 0.068f),
                Section.Round(nose * 0.35f, width, -0.06f, 0.06f),
                Section.Round(nose, width * 0.3f, -0.03f, 0.005f)
            )
            .Ball(visor, new(0, 0.045f, nose * 0.25f), new Vector3(width * 0.28f, 0.045f, 0.085f));

    /// <summary>A pair of wings from the right one's outline, with tips in a second paint.</summary>
    private static MeshBuilder Wings(this MeshBuilder b, Paint paint, Paint tips, params Vector2[] outline) =>
        b.Mirrored(side =>
            side.Prism(paint, View.Top, -0.012f, 0.012f, outline)
                .Decal(tips, View.Top, Outline.Rectangle(0.21f, -1, 1, 1))
        );

    /// <summary>
    /// Stands a fin on the hull at height 0.04 and tilts it about the z axis by the cant, in
    /// degrees. With a cant of 25 the top edge, 0.11 up the fin, ends about 0.046 to the side and
    /// 0.1 above its foot. It draws one fin only: Lancer calls it directly for a single upright
    /// one, the others inside Mirrored for a pair.
    /// </summary>
    private static MeshBuilder Fin(this MeshBuilder b, Paint paint, float x, float cant) =>
        b.At(new(x, 0.04f, 0), new(0, 0, -cant), fin =>
            fin.Prism(
                paint,
                View.Side,
                -0.006f,
                0.006f,
                new(-0.08f, 0),
                new(-0.19f, 0.11f),
                new(-0.24f, 0.11f),
                new(-0.2f, 0)
            )
        );
}
