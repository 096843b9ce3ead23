/*
 * Draws the five special cars and the gun car's turret. VehicleModels passes these methods to
 * TrafficCar.Named, which makes a model from each and adds the jumps; it is given no colourings
 * here, so these cars keep the paints they are drawn in. Four start from a shared shell in
 * TrafficBodies, while the tanker is built from the chassis up. Markings are called straight after
 * the piece they belong to, so moving a call in a chain can put a marking on another surface.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Traffic;

/// <summary>The five special enemies. Each has a colour of its own and a sign on its roof that reads from far behind.</summary>
internal static class SpecialCars
{
    private static readonly Paint Orange = Paint.Glossy("#ff8514");
    private static readonly Paint Green = Paint.Glossy("#18a04c");
    private static readonly Paint Red = Paint.Glossy("#f0283c");
    private static readonly Paint Violet = Paint.Glossy("#9a4bff");
    private static readonly Paint Lilac = Paint.Glowing("#efd2ff");
    private static readonly Paint Black = Paint.Glossy("#1f2233");
    private static readonly Paint Gleam = Paint.Glowing("#fff6c4");
    private static readonly Wheel Wheel = new(Chrome, Track: 0.375f);

    /// <summary>
    /// The chassis runs from z -0.78 to 0.68 and its top is at 0.23, so the tank, whose underside
    /// is at 0.45 - 0.3 = 0.15, rests sunk into it. The tank ends at -0.8 + 1.14 = 0.34, which
    /// leaves a gap of 0.04 before the cab. Its rings share the radius 0.3, so they change the
    /// paint and not the shape. The star with two points and equal radii is a four-cornered
    /// placard, small enough for the tank's end of radius 0.2. Three axles at uneven places rule
    /// out the shared Wheels.
    /// </summary>
    public static void Tanker(MeshBuilder b) =>
        b.Box(Coat.Standing(Trim), new(0, 0.17f, -0.05f), new(0.56f, 0.12f, 1.46f))
            .Patches(RedLamp, View.Back, (0.14f, 0.27f), (0.14f, 0.2f))
            .Loft(
                Bodywork(Orange),
                new(0.38f, 0.6f, 0.1f, 0.56f, 0.04f),
                new(0.78f, 0.58f, 0.1f, 0.53f, 0.04f, Rake: -0.1f)
            )
            .Patch(Glass, View.Front, 0.48f, (0.34f, 0.48f))
            .Louvres(Soot, View.Front, 0.24f, 0.16f, 0.28f, 3)
            .Patches(Headlamp, View.Front, (0.15f, 0.26f), (0.17f, 0.23f))
            .Patches(Glass, View.Side, (0.48f, 0.66f), (0.34f, 0.48f))
            .Lathe(
                new(0, 0.45f, -0.8f),
                Vector3.UnitZ,
                10,
                new(0, 0.2f, Orange),
                new(0.08f, 0.3f, Orange),
                new(0.24f, 0.3f, Orange),
                new(0.34f, 0.3f, White),
                new(0.84f, 0.3f, Orange),
                new(0.94f, 0.3f, White),
                new(1.14f, 0.3f, Orange)
            )
            .Decal(White, View.Back, Outline.Star(new(0, 0.45f), 0.18f, 0.18f, 2))
            .Decal(
                Red,
                View.Back,
                Outline.Symmetric(new(0, 0.57f), new(0.065f, 0.45f), new(0.05f, 0.39f), new(0, 0.365f))
            )
            .Rod(Gunmetal, new(0, 0.72f, -0.21f), new(0, 0.78f, -0.21f), 0.09f)
            .PlainAxles(Wheel, -0.56f, -0.27f, 0.54f);

    /// <summary>
    /// The coin is drawn flat about its own centre, then tilted by At so that its face leans
    /// towards the rear. The tilt drops its back edge to about 0.54, below the roof at 0.58, while
    /// the front edge stands clear, so the coin looks propped up. Its decals use the coin's own
    /// coordinates, hence the zero centres.
    /// </summary>
    public static void BanknoteVan(MeshBuilder b) =>
        b.VanBody(Green, roof: Green)
            .Patches(Gold, View.Side, (-0.65f, 0.05f), (0.36f, 0.44f))
            .Patches(Gold, View.Top, (0.21f, 0.25f), (-0.65f, 0.25f))
            .Decal(Gold, View.Back, Outline.Circle(new(0, 0.41f), 0.125f, 8))
            .Decal(Green, View.Back, Outline.Star(new(0, 0.41f), 0.09f, 0.04f, 5))
            .At(new(0, 0.66f, -0.22f), new(-24, 0, 0), coin =>
                coin.Rod(Gold, new(0, -0.04f, 0), new(0, 0.02f, 0), 0.21f, 10)
                    .Decal(Orange, View.Top, Outline.Circle(Vector2.Zero, 0.17f, 10))
                    .Decal(Gleam, View.Top, Outline.Star(Vector2.Zero, 0.15f, 0.065f, 5))
            )
            .Wheels(Gold, Wheel);

    /// <summary>
    /// The two lamps differ in paint, so they are separate boxes and not a mirrored pair. Their
    /// undersides, at 0.61 - 0.035 = 0.575, sit just inside the roof at 0.58.
    /// </summary>
    public static void Ambulance(MeshBuilder b) =>
        b.VanBody(White, roof: White)
            .Decal(Red, View.Top, Outline.Cross(new(0, -0.28f), 0.21f, 0.14f))
            .Decal(Red, View.Back, Outline.Cross(new(0, 0.42f), 0.115f, 0.08f))
            .Decals(Red, View.Side, Outline.Cross(new(-0.25f, 0.43f), 0.08f, 0.055f))
            .Patches(Red, View.Side, (-0.65f, 0.45f), (0.27f, 0.31f))
            .Box(Coat.Standing(RedLamp), new(-0.12f, 0.61f, 0.16f), new(0.2f, 0.07f, 0.1f))
            .Box(Coat.Standing(BlueLamp), new(0.12f, 0.61f, 0.16f), new(0.2f, 0.07f, 0.1f))
            .Wheels(White, Wheel);

    /// <summary>
    /// The cabin is set forward to leave the rear deck to the box, which spans z -0.57 to -0.17.
    /// The box's underside is at 0.46 - 0.14 = 0.32, a little below the deck there, so it shows no
    /// gap.
    /// </summary>
    public static void MissionCar(MeshBuilder b) =>
        b.TrafficBody(Violet, tail: 0.33f, nose: 0.24f)
            .Patches(Lilac, View.Top, (0.21f, 0.245f), (-0.65f, 0.3f))
            .Cabin(Violet, foot: (-0.1f, 0.4f), roof: (-0.05f, 0.2f), belt: 0.31f, top: 0.48f)
            .Box(Coat.Standing(Violet.Shaded(0.6f)), new(0, 0.46f, -0.37f), new(0.4f, 0.28f, 0.4f), 0.03f)
            .Decal(Lilac, View.Top, Outline.Star(new(0, -0.37f), 0.16f, 0.07f, 5))
            .Decal(Lilac, View.Back, Outline.Star(new(0, 0.455f), 0.11f, 0.048f, 5))
            .Wheels(Violet, Wheel);

    public static void GunCar(MeshBuilder b) =>
        b.TrafficBody(Black, tail: 0.27f, nose: 0.23f)
            .Chevrons(Hazard, View.Top, 0.26f, (-0.63f, -0.36f), 2)
            .Patches(Hazard, View.Top, (0.265f, 0.32f), (-0.3f, 0.3f))
            .Loft(
                Coat.Standing(Hazard),
                new(0.27f, 0.44f, 0.22f, 0.31f, 0.02f),
                new(0.6f, 0.4f, 0.22f, 0.3f, 0.02f, Rake: -0.1f)
            )
            .Patch(Glass, View.Front, 0.32f, (0.25f, 0.285f))
            .Stripes(Black, 0.27f, 0.5f)
            .Wheels(Hazard, Wheel);

    /// <summary>
    /// A model of its own, drawn in the car's coordinates because it turns about the car's centre;
    /// keep it centred on x and z zero or it will swing aside as it aims. Its underside at 0.25
    /// lies below the deck, which is at about 0.26 here, and so needs no paint.
    /// </summary>
    public static void GunCarTurret(MeshBuilder b) =>
        b.Loft(
                new Coat(Hazard, Underside: Paint.None),
                new(-0.2f, 0.32f, 0.25f, 0.52f, 0.04f),
                new(0.02f, 0.46f, 0.25f, 0.6f, 0.07f),
                new(0.2f, 0.38f, 0.25f, 0.53f, 0.04f)
            )
            .Patch(Black, View.Top, 0.14f, (-0.2f, 0.2f))
            .Patch(MagentaLamp, View.Top, 0.09f, (0.04f, 0.16f))
            .Patch(MagentaLamp, View.Front, 0.26f, (0.455f, 0.5f))
            .Tube(Steel, new(0, 0.37f, 0.18f), new(0, 0.37f, 0.62f), 0.065f, MagentaLamp);
}
