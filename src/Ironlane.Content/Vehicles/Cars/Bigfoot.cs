/*
 * Draws a monster truck into the builder that it is given, with no state beyond its fixed paint
 * and wheel. Draw adds body, chassis and roll bar, then puts axles and suspension at the same two
 * z positions, which have to be changed in both calls.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A sky-blue monster truck: a small body perched between four huge tyres.</summary>
internal static class Bigfoot
{
    private static readonly Paint Sky = Paint.Glossy("#45bcff");
    private static readonly Wheel Wheel = new(
        Hazard,
        Radius: 0.215f,
        Width: 0.17f,
        Track: 0.41f,
        Spokes: 0,
        Knobbly: true
    );

    public static void Draw(MeshBuilder b) =>
        b.Add(Body).Add(Chassis).Add(Stacks).Axles(Wheel, -0.44f, 0.46f).Suspension(Hazard, Wheel, -0.44f, 0.46f);

    /// <summary>
    /// The tail's shaded patch, z -0.61 to -0.25, is laid before the star at z -0.48 that sits
    /// within it, and the chrome grille likewise comes before its louvres. Cabin and Glints take
    /// the same belt and top, 0.402 and 0.495, so a change of cabin height has to reach both.
    /// </summary>
    private static void Body(MeshBuilder b) =>
        b.Loft(
                Bodywork(Sky),
                new(-0.64f, 0.44f, 0.29f, 0.42f, 0.02f, 0.02f),
                new(-0.22f, 0.46f, 0.27f, 0.41f, 0.02f, 0.02f),
                new(-0.16f, 0.52f, 0.22f, 0.4f, 0.03f, 0.03f),
                new(0.18f, 0.52f, 0.22f, 0.4f, 0.03f, 0.03f),
                new(0.26f, 0.46f, 0.27f, 0.405f, 0.03f, 0.02f),
                new(0.58f, 0.45f, 0.27f, 0.395f, 0.035f, 0.02f),
                new(0.65f, 0.42f, 0.27f, 0.37f, 0.02f, 0.01f)
            )
            .Patch(Sky.Shaded(0.6f), View.Top, 0.34f, (-0.61f, -0.25f))
            .Decal(Hazard, View.Top, Outline.Star(new(0, -0.48f), 0.12f, 0.052f, 5))
            .Decal(White, View.Top, Outline.Star(new(0, 0.45f), 0.14f, 0.06f, 5))
            .Decals(
                Hazard,
                View.Side,
                new(0.18f, 0.36f),
                new(0, 0.36f),
                new(0.02f, 0.33f),
                new(-0.16f, 0.29f),
                new(0.08f, 0.28f),
                new(0.06f, 0.31f)
            )
            .Patch(Chrome, View.Front, 0.2f, (0.285f, 0.36f))
            .Louvres(Soot, View.Front, 0.17f, 0.295f, 0.35f, 3)
            .Patches(Headlamp, View.Front, (0.115f, 0.195f), (0.305f, 0.35f))
            .Patches(RedLamp, View.Back, (0.14f, 0.205f), (0.32f, 0.4f))
            .Patch(White, View.Back, 0.22f, (0.345f, 0.38f))
            .Cabin(
                White,
                foot: (-0.22f, 0.27f),
                roof: (-0.2f, 0.15f),
                belt: 0.402f,
                top: 0.495f,
                width: 0.44f,
                taper: 0.88f
            )
            .Glints(0.402f, 0.495f);

    /// <summary>
    /// The frame is 1.14 long about zero and ends at z 0.57 either way, short of the bumpers at
    /// 0.66.
    /// </summary>
    private static void Chassis(MeshBuilder b) =>
        b.Box(Trim, new(0, 0.22f, 0), new(0.2f, 0.1f, 1.14f), 0.02f)
            .Box(Chrome, new(0, 0.255f, 0.66f), new(0.44f, 0.045f, 0.07f), 0.014f)
            .Box(Chrome, new(0, 0.275f, -0.66f), new(0.44f, 0.045f, 0.06f), 0.014f);

    /// <summary>
    /// The bar crosses at y 0.6, clear of the cabin roof at 0.495. Its lamps start at x -0.135 and
    /// step by 0.09, giving -0.135, -0.045, 0.045 and 0.135; a different count needs a new start to
    /// stay centred.
    /// </summary>
    private static void Stacks(MeshBuilder b) =>
        b.Pipe(
                Hazard,
                0.02f,
                5,
                new(-0.2f, 0.4f, -0.36f),
                new(-0.18f, 0.6f, -0.33f),
                new(0.18f, 0.6f, -0.33f),
                new(0.2f, 0.4f, -0.36f)
            )
            .Repeated(4, new(0.09f, 0, 0), row => row.Spotlamp(new(-0.135f, 0.645f, -0.31f)))
            .Mirrored(side => side.Tube(Chrome, new(0.16f, 0.4f, -0.52f), new(0.21f, 0.56f, -0.6f), 0.032f));
}
