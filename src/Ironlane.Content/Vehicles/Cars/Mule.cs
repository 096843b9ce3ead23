/*
 * Puts together a pickup from a cab, an open bed with cargo, and chrome bars. Draw adds these to
 * the builder in turn and then sets one wheel type on both axles with matching arches. The bed's
 * height is the number most others lean on: the cargo stands on its floor, and the roll bar's feet
 * end inside its side walls. Nothing computes these links, so they must be kept by hand.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A teal pickup with a roll bar and a loaded bed.</summary>
internal static class Mule
{
    private static readonly Paint Teal = Paint.Glossy("#14b5a8");
    private static readonly Paint Cream = Paint.Glossy("#fff0cf");
    private static readonly Paint Wood = Paint.Matte("#c58a48");
    private static readonly Paint CanRed = Paint.Glossy("#e6432e");
    /// <summary>
    /// Both axles and the arches use this one wheel, so its radius and track shape all four
    /// corners.
    /// </summary>
    private static readonly Wheel Wheel = new(Cream, Radius: 0.145f, Width: 0.12f, Track: 0.35f, Spokes: 0);

    public static void Draw(MeshBuilder b) =>
        b.Add(Cab).Add(Bed).Add(Bars).Axles(Wheel, -0.42f, 0.44f).Arches(Teal, Wheel, -0.42f, 0.44f);

    /// <summary>
    /// The lofted part ends at z -0.2, just inside the front of the bed box at -0.19, which hides
    /// the joint. On the nose, headlamps and amber lamps share the x range 0.16 to 0.245 but use
    /// separate height bands, 0.21 to 0.265 and 0.18 to 0.2. Glints repeats the cabin's belt and
    /// top.
    /// </summary>
    private static void Cab(MeshBuilder b) =>
        b.Loft(
                Bodywork(Teal),
                new(-0.2f, 0.6f, 0.1f, 0.33f, 0.035f, 0.03f),
                new(0.28f, 0.6f, 0.1f, 0.335f, 0.035f, 0.03f),
                new(0.6f, 0.58f, 0.1f, 0.32f, 0.045f, 0.03f),
                new(0.67f, 0.54f, 0.12f, 0.285f, 0.025f, 0.02f)
            )
            .Patch(Cream, View.Top, 0.2f, (0.3f, 0.67f))
            .Patch(Soot, View.Front, 0.28f, (0.17f, 0.27f))
            .Louvres(Chrome, View.Front, 0.26f, 0.18f, 0.26f, 3)
            .Patches(Headlamp, View.Front, (0.16f, 0.245f), (0.21f, 0.265f))
            .Patches(AmberLamp, View.Front, (0.16f, 0.245f), (0.18f, 0.2f))
            .Patches(Cream, View.Side, (-0.2f, 0.27f), (0.2f, 0.27f))
            .Cabin(
                Cream,
                foot: (-0.2f, 0.3f),
                roof: (-0.18f, 0.18f),
                belt: 0.335f,
                top: 0.475f,
                width: 0.52f,
                taper: 0.86f
            )
            .Glints(0.335f, 0.475f)
            .DoorMirrors(Chrome, new(0.32f, 0.375f, 0.2f));

    /// <summary>
    /// The floor box is centred at y 0.17 and 0.12 high, so its top is y 0.23. The can stands at
    /// that height and the crate's bottom is at 0.22, slightly sunk; raise the floor and both must
    /// follow. The Inset filter takes faces by their normal: the top (Y 1) and sides (Y 0) pass,
    /// the bottom (Y -1) does not. The can's last point drops from 0.17 to 0.16 at radius 0, which
    /// dishes the lid.
    /// </summary>
    private static void Bed(MeshBuilder b) =>
        b.Box(new Coat(Teal, Top: Trim), new(0, 0.17f, -0.44f), new(0.58f, 0.12f, 0.5f))
            .Mirrored(side =>
                side.Box(new Coat(Teal, Top: Cream), new(0.275f, 0.28f, -0.445f), new(0.05f, 0.13f, 0.5f), 0.012f)
            )
            .Box(new Coat(Teal, Top: Cream), new(0, 0.25f, -0.68f), new(0.58f, 0.18f, 0.04f))
            .Patch(Cream, View.Back, 0.36f, (0.24f, 0.29f))
            .Patches(RedLamp, View.Back, (0.22f, 0.28f), (0.21f, 0.32f))
            .Box(Wood, new(-0.1f, 0.3f, -0.52f), new(0.19f, 0.16f, 0.2f))
            .Inset(Wood.Shaded(0.75f), 0.022f, normal => normal.Y > -0.5f)
            .Lathe(
                new(0.11f, 0.23f, -0.54f),
                Vector3.UnitY,
                8,
                new(0, 0.075f, CanRed),
                new(0.1f, 0.075f, CanRed),
                new(0.125f, 0.075f, Cream),
                new(0.17f, 0.075f, CanRed),
                new(0.16f, 0, CanRed)
            );

    /// <summary>
    /// The hoop's feet at x 0.26 and y 0.32 end inside the bed walls, which cover x 0.25 to 0.3 and
    /// reach y 0.345. The braces start near the hoop's upper corners and run back into the same
    /// walls at z -0.56. The hoop spans both sides by itself, so only braces and lamps are
    /// mirrored.
    /// </summary>
    private static void Bars(MeshBuilder b) =>
        b.Pipe(
                Chrome,
                0.02f,
                6,
                new(-0.26f, 0.32f, -0.3f),
                new(-0.22f, 0.52f, -0.3f),
                new(0.22f, 0.52f, -0.3f),
                new(0.26f, 0.32f, -0.3f)
            )
            .Mirrored(side =>
                side.Rod(Chrome, new(0.22f, 0.51f, -0.3f), new(0.27f, 0.33f, -0.56f), 0.016f)
                    .Spotlamp(new(0.19f, 0.565f, -0.28f))
            )
            .Box(Chrome, new(0, 0.135f, 0.67f), new(0.6f, 0.06f, 0.08f), 0.018f)
            .Box(Chrome, new(0, 0.135f, -0.7f), new(0.58f, 0.05f, 0.06f), 0.015f);
}
