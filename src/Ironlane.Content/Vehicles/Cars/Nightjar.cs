/*
 * Forms a low, pointed car with glowing trim from a wide fuselage, a canopy sunk into it and a
 * mirrored pair of engines with fins. Draw adds the first two, mirrors Engine, then places wheels
 * and arches of two sizes. The lofts leave their undersides unpainted, so the canopy relies on the
 * fuselage to cover its open bottom. MagentaLamp links the parts: wheels, light strips, turbines
 * and fin tips take it.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A midnight stealth dart on wheels, with twin turbines and canted fins.</summary>
internal static class Nightjar
{
    private static readonly Paint Midnight = Paint.Glossy("#3a3a96");
    private static readonly Paint Dusk = Paint.Glossy("#8480f0");
    private static readonly Paint Visor = Paint.Glossy("#c23a9c");
    private static readonly Wheel Front = new(MagentaLamp, Radius: 0.11f, Width: 0.09f, Track: 0.31f, Spokes: 3);
    private static readonly Wheel Rear = new(MagentaLamp, Radius: 0.135f, Width: 0.12f, Track: 0.37f, Spokes: 3);

    /// <summary>
    /// Front and Rear each go to Axles and Arches with one z, 0.4 and -0.42, so that every arch
    /// follows its wheel.
    /// </summary>
    public static void Draw(MeshBuilder b) =>
        b.Add(Fuselage)
            .Add(Canopy)
            .Mirrored(Engine)
            .Axles(Front, 0.4f)
            .Arches(Midnight, Front, 0.4f)
            .Axles(Rear, -0.42f)
            .Arches(Midnight, Rear, -0.42f);

    /// <summary>
    /// The front fins are thin plates at y 0.09 to 0.105. Their inner corners, x 0.1 at z 0.66 and
    /// x 0.15 at z 0.54, lie within the hull's half width there, about 0.115 and 0.2, so the roots
    /// are hidden.
    /// </summary>
    private static void Fuselage(MeshBuilder b) =>
        b.Loft(
                new Coat(Midnight, Shoulder: Dusk, Sill: Carbon, Underside: Paint.None),
                new(-0.6f, 0.56f, 0.1f, 0.24f, 0.06f, 0.04f),
                new(-0.22f, 0.66f, 0.05f, 0.29f, 0.13f, 0.07f),
                new(0.16f, 0.5f, 0.05f, 0.27f, 0.12f, 0.07f),
                new(0.52f, 0.42f, 0.06f, 0.2f, 0.075f, 0.05f),
                new(0.8f, 0.04f, 0.09f, 0.11f, 0.008f, 0.008f)
            )
            .Decals(MagentaLamp, View.Top, new(0.02f, 0.76f), new(0.17f, 0.54f), new(0.13f, 0.54f), new(0.02f, 0.72f))
            .Decals(MagentaLamp, View.Top, new(0.2f, 0.2f), new(0.29f, -0.2f), new(0.27f, -0.2f), new(0.185f, 0.2f))
            .Patch(MagentaLamp, Coachwork.Tail, 0.46f, (0.145f, 0.165f))
            .Mirrored(side =>
                side.Prism(
                    Dusk,
                    View.Top,
                    0.09f,
                    0.105f,
                    new(0.1f, 0.66f),
                    new(0.33f, 0.62f),
                    new(0.35f, 0.54f),
                    new(0.15f, 0.54f)
                )
            );

    /// <summary>
    /// Paint is chosen per bay, the stretch between two stations. Five stations make four bays: 0
    /// and 1, from z -0.56 to 0.04, are body colour, and 2 and 3, up to 0.48, are visor. The
    /// underside test comes first so that it wins in every bay. Adding a station shifts the count,
    /// so check the limit of 2 with it.
    /// </summary>
    private static void Canopy(MeshBuilder b) =>
        b.Loft(
                (bay, panel) =>
                    panel == Panel.Underside ? Paint.None
                    : bay < 2 ? Midnight
                    : Visor,
                new(-0.56f, 0.06f, 0.2f, 0.27f, 0.015f),
                new(-0.2f, 0.28f, 0.22f, 0.41f, 0.04f, Lean: 0.03f),
                new(0.04f, 0.3f, 0.22f, 0.42f, 0.04f, Lean: 0.04f),
                new(0.22f, 0.24f, 0.22f, 0.36f, 0.04f, Lean: 0.03f),
                new(0.48f, 0.06f, 0.19f, 0.215f, 0.015f)
            )
            .Patch(MagentaLamp, View.Top, 0.03f, (-0.56f, -0.18f));

    /// <summary>
    /// The fin is drawn upright in a frame at its root and turned -32 degrees about z, which leans
    /// it outwards on this side; the mirrored copy leans the other way. Its outline starts at y 0,
    /// so the root stays put when the angle changes. The lamp patch uses the same frame and covers
    /// only the tip, from y 0.22 to 0.28.
    /// </summary>
    private static void Engine(MeshBuilder b) =>
        b.Turbine(Dusk, MagentaLamp, new(0.15f, 0.29f, -0.74f), length: 0.52f, radius: 0.105f)
            .At(new(0.21f, 0.33f, 0), new(0, 0, -32), fin =>
                fin.Prism(
                        Dusk,
                        View.Side,
                        -0.009f,
                        0.009f,
                        new(-0.32f, 0),
                        new(-0.62f, 0.26f),
                        new(-0.75f, 0.28f),
                        new(-0.62f, 0)
                    )
                    .Patches(MagentaLamp, View.Side, (-0.76f, -0.5f), (0.22f, 0.28f))
            );
}
