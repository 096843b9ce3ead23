/*
 * Draws a war rig into the builder that it is given, from a tractor, a plough in front and a load
 * behind. The wheel is shared by three axles, but only the front one, at z 0.38, gets arches. The
 * rear pair stands 0.29 apart, just more than the tyre's diameter of 0.27, so a larger radius
 * would make the tyres meet.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A rusty war rig behind a plough, with smoke stacks and fuel on its back.</summary>
internal static class Bulldozer
{
    private static readonly Paint Rust = Paint.Matte("#c85a28");
    private static readonly Paint DeepRust = Paint.Matte("#843a22");
    private static readonly Paint Bone = Paint.Matte("#f0e2c4");
    private static readonly Wheel Wheel = new(Steel, Radius: 0.135f, Width: 0.13f, Track: 0.36f, Spokes: 0);

    public static void Draw(MeshBuilder b) =>
        b.Add(Tractor).Add(Plough).Add(Load).Axles(Wheel, -0.55f, -0.26f, 0.38f).Arches(DeepRust, Wheel, 0.38f);

    /// <summary>
    /// Bonnet and cab are two lofts that overlap from z 0.15 to 0.22, each followed by its own
    /// trim. The cab's bone stripes end at 0.16 because its front leans back by 0.06 from 0.22.
    /// </summary>
    private static void Tractor(MeshBuilder b) =>
        b.Box(Trim, new(0, 0.17f, -0.06f), new(0.44f, 0.12f, 1.26f))
            .Loft(
                new Coat(Rust, Shoulder: DeepRust, End: Steel, Underside: Paint.None),
                new(0.15f, 0.42f, 0.18f, 0.38f, 0.045f),
                new(0.58f, 0.36f, 0.18f, 0.36f, 0.045f)
            )
            .Louvres(Soot, View.Front, 0.24f, 0.25f, 0.345f, 3)
            .Patches(Bone, View.Top, (0.1f, 0.135f), (0.15f, 0.58f))
            .Louvres(Soot, View.Top, 0.16f, 0.28f, 0.5f, 4)
            .Loft(
                Bodywork(Rust),
                new(-0.22f, 0.56f, 0.12f, 0.47f, 0.03f, 0.02f, 0.03f),
                new(0.22f, 0.56f, 0.12f, 0.47f, 0.03f, 0.02f, 0.03f, Rake: -0.06f)
            )
            .Patches(Bone, View.Top, (0.1f, 0.17f), (-0.22f, 0.16f))
            .Patches(Soot, View.Back, (0.02f, 0.18f), (0.37f, 0.43f))
            .Decals(AmberLamp, View.Front, new(0.02f, 0.39f), new(0.215f, 0.385f), new(0.21f, 0.44f), new(0.02f, 0.42f))
            .Patches(Glass, View.Side, (-0.08f, 0.13f), (0.35f, 0.42f))
            .Patches(Steel, View.Side, (-0.16f, 0.15f), (0.19f, 0.32f))
            .Mirrored(side => side.Spotlamp(new(0.235f, 0.35f, 0.5f), 0.042f));

    private static void Plough(MeshBuilder b)
    {
        // Gives the blade's cross-section at one x, from the bottom front edge over the top and
        // down the back. Skin joins the sections, so they need the same points in the same order.
        static Vector3[] Blade(float x, float z) =>
            [
                new(x, 0.03f, z),
                new(x, 0.14f, z - 0.08f),
                new(x, 0.27f, z - 0.08f),
                new(x, 0.27f, z - 0.11f),
                new(x, 0.03f, z - 0.13f),
            ];
        // The middle section stands 0.14 ahead of the ends, which makes the V. The teeth follow
        // that slope: 0.14 / 0.39 * 0.135 is 0.048, the amount by which each one sits further
        // back.
        b.Skin(Hazard, Blade(-0.39f, 0.68f), Blade(0, 0.82f), Blade(0.39f, 0.68f))
            .Chevrons(Carbon, View.Front, 0.39f, (0.14f, 0.27f), 3)
            .Mirrored(side =>
                side.Repeated(3, new(0.135f, 0, -0.048f), row =>
                    row.Cone(Chrome, new(0.065f, 0.06f, 0.76f), new(0.075f, 0.035f, 0.86f), 0.03f, 4)
                )
            );
    }

    /// <summary>
    /// The drum starts at x -0.22 and is 0.44 long, so it is centred without mirroring. Its radius
    /// of 0.115 about y 0.39 reaches down to 0.275, through the bed's top at 0.305, so it looks
    /// bedded in.
    /// </summary>
    private static void Load(MeshBuilder b) =>
        b.Box(new Coat(DeepRust, Top: DeepRust.Shaded(1.2f)), new(0, 0.29f, -0.46f), new(0.7f, 0.03f, 0.5f))
            .Box(Hazard, new(0, 0.22f, -0.71f), new(0.62f, 0.1f, 0.04f))
            .Chevrons(Carbon, View.Back, 0.22f, (0.17f, 0.27f), 2)
            .Patches(RedLamp, View.Back, (0.235f, 0.3f), (0.19f, 0.255f))
            .Lathe(
                new(-0.22f, 0.39f, -0.54f),
                Vector3.UnitX,
                10,
                new(0, 0.08f, DeepRust),
                new(0.03f, 0.115f, Rust),
                new(0.09f, 0.115f, Rust),
                new(0.12f, 0.115f, Bone),
                new(0.32f, 0.115f, Rust),
                new(0.35f, 0.115f, Bone),
                new(0.41f, 0.115f, Rust),
                new(0.44f, 0.08f, Rust)
            )
            .Mirrored(side =>
                side.Rod(Gunmetal, new(0.25f, 0.3f, -0.29f), new(0.25f, 0.52f, -0.29f), 0.05f, 8)
                    .Tube(Chrome, new(0.25f, 0.5f, -0.29f), new(0.25f, 0.7f, -0.31f), 0.036f, AmberLamp, 8)
                    .Repeated(3, new(0, 0, -0.13f), row =>
                        row.Cone(Chrome, new(0.31f, 0.3f, -0.4f), new(0.38f, 0.38f, -0.42f), 0.026f, 4)
                    )
            );
}
