/*
 * Builds three main guns, with one to three barrels, and a pair of sub guns. A main gun is drawn
 * around its turret's pivot, with y zero at barrel height, and MainGun joins it to the pedestal
 * and gives it the Flourish clip. The sub guns are drawn straight in car coordinates and have no
 * animation. Part puts both kinds on the palette of GunFinishes, whose textures recolour them.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Tweening;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Weapons;

/// <summary>The player's guns. They are drawn where they sit on a car that is centred at zero.</summary>
internal static class Guns
{
    /// <summary>
    /// The clip's tracks find the turret by this name, so the model must be created under it.
    /// </summary>
    private const string Turret = "Turret";
    private const float MuzzleZ = 0.6f;
    private const float BarrelRadius = 0.024f;
    private const float SubGunSplay = 14;

    /// <summary>Where the game mounts a main gun on the car.</summary>
    private static readonly Vector3 Mount = new(0, 0.067f, 0.013f);

    /// <summary>The turret's centre, level with its barrels.</summary>
    private static readonly Vector3 Pivot = new(0, VehicleModels.MuzzleHeight, -0.06f);

    /// <summary>
    /// The right-hand muzzle; the left one mirrors it at x -0.44.
    /// </summary>
    private static readonly Vector3 SubGunMuzzle = new(0.44f, 0.22f, 0.35f);
    private static readonly Paint Casing = GunFinishes.Casing;
    private static readonly Paint Light = GunFinishes.Light;
    private static readonly Model LeftPod = Part(b => b.Scaled(new Vector3(-1, 1, 1), Pod));
    private static readonly Model RightPod = Part(Pod);

    /// <summary>
    /// The turret hops and tips back by 14 degrees while it swells from 0.6 to 1.2 of its size,
    /// then settles. Each track ends at its resting value, so the gun is left as it was drawn.
    /// </summary>
    private static readonly AnimationClip Flourish = new(
        "Update",
        0.6f,
        Track.Move(Turret, new(0, 0), new(0.2f, 0, 0.12f, 0, Ease.OutQuad), new(0.42f, 0, Ease.InQuad)),
        Track.Turn(Turret, new(0, 0), new(0.2f, -14, 0, 0, Ease.OutQuad), new(0.6f, 0, Ease.OutBack)),
        Track.Scale(Turret, new(0, 0.6f), new(0.2f, 1.2f, Ease.OutQuad), new(0.6f, 1, Ease.OutBack))
    );

    public static readonly Template[] Main =
    [
        MainGun("MainGun_1", Single),
        MainGun("MainGun_2", Twin),
        MainGun("MainGun_3", Triple),
    ];

    public static readonly Template Sub = new("SubGun", root =>
    {
        LeftPod.Create("GunLeft", root);
        RightPod.Create("GunRight", root);
    });

    /// <summary>
    /// A paint used in a gun's drawing must also be listed in GunFinishes.Palette.
    /// </summary>
    private static Model Part(Action<MeshBuilder> draw) => new(draw, palette: GunFinishes.Palette);

    private static Template MainGun(string name, Action<MeshBuilder> draw)
    {
        var model = Part(b => b.Add(Pedestal).Add(draw));
        return new Template(name, root =>
        {
            // The root sits at Mount on the car, so Mount is taken off again: (0, 0.473, -0.073)
            // from the root puts the turret at Pivot, with its barrels at MuzzleHeight.
            model.Create(Turret, root, Pivot - Mount);
            root.Add(new Animator(Flourish));
        });
    }

    /// <summary>Long enough to sink into the lowest roof.</summary>
    private static void Pedestal(MeshBuilder b) =>
        b.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            10,
            new(-0.16f, 0.105f, Trim),
            new(-0.075f, 0.095f, Trim),
            new(-0.04f, 0.065f, Steel)
        );

    private static void Single(MeshBuilder b) =>
        b.Housing(width: 0.15f)
            .Barrels(0)
            .Rod(Gunmetal, new(0.07f, 0, -0.02f), new(0.135f, 0, -0.02f), 0.055f, 8)
            .Decal(Light, View.Side, Outline.Circle(new(-0.02f, 0), 0.024f, 8));

    private static void Twin(MeshBuilder b) => b.Housing(width: 0.25f).Barrels(-0.07f, 0.07f);

    /// <summary>
    /// The outer barrels, at 0.14, lie beyond the housing's half width of 0.135. The side boxes,
    /// from about 0.10 to 0.19, enclose their rear ends.
    /// </summary>
    private static void Triple(MeshBuilder b) =>
        b.Housing(width: 0.27f)
            .Barrels(-0.14f, 0, 0.14f)
            .Mirrored(side =>
                side.Box(new Coat(Gunmetal, Top: Casing), new(0.145f, 0, 0.03f), new(0.085f, 0.085f, 0.22f), 0.018f)
                    .Decal(Light, View.Side, Outline.Rectangle(-0.04f, -0.008f, 0.1f, 0.008f))
            );

    /// <summary>
    /// The top panels are fractions of the width, so the light keeps a dark border on each gun.
    /// </summary>
    private static MeshBuilder Housing(this MeshBuilder b, float width) =>
        b.Loft(
                new Coat(Casing, Sill: Gunmetal, Underside: Gunmetal),
                new(-0.15f, width - 0.05f, -0.03f, 0.04f, 0.015f, 0.01f),
                new(-0.1f, width, -0.05f, 0.065f, 0.025f, 0.02f),
                new(0.07f, width, -0.05f, 0.065f, 0.025f, 0.02f),
                new(0.16f, width - 0.02f, -0.04f, 0.04f, 0.015f, 0.015f)
            )
            .Patch(Carbon, View.Top, width * 0.52f, (-0.085f, 0.055f))
            .Patch(Light, View.Top, width * 0.36f, (-0.065f, 0.035f))
            .Louvres(Soot, View.Back, width * 0.5f, -0.015f, 0.025f, 2);

    private static MeshBuilder Barrels(this MeshBuilder b, params float[] offsets)
    {
        // Inside the housing, which reaches 0.16, so the barrel's rear end is hidden. The length
        // is what remains to the muzzle: 0.6 + 0.06 - 0.12 = 0.54, which ends each barrel at z 0.6
        // on the car.
        const float Breech = 0.12f;
        foreach (var x in offsets)
            b.Barrel(Gunmetal, Casing, new(x, 0, Breech), MuzzleZ - Pivot.Z - Breech, BarrelRadius);
        return b;
    }

    /// <summary>The right-hand sub gun, on a bracket that reaches the narrowest body.</summary>
    private static void Pod(MeshBuilder b) =>
        b.At(SubGunMuzzle, new(0, SubGunSplay, 0), pod =>
            pod.Beam(Trim, new(0, -0.01f, -0.36f), new(-0.24f, -0.03f, -0.38f), 0.1f, 0.035f)
                .Barrel(Gunmetal, Casing, new(0, 0, -0.28f), 0.28f, 0.018f, 6)
                .Loft(
                    new Coat(Casing, Sill: Gunmetal, End: Gunmetal),
                    Section.Round(-0.5f, 0.05f, -0.025f, 0.025f),
                    Section.Round(-0.45f, 0.095f, -0.048f, 0.048f),
                    Section.Round(-0.29f, 0.095f, -0.048f, 0.048f),
                    Section.Round(-0.25f, 0.07f, -0.035f, 0.035f)
                )
                .Patch(Light, View.Top, 0.026f, (-0.43f, -0.31f))
        );
}
