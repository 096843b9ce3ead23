/*
 * Assembles a helicopter from two models, a body and a rotor, and keeps it hovering with one
 * looping clip. The template's callback, Assemble, creates the body under the root, hangs the
 * rotor model on it twice, as main and as tail rotor, and adds the animator last. The clip finds
 * these objects by their paths, so the names given in Assemble and those in the tracks have to
 * change together. Because both rotors are children of the body, they follow its bobbing and
 * tilting while they spin.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Aircraft;

/// <summary>The helicopter of the special stage.</summary>
internal static class Gunship
{
    private const float HoverHeight = 1.7f;
    private const float LoopSeconds = 2;
    /// <summary>
    /// Turns in one loop, here 3 a second. It must stay whole, or the rotor would jump when the
    /// clip restarts. At 60 frames a second a blade moves 18 degrees a frame, well under half the
    /// 90 between blades, beyond which it would seem to turn backwards.
    /// </summary>
    private const float RotorTurns = 6;
    private const float RotorRadius = 0.95f;
    private const int Blades = 4;

    private static readonly Vector3 Mast = new(0, 0.4f, 0.05f);
    private static readonly Vector3 TailHub = new(0.05f, 0.24f, -1.12f);
    private static readonly Paint Red = Paint.Glossy("#f0323e");
    private static readonly Model BodyModel = new(b => b.Add(Fuselage).Add(Tail).Mirrored(StubWing), Shadow);
    /// <summary>
    /// The shadow shape leaves out the hub and the painted tips but uses the same Blade, so both
    /// keep the same length.
    /// </summary>
    private static readonly Model RotorModel = new(Rotor, b => b.Around(Blades, Vector3.UnitY, Blade));

    private static readonly AnimationClip Hover = new(
        "Hover",
        LoopSeconds,
        Track.Move("Body", new(0, 0), new(LoopSeconds / 2, 0, 0.07f, 0), new(LoopSeconds, 0)),
        Track.Turn("Body", new(0, 7, 0, -2), new(LoopSeconds / 2, 9, 0, 2), new(LoopSeconds, 7, 0, -2)),
        Spin("Body/Rotor"),
        Spin("Body/TailRotor")
    )
    {
        Loops = true,
    };

    public static readonly Template Template = new("Helicopter", Assemble);

    private static void Assemble(SceneObject root)
    {
        // The height is set here and not in the clip, whose move keys hold only the bob of 0.07.
        var body = BodyModel.Create("Body", root, new Vector3(0, HoverHeight, 0));
        RotorModel.Create("Rotor", body, Mast);
        var tailRotor = RotorModel.Create("TailRotor", body, TailHub);
        // The roll lays the rotor's y axis along x, so its disc stands upright beside the tail
        // fin. At x = 0.05 it clears the fin, which is 0.018 thick on each side.
        tailRotor.LocalEulerAngles = new Vector3(0, 0, -90);
        tailRotor.LocalScale = new Vector3(0.22f);
        root.Add(new Animator(Hover) { AutoPlay = Hover.Name });
    }

    /// <summary>
    /// Linear easing holds the speed even; any other would make the rotor surge and slow in every
    /// loop.
    /// </summary>
    private static Track Spin(string rotor) =>
        Track.Turn(rotor, new(0, 0), new(LoopSeconds, 0, 360 * RotorTurns, 0, Ease.Linear));

    /// <summary>
    /// Sill and underside are tested first, so they stay white below the windscreen too. Bays 3 and
    /// 4, from z = 0.24 to 0.7, are glass except on their sides. The rod to the rotor ends at Mast,
    /// so moving that field moves the rod's tip and the rotor together.
    /// </summary>
    private static void Fuselage(MeshBuilder b) =>
        b.Loft(
                (bay, panel) =>
                    panel is Panel.Sill or Panel.Underside ? White
                    : bay is 3 or 4 && panel != Panel.Side ? Glass
                    : Red,
                Section.Round(-1.15f, 0.06f, 0.04f, 0.12f),
                Section.Round(-0.48f, 0.17f, -0.04f, 0.16f),
                Section.Round(-0.22f, 0.42f, -0.19f, 0.24f),
                Section.Round(0.24f, 0.44f, -0.21f, 0.25f),
                Section.Round(0.52f, 0.36f, -0.2f, 0.15f),
                Section.Round(0.7f, 0.24f, -0.17f, 0),
                Section.Round(0.8f, 0.1f, -0.13f, -0.06f)
            )
            .Patch(White, View.Top, 0.07f, (-1.1f, 0.24f))
            .Rod(Gunmetal, new(0, 0.22f, Mast.Z), Mast, 0.09f, 8, endRadius: 0.03f)
            .Barrel(Gunmetal, Red, new(0, -0.2f, 0.55f), 0.38f, 0.02f, 6)
            .Mirrored(side =>
                side.Turbine(White, CyanLamp, new(0.19f, 0.19f, -0.4f), length: 0.52f, radius: 0.095f, sides: 8)
            );

    private static void Tail(MeshBuilder b) =>
        b.Prism(
                Red,
                View.Side,
                -0.018f,
                0.018f,
                new(-0.94f, 0.1f),
                new(-1.12f, 0.38f),
                new(-1.24f, 0.38f),
                new(-1.15f, 0.06f),
                new(-1.18f, -0.1f),
                new(-1.1f, -0.1f)
            )
            .Prism(
                White,
                View.Top,
                0.08f,
                0.1f,
                Outline.Symmetric(new(0, -0.78f), new(0.28f, -0.88f), new(0.28f, -0.97f), new(0, -0.95f))
            )
            .Patches(Red, View.Top, (0.21f, 0.28f), (-0.97f, -0.8f));

    /// <summary>
    /// Holds more than the wing: also the launcher tube, the missile, the landing skid and its two
    /// struts, at z = -0.14 and 0.28. BodyModel mirrors it all to the other side.
    /// </summary>
    private static void StubWing(MeshBuilder b) =>
        b.Prism(
                White,
                View.Top,
                -0.02f,
                0.015f,
                new(0.18f, 0.2f),
                new(0.62f, 0.1f),
                new(0.62f, -0.08f),
                new(0.18f, -0.12f)
            )
            .Decal(Red, View.Top, Outline.Rectangle(0.5f, -0.12f, 0.62f, 0.2f))
            .Tube(Gunmetal, new(0.38f, -0.1f, -0.16f), new(0.38f, -0.1f, 0.28f), 0.085f, AmberLamp, 8)
            .Missile(White, AmberLamp, new(0.58f, -0.06f, -0.16f), 0.5f, 0.04f)
            .Pipe(Steel, 0.018f, 5, new(0.24f, -0.33f, -0.3f), new(0.24f, -0.33f, 0.42f), new(0.24f, -0.27f, 0.53f))
            .Repeated(2, new(0, 0, 0.42f), row =>
                row.Rod(Steel, new(0.14f, -0.17f, -0.14f), new(0.24f, -0.33f, -0.14f), 0.016f, 4)
            );

    private static void Rotor(MeshBuilder b) =>
        b.Around(Blades, Vector3.UnitY, blade =>
                blade.Add(Blade).Patch(Hazard, View.Top, 0.1f, (RotorRadius * 0.84f, RotorRadius))
            )
            .Ball(Chrome, Vector3.Zero, new Vector3(0.08f, 0.05f, 0.08f));

    private static void Blade(MeshBuilder b) => b.Beam(Steel, Vector3.Zero, new(0, 0, RotorRadius), 0.075f, 0.012f);

    /// <summary>
    /// Four sections replace the hull's seven, and one box covers both wings: its width of 1.24 is
    /// twice their tip at 0.62. The rotors bring their own shadow shape.
    /// </summary>
    private static void Shadow(MeshBuilder b) =>
        b.Loft(
                Soot,
                new(-1.2f, 0.06f, 0, 0.2f),
                new(-0.45f, 0.16f, 0, 0.16f),
                new(0.1f, 0.5f, -0.2f, 0.25f),
                new(0.8f, 0.14f, -0.15f, 0)
            )
            .Box(Soot, Vector3.Zero, new(1.24f, 0.04f, 0.24f));
}
