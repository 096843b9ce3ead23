/*
 * Builds two models that dress a car as a boss: armour fixed round its body, and a gun kept
 * separate so that it can be aimed. Armour joins a tail plate, a front ram and a flank that is
 * drawn once and mirrored. Gun takes a cannon drawn about its own mount and lifts it to GunHeight.
 * Both are laid out around the car's centre, with the front towards +z.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Bosses;

/// <summary>What turns any player car, centred at zero, into the chapter's boss.</summary>
internal static class ChapterBoss
{
    /// <summary>Higher than the player's gun, because it has to swing over wings and roll bars.</summary>
    private const float GunHeight = 0.62f;

    private static readonly Paint Crimson = Paint.Glossy("#dc1a44");

    /// <summary>
    /// Reads Crimson while the class initialises, so it has to stay below that field.
    /// </summary>
    private static readonly Coat Plating = new(Crimson, Sill: Carbon, End: Gunmetal);

    public static readonly Model Armour = new(b => b.Add(TailPlate).Add(Ram).Mirrored(Flank));

    /// <summary>It rides at roof height but turns about a point on the road, so that aiming keeps it level.</summary>
    public static readonly Model Gun = new(b => b.At(new(0, GunHeight, 0), Cannon));

    /// <summary>The side that the player sees: a scowl over a row of teeth.</summary>
    private static void TailPlate(MeshBuilder b) =>
        b.Loft(
                Plating,
                new(-0.83f, 0.62f, 0.1f, 0.29f, 0.05f, 0.02f, Rake: 0.04f),
                new(-0.72f, 0.9f, 0.07f, 0.31f, 0.06f, 0.02f)
            )
            .Decals(MagentaLamp, View.Back, new(0.04f, 0.19f), new(0.22f, 0.185f), new(0.27f, 0.255f))
            .Repeated(6, new(0.1f, 0, 0), row =>
                row.Cone(Chrome, new(-0.25f, 0.135f, -0.81f), new(-0.25f, 0.07f, -0.95f), 0.042f, 4)
            );

    /// <summary>
    /// Outline.Symmetric supplies the other half of the shape, which is why Armour adds the ram
    /// once and does not mirror it as it does the flank.
    /// </summary>
    private static void Ram(MeshBuilder b) =>
        b.Prism(
            Crimson,
            View.Top,
            0.06f,
            0.2f,
            Outline.Symmetric(new(0, 0.92f), new(0.46f, 0.72f), new(0.46f, 0.64f), new(0, 0.78f))
        );

    /// <summary>
    /// Drawn in a frame shifted 0.44 to one side. Repeated moves each copy on by its step, so the
    /// four spikes start at z -0.52, -0.18, 0.16 and 0.5, and the two exhausts at -0.6 and -0.45.
    /// </summary>
    private static void Flank(MeshBuilder b) =>
        b.At(new(0.44f, 0, 0), skirt =>
            skirt
                .Loft(
                    Plating,
                    new(-0.76f, 0.1f, 0.08f, 0.3f, 0.025f),
                    new(-0.3f, 0.12f, 0.08f, 0.3f, 0.03f),
                    new(-0.15f, 0.1f, 0.08f, 0.22f, 0.025f),
                    new(0.7f, 0.07f, 0.08f, 0.2f, 0.02f)
                )
                .Patch(MagentaLamp, View.Top, 0.022f, (-0.12f, 0.66f))
                .Repeated(4, new(0, 0, 0.34f), row =>
                    row.Cone(Chrome, new(0.03f, 0.15f, -0.52f), new(0.19f, 0.17f, -0.57f), 0.045f, 4)
                )
                .Repeated(2, new(0, 0, 0.15f), row =>
                    row.Tube(Chrome, new(0, 0.28f, -0.6f), new(0.04f, 0.55f, -0.68f), 0.04f, MagentaLamp)
                )
        );

    /// <summary>
    /// Local zero is the top of the mounting post. The post reaches down 0.24, which after the lift
    /// of 0.62 is 0.38 above the road. The barrel starts at z 0.18 and is 0.52 long, so its muzzle
    /// is at 0.7.
    /// </summary>
    private static void Cannon(MeshBuilder b) =>
        b.Rod(Trim, new(0, -0.24f, 0), Vector3.Zero, 0.13f, 8)
            .Loft(
                new Coat(Crimson, Sill: Carbon, End: Carbon),
                new(-0.22f, 0.2f, -0.03f, 0.07f, 0.025f, 0.02f),
                new(-0.1f, 0.36f, -0.06f, 0.12f, 0.05f, 0.03f),
                new(0.1f, 0.36f, -0.06f, 0.12f, 0.05f, 0.03f),
                new(0.22f, 0.24f, -0.05f, 0.08f, 0.03f, 0.02f)
            )
            .Decals(MagentaLamp, View.Top, new(0.015f, 0.19f), new(0.1f, 0.16f), new(0.12f, 0.08f))
            .Barrel(Carbon, MagentaLamp, new(0, 0.015f, 0.18f), 0.52f, 0.045f)
            .Mirrored(side => side.Cone(Chrome, new(0.13f, 0.08f, -0.04f), new(0.26f, 0.24f, -0.12f), 0.045f, 4));
}
