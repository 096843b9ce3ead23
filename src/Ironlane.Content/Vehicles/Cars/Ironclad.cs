/*
 * Constructs a tracked fortress car out of nested local frames. Draw adds the hull, the keep on
 * top and the spiked ram, then lays the tracks and mirrors one flank to the other side. Flank
 * carries most of the nesting: it moves to the track's x, draws the guard there and adds Bastion
 * inside that same frame. Positions in those inner calls are therefore relative, and they shift
 * with the frame around them.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>The last car: a fortress on tracks in gunmetal and gold.</summary>
internal static class Ironclad
{
    private static readonly Paint Iron = Paint.Glossy("#7582a0");

    public static void Draw(MeshBuilder b) =>
        b.Add(Hull)
            .Add(Keep)
            .Add(Ram)
            .Tracks(Gold, inner: 0.19f, outer: 0.34f, length: 1.36f, height: 0.25f)
            .Mirrored(Flank);

    /// <summary>
    /// The amber louvres stay inside the soot patch, 0.2 wide on 0.24 and z -0.565 to -0.415 on
    /// -0.58 to -0.4, which leaves a dark rim. The exhaust tubes start at z -0.64, ahead of the
    /// hull's end at -0.7, so their roots are buried.
    /// </summary>
    private static void Hull(MeshBuilder b) =>
        b.Loft(
                Bodywork(Iron),
                new(-0.7f, 0.42f, 0.1f, 0.31f, 0.03f, 0.02f, Rake: 0.02f),
                new(-0.58f, 0.5f, 0.07f, 0.37f, 0.05f, 0.02f),
                new(0.32f, 0.5f, 0.07f, 0.36f, 0.05f, 0.02f),
                new(0.66f, 0.42f, 0.08f, 0.23f, 0.03f, 0.02f)
            )
            .Decals(Gold, View.Top, new(0, 0.62f), new(0.19f, 0.46f), new(0.19f, 0.39f), new(0, 0.55f))
            .Decals(Gold, View.Top, new(0, 0.5f), new(0.15f, 0.37f), new(0.08f, 0.37f), new(0, 0.44f))
            .Patch(Soot, View.Top, 0.24f, (-0.58f, -0.4f))
            .Louvres(AmberLamp, View.Top, 0.2f, -0.565f, -0.415f, 4)
            .Mirrored(side => side.Tube(Gold, new(0.1f, 0.22f, -0.64f), new(0.1f, 0.22f, -0.76f), 0.06f, AmberLamp, 8));

    /// <summary>
    /// The underside has no paint because it is sunk in the hull: it lies at y 0.33 to 0.35, while
    /// the hull's top there is about 0.35 to 0.37. Raising the keep above that would expose the
    /// open bottom.
    /// </summary>
    private static void Keep(MeshBuilder b) =>
        b.Loft(
                new Coat(Gunmetal, Shoulder: Gold, Underside: Paint.None),
                new(-0.38f, 0.3f, 0.35f, 0.45f, 0.018f, Lean: 0.02f, Rake: 0.04f),
                new(-0.24f, 0.46f, 0.33f, 0.465f, 0.018f, Lean: 0.04f),
                new(0.14f, 0.46f, 0.33f, 0.465f, 0.018f, Lean: 0.04f),
                new(0.34f, 0.28f, 0.34f, 0.445f, 0.018f, Lean: 0.02f, Rake: -0.07f)
            )
            .Patch(CyanLamp, View.Front, 0.34f, (0.39f, 0.415f))
            .Patches(CyanLamp, View.Side, (-0.16f, 0.1f), (0.39f, 0.41f))
            .Patch(Gold, View.Top, 0.16f, (-0.36f, -0.22f));

    /// <summary>
    /// The loft begins at z 0.62, inside the hull that ends at 0.66, so the two join without a gap.
    /// The long middle spike sits at x 0 and stays out of the mirrored call, which would draw it
    /// twice in one place.
    /// </summary>
    private static void Ram(MeshBuilder b) =>
        b.Loft(
                new Coat(Gunmetal, Shoulder: Gold),
                new(0.62f, 0.42f, 0.06f, 0.23f, 0.02f),
                new(0.72f, 0.34f, 0.06f, 0.19f, 0.02f)
            )
            .Mirrored(side => side.Cone(Gold, new(0.115f, 0.12f, 0.71f), new(0.13f, 0.09f, 0.81f), 0.05f, 4))
            .Cone(Gold, new(0, 0.125f, 0.71f), new(0, 0.09f, 0.86f), 0.07f, 4);

    /// <summary>A battlemented tower over the front of a track.</summary>
    private static void Bastion(MeshBuilder b) =>
        b.At(new(0, 0.3f, 0.36f), tower =>
            tower
                .Lathe(
                    Vector3.Zero,
                    Vector3.UnitY,
                    8,
                    new(0, 0.1f, Gunmetal),
                    new(0.05f, 0.085f, Gunmetal),
                    new(0.068f, 0.085f, CyanLamp),
                    new(0.11f, 0.105f, Iron),
                    new(0.11f, 0, Carbon)
                )
                .Around(6, Vector3.UnitY, merlon =>
                    merlon.Box(Coat.Standing(Gold), new(0, 0.125f, 0.08f), new(0.052f, 0.045f, 0.03f))
                )
        );

    /// <summary>A track guard, waisted to make room for the sub gun, and a missile rack.</summary>
    private static void Flank(MeshBuilder b) =>
        b.At(new(0.295f, 0, 0), guard =>
                guard
                    .Loft(
                        new Coat(Iron, Shoulder: Gold, Underside: Trim),
                        new(-0.66f, 0.18f, 0.24f, 0.29f, 0.015f),
                        new(-0.52f, 0.2f, 0.2f, 0.33f, 0.025f),
                        new(-0.24f, 0.2f, 0.2f, 0.33f, 0.025f),
                        new(-0.15f, 0.07f, 0.2f, 0.3f, 0.02f),
                        new(0.12f, 0.07f, 0.2f, 0.3f, 0.02f),
                        new(0.28f, 0.2f, 0.2f, 0.32f, 0.025f),
                        new(0.46f, 0.2f, 0.2f, 0.32f, 0.025f),
                        new(0.7f, 0.17f, 0.21f, 0.255f, 0.012f)
                    )
                    .Patch(Headlamp, View.Top, 0.11f, (0.62f, 0.68f))
                    .Patch(RedLamp, Coachwork.Tail, 0.13f, (0.247f, 0.285f))
                    .Add(Bastion)
                    .Repeated(3, new(0, 0, 0.09f), row =>
                        row.Cone(Gold, new(0.1f, 0.25f, -0.47f), new(0.16f, 0.25f, -0.47f), 0.034f, 4)
                    )
            )
            .At(new(0.28f, 0.42f, -0.42f), new(-14, 0, 0), rack =>
                rack.Box(new Coat(Gunmetal, Shoulder: Gold), Vector3.Zero, new(0.16f, 0.15f, 0.3f), 0.018f)
                    .Patch(Gold, View.Top, 0.05f, (-0.15f, 0.15f))
                    .Louvres(AmberLamp, View.Back, 0.09f, -0.04f, 0.04f, 3)
                    .Around(4, Vector3.UnitZ, cell =>
                        cell.Missile(White, RedLamp, new(0.033f, 0.033f, 0.06f), 0.18f, 0.028f)
                    )
            );
}
