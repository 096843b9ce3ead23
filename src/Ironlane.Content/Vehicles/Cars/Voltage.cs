/*
 * Builds the car from a central fuselage, a canopy sunk into it, two pontoons and a tail. Pontoon
 * is written about its own centre line, and Draw moves it to x 0.255 and mirrors it, while the
 * other parts use the car's own coordinates. Each part lays its markings straight after the shape
 * that carries them, since they land on the latest one. The wheels go on last, over dark discs
 * painted on the pontoons.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A pearl electric hypercar: a teardrop canopy between pontoons, a fin and lines of light.</summary>
internal static class Voltage
{
    private static readonly Paint Pearl = Paint.Glossy("#eef2ff");
    private static readonly Wheel Wheel = new(CyanLamp, Radius: 0.125f, Track: 0.365f, Spokes: 3);

    public static void Draw(MeshBuilder b) =>
        b.Add(Fuselage)
            .Add(Canopy)
            .Mirrored(side => side.At(new(0.255f, 0, 0), Pontoon))
            .Add(Tail)
            .Axles(Wheel, -0.43f, 0.42f);

    /// <summary>
    /// The bolt has no symmetry, so it uses Decal; Decals would add its mirror image across the
    /// centre line. It has to stay inside the dark triangle, which narrows to a point at z 0.72.
    /// </summary>
    private static void Fuselage(MeshBuilder b) =>
        b.Loft(
                Bodywork(Pearl),
                new(-0.68f, 0.4f, 0.12f, 0.21f, 0.02f, 0.02f),
                new(-0.3f, 0.46f, 0.05f, 0.27f, 0.05f, 0.02f),
                new(0.3f, 0.46f, 0.05f, 0.24f, 0.05f, 0.02f),
                new(0.58f, 0.4f, 0.05f, 0.17f, 0.04f, 0.02f),
                new(0.74f, 0.2f, 0.06f, 0.09f, 0.01f, 0.01f)
            )
            .Decal(Carbon, View.Top, Outline.Symmetric(new(0, 0.72f), new(0.12f, 0.4f)))
            .Decal(
                CyanLamp,
                View.Top,
                new(0.025f, 0.47f),
                new(-0.035f, 0.56f),
                new(0, 0.56f),
                new(-0.015f, 0.65f),
                new(0.035f, 0.535f),
                new(0.005f, 0.535f)
            )
            .Patch(Soot, View.Back, 0.38f, (0.13f, 0.2f))
            .Patch(CyanLamp, View.Back, 0.36f, (0.165f, 0.19f));

    /// <summary>
    /// The underside test comes first, so no bay gets a floor; the canopy's lower edge is sunk in
    /// the fuselage. Bay 0, from z -0.6 to -0.22, is painted as bodywork and the later bays are
    /// glass. The light strip spans z -0.235 to -0.215 to cover that seam, and its width of 0.5
    /// exceeds the canopy's 0.36 there, so it runs from edge to edge.
    /// </summary>
    private static void Canopy(MeshBuilder b) =>
        b.Loft(
                (bay, panel) =>
                    panel == Panel.Underside ? Paint.None
                    : bay == 0 ? Pearl
                    : Glass,
                new(-0.6f, 0.06f, 0.2f, 0.24f, 0.015f),
                new(-0.22f, 0.36f, 0.22f, 0.41f, 0.05f, Lean: 0.04f),
                new(0.08f, 0.39f, 0.22f, 0.42f, 0.05f, Lean: 0.05f),
                new(0.28f, 0.33f, 0.2f, 0.34f, 0.045f, Lean: 0.03f),
                new(0.44f, 0.16f, 0.18f, 0.21f, 0.015f)
            )
            .Patch(CyanLamp, View.Top, 0.5f, (-0.235f, -0.215f))
            .Decal(Glint, View.Top, new(-0.07f, 0.36f), new(-0.03f, 0.37f), new(0.03f, 0.14f), new(-0.03f, 0.14f));

    /// <summary>
    /// The Soot discs stand in for wheel arches, so their centres must match the axles in Draw and
    /// the wheel's radius of 0.125; at 0.147 they leave a dark rim of about 0.02 round each tyre.
    /// The tail lamp needs the short reach of Coachwork.Tail, because the front hump climbs from
    /// 0.17 to 0.305 and its rear slope faces backwards at the lamp's height.
    /// </summary>
    private static void Pontoon(MeshBuilder b) =>
        b.Loft(
                Bodywork(Pearl),
                new(-0.74f, 0.1f, 0.16f, 0.29f, 0.02f, 0.02f),
                new(-0.45f, 0.2f, 0.05f, 0.325f, 0.045f, 0.02f),
                new(-0.26f, 0.19f, 0.05f, 0.28f, 0.045f, 0.02f),
                new(0, 0.1f, 0.05f, 0.17f, 0.03f, 0.02f),
                new(0.26f, 0.19f, 0.05f, 0.26f, 0.045f, 0.02f),
                new(0.45f, 0.2f, 0.05f, 0.305f, 0.045f, 0.02f),
                new(0.6f, 0.18f, 0.05f, 0.23f, 0.04f, 0.02f),
                new(0.71f, 0.08f, 0.05f, 0.1f, 0.015f, 0.01f)
            )
            .Decal(CyanLamp, View.Top, Outline.Rectangle(-0.012f, -0.74f, 0.012f, 0.71f))
            .Decal(Soot, View.Side, Outline.Circle(new(-0.43f, 0.125f), 0.147f, 12))
            .Decal(Soot, View.Side, Outline.Circle(new(0.42f, 0.125f), 0.147f, 12))
            .Decal(RedLamp, Coachwork.Tail, Outline.Rectangle(-0.03f, 0.18f, 0.03f, 0.275f));

    /// <summary>
    /// Each strip of light must directly follow its own prism: the first marks the fin, the second
    /// the wing. The wing lies at y 0.3, where it passes through the fin, and its strip shares the
    /// wing's trailing edge from z -0.68 at the centre to -0.75 at the tips.
    /// </summary>
    private static void Tail(MeshBuilder b) =>
        b.Prism(
                Pearl,
                View.Side,
                -0.012f,
                0.012f,
                new(-0.27f, 0.38f),
                new(-0.6f, 0.5f),
                new(-0.73f, 0.52f),
                new(-0.66f, 0.2f)
            )
            .Decals(CyanLamp, View.Side, new(-0.36f, 0.385f), new(-0.71f, 0.495f), new(-0.7f, 0.455f))
            .Prism(
                Carbon,
                View.Top,
                0.3f,
                0.318f,
                Outline.Symmetric(new(0, -0.56f), new(0.31f, -0.65f), new(0.31f, -0.75f), new(0, -0.68f))
            )
            .Decals(CyanLamp, View.Top, new(0, -0.66f), new(0.31f, -0.73f), new(0.31f, -0.75f), new(0, -0.68f));
}
