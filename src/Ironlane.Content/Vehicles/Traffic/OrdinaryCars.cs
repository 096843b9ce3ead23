/*
 * Draws six small cars and turns each into a template through TrafficCar.Named. The drawing
 * methods are handed over as delegates; each builds its shell with TrafficBody or VanBody, adds a
 * cabin or fittings, and ends with Wheels. Recolour pairs a car's own paints with the shared
 * Colourings, and Named makes one palette texture from each set of pairs. VehicleModels.Register
 * then files the whole Templates array under a single resource path. Lengths run along z with the
 * nose at the positive end, and height is y, measured from the road.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using Ironlane.Engine.Resources;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Traffic;

/// <summary>
/// The ordinary enemies. A run meets only one of them, so each comes in five colourings, none of which is a special car's
/// (orange, green, white, black and yellow, violet) nor the reds and magentas of danger. Many are in view at once, so they
/// are kept simple.
/// </summary>
internal static class OrdinaryCars
{
    /// <summary>Besides each car's own blues, a body colour and a deeper or paler second one.</summary>
    private static readonly (Paint Body, Paint Second)[] Colourings =
    [
        (Paint.Glossy("#1fae9e"), Paint.Glossy("#0e6a66")),
        (Paint.Glossy("#e6c891"), Paint.Glossy("#96653a")),
        (Paint.Glossy("#9ea8bb"), Paint.Glossy("#3f4759")),
        (Paint.Glossy("#84502f"), Paint.Glossy("#e6c891")),
    ];

    /// <summary>
    /// These paints are also the keys of the exchange: a part changes colour only if it is drawn in
    /// the paint that Templates passes to Recolour. White, Chrome, Trim and Glass are not passed,
    /// so they stay the same in each colouring.
    /// </summary>
    private static readonly Paint Azure = Paint.Glossy("#2f93ff");
    private static readonly Paint Powder = Paint.Glossy("#7ba6e4");
    private static readonly Paint Cobalt = Paint.Glossy("#3b66ee");
    private static readonly Paint Slate = Paint.Glossy("#6f9cc4");
    private static readonly Paint Ice = Paint.Glossy("#3fb4e8");
    private static readonly Paint Pewter = Paint.Glossy("#a3b1cc");
    private static readonly Wheel RoadWheel = new(Chrome, Track: 0.37f);
    /// <summary>
    /// For the two cars with a raised floor, Jeep at 0.13 and Raider at 0.11, against the usual
    /// 0.07.
    /// </summary>
    private static readonly Wheel BigWheel = new(Steel, Radius: 0.165f, Width: 0.14f, Track: 0.38f);

    /// <summary>
    /// Must stay below Colourings and the paints, because static fields are set in the order they
    /// are written and Recolour reads them at once. Named puts a car's own paints before the four
    /// colourings, which makes five palettes: copy 7 takes palette 7 % 5 = 2, the sand-coloured
    /// second entry of Colourings.
    /// </summary>
    public static readonly Template[] Templates =
    [
        TrafficCar.Named("Enemy_Coupe", Coupe, shadow: Coachwork.CarShadow, colourings: Recolour(Azure, Azure)),
        TrafficCar.Named("Enemy_Sedan", Sedan, shadow: Coachwork.CarShadow, colourings: Recolour(Powder, Cobalt)),
        TrafficCar.Named("Enemy_Van", Van, colourings: Recolour(Cobalt, Powder)),
        TrafficCar.Named("Enemy_Jeep", Jeep, colourings: Recolour(Slate, Cobalt)),
        TrafficCar.Named("Enemy_Racer", Racer, shadow: Coachwork.CarShadow, colourings: Recolour(Ice, Cobalt)),
        TrafficCar.Named("Enemy_Raider", Raider, shadow: Coachwork.CarShadow, colourings: Recolour(Pewter, Cobalt)),
    ];

    /// <summary>The colourings of a car whose body is painted in one paint and its cabin, roof or wing in another.</summary>
    private static (Paint Old, Paint New)[][] Recolour(Paint body, Paint second) =>
        [
            .. Colourings.Select(colouring =>
                body == second ? [(body, colouring.Body)] : new[] { (body, colouring.Body), (second, colouring.Second) }
            ),
        ];

    /// <summary>
    /// Body, cabin and arches share Azure, so Recolour gives one exchange instead of naming the
    /// same paint twice. The stripes are laid twice, along the deck before the cabin exists and
    /// then on its roof, where -0.18 to 0.04 keeps inside the roof's -0.2 to 0.08.
    /// </summary>
    private static void Coupe(MeshBuilder b) =>
        b.TrafficBody(Azure, tail: 0.31f, nose: 0.23f)
            .Stripes(White, -0.65f, 0.65f)
            .Cabin(Azure, foot: (-0.46f, 0.28f), roof: (-0.2f, 0.08f), belt: 0.29f, top: 0.46f)
            .Stripes(White, -0.18f, 0.04f)
            .Box(Trim, new(0, 0.32f, -0.6f), new(0.54f, 0.025f, 0.08f))
            .Wheels(Azure, RoadWheel);

    private static void Sedan(MeshBuilder b) =>
        b.TrafficBody(Powder, tail: 0.32f, nose: 0.27f)
            .Patch(White, View.Back, 0.15f, (0.2f, 0.25f))
            .Patch(Cobalt, View.Top, 0.26f, (-0.65f, 0.65f))
            .Cabin(Cobalt, foot: (-0.42f, 0.3f), roof: (-0.3f, 0.14f), belt: 0.31f, top: 0.5f, taper: 0.86f)
            .Patch(Glass, View.Top, 0.24f, (-0.1f, 0.05f))
            .Box(Chrome, new(0, 0.14f, -0.65f), new(0.6f, 0.05f, 0.06f))
            .Wheels(Powder, RoadWheel);

    /// <summary>
    /// Takes the sedan's two paints the other way round. The rear windows start 0.02 from the
    /// middle, clear of the narrow strip that VanBody runs down the back, which reaches only 0.006
    /// to each side.
    /// </summary>
    private static void Van(MeshBuilder b) =>
        b.VanBody(Cobalt, roof: Powder)
            .Patches(Glass, View.Back, (0.02f, 0.22f), (0.38f, 0.5f))
            .Patches(White, View.Side, (-0.6f, 0.5f), (0.3f, 0.34f))
            .Louvres(Cobalt, View.Top, 0.34f, -0.5f, 0.1f, 4)
            .Mirrored(side => side.Beam(Chrome, new(0.2f, 0.6f, -0.55f), new(0.2f, 0.6f, 0.15f), 0.025f))
            .Wheels(Trim, RoadWheel);

    /// <summary>
    /// The white cabin keeps its colour; the box on the roof carries the second paint. The spare
    /// wheel's rod starts at z -0.63, 0.02 inside the tail at -0.65, so that no gap shows behind
    /// it.
    /// </summary>
    private static void Jeep(MeshBuilder b) =>
        b.TrafficBody(Slate, tail: 0.37f, nose: 0.35f, floor: 0.13f)
            .Cabin(
                White,
                foot: (-0.6f, 0.22f),
                roof: (-0.56f, 0.15f),
                belt: 0.37f,
                top: 0.56f,
                width: 0.52f,
                taper: 0.92f
            )
            .Box(Coat.Standing(Cobalt), new(0, 0.595f, -0.24f), new(0.32f, 0.07f, 0.38f))
            .Louvres(Trim, View.Top, 0.32f, -0.36f, -0.12f, 2)
            .Rod(Rubber, new(0, 0.28f, -0.63f), new(0, 0.28f, -0.72f), 0.125f, 8)
            .Decal(Chrome, View.Back, Outline.Circle(new(0, 0.28f), 0.065f, 6))
            .Wheels(Trim, BigWheel);

    private static void Racer(MeshBuilder b) =>
        b.TrafficBody(Ice, tail: 0.29f, nose: 0.18f)
            .Patch(White, View.Top, 0.16f, (-0.65f, 0.65f))
            .Cabin(
                Ice,
                foot: (-0.42f, 0.36f),
                roof: (-0.16f, 0.08f),
                belt: 0.27f,
                top: 0.41f,
                width: 0.44f,
                taper: 0.7f
            )
            .Wing(Cobalt, White, new(0, 0.44f, -0.56f), span: 0.66f, foot: 0.28f)
            .Wheels(Ice, RoadWheel);

    /// <summary>
    /// The Cobalt wedge starts at z 0.63, just inside the nose at 0.65, and comes to a point at
    /// 0.78. The cones stand at z -0.4 and, one step of 0.8 further on, at 0.4, which are the axle
    /// positions in TrafficBodies; move both together.
    /// </summary>
    private static void Raider(MeshBuilder b) =>
        b.TrafficBody(Pewter, tail: 0.35f, nose: 0.28f, floor: 0.11f)
            .Patch(Trim, View.Top, 0.38f, (-0.58f, -0.22f))
            .Cabin(Cobalt, foot: (-0.2f, 0.34f), roof: (-0.14f, 0.14f), belt: 0.335f, top: 0.5f)
            .Prism(
                Cobalt,
                View.Top,
                0.08f,
                0.24f,
                Outline.Symmetric(new(0, 0.78f), new(0.33f, 0.68f), new(0.33f, 0.63f))
            )
            .Mirrored(side =>
                side.Rod(Chrome, new(0.14f, 0.33f, -0.3f), new(0.17f, 0.6f, -0.38f), 0.036f, 5)
                    .Repeated(2, new(0, 0, 0.8f), row =>
                        row.Cone(Chrome, new(0.28f, 0.35f, -0.4f), new(0.38f, 0.48f, -0.44f), 0.045f, 4)
                    )
            )
            .Wheels(Cobalt, BigWheel);
}
