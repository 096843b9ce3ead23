/*
 * Builds the template of a vehicle whose four parts unfold from almost nothing and fold away
 * again. One table, Parts, feeds both halves of the job: Assemble creates a child object for each
 * row, and the two clips make their tracks from the same names and swings, so meshes and animation
 * cannot drift apart. Static initialisers run from top to bottom, so Parts has to stay above the
 * clips that read it.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Aircraft;

/// <summary>The nitrogen vehicle: a prow, two engine sponsons and a booster that unfold round the car.</summary>
internal static class RamJet
{
    /// <summary>
    /// The parts overlap in time, as four lots of 0.32 seconds would not fit into 0.5. PartSeconds
    /// may not exceed ShowSeconds or half of HideSeconds, or some tracks would begin before time
    /// zero.
    /// </summary>
    private const float ShowSeconds = 0.5f;
    private const float HideSeconds = 1;
    private const float PartSeconds = 0.32f;

    /// <summary>As good as gone, yet still a scale that can be inverted.</summary>
    private const float Folded = 0.01f;

    /// <summary>The nozzles on its right: a sponson's engine, and one of the booster's pair.</summary>
    public static readonly Vector3 SponsonNozzle = new(0.72f, 0.42f, -1.35f);
    /// <summary>
    /// Booster draws its turbine here and mirrors it, so the other nozzle of the pair lies at x
    /// -0.2.
    /// </summary>
    public static readonly Vector3 BoosterNozzle = new(0.2f, 0.27f, -1.4f);

    private static readonly Paint Blue = Paint.Glossy("#1f7dff");

    /// <summary>In the order in which they unfold, each with the turn that it swings out of.</summary>
    private static readonly (string Name, Model Model, Vector3 Swing)[] Parts =
    [
        ("Booster", new Model(Booster), new(70, 0, 0)),
        ("Left", new Model(b => b.Scaled(new Vector3(-1, 1, 1), Sponson)), new(0, 0, -80)),
        ("Right", new Model(Sponson), new(0, 0, 80)),
        ("Prow", new Model(Prow), new(-70, 0, 0)),
    ];

    private static readonly AnimationClip Show = new(
        "Show0",
        ShowSeconds,
        [.. Parts.SelectMany((part, i) => Unfold(part.Name, part.Swing, i))]
    );
    /// <summary>
    /// Runs the table backwards, so the prow, last to unfold, is the first to fold. The index
    /// counts the reversed order: the prow gets 0 and the booster 3.
    /// </summary>
    private static readonly AnimationClip Hide = new(
        "Hide",
        HideSeconds,
        [.. Parts.Reverse().SelectMany((part, i) => Fold(part.Name, part.Swing, i))]
    );

    public static readonly Template Template = new("NitrogenVehicle", Assemble);

    private static void Assemble(SceneObject root)
    {
        foreach (var (name, model, _) in Parts)
            model.Create(name, root);
        root.Add(new Animator(Show, Hide));
    }

    /// <summary>
    /// OutBack overshoots, so a part swells a little past full size before it settles at 1, while
    /// its turn eases to zero without passing it.
    /// </summary>
    private static Track[] Unfold(string part, Vector3 swing, int order)
    {
        // Spreads the starts evenly so that the last part finishes with the clip: 0.18 * order / 3
        // gives 0, 0.06, 0.12 and 0.18, and 0.18 + 0.32 is 0.5. A table of one row would divide
        // zero by zero.
        var start = (ShowSeconds - PartSeconds) * order / (Parts.Length - 1);
        return
        [
            Track.Scale(part, new(start, Folded), new(start + PartSeconds, 1, Ease.OutBack)),
            Track.Turn(part, new(start, swing), new(start + PartSeconds, 0, Ease.OutQuad)),
        ];
    }

    private static Track[] Fold(string part, Vector3 swing, int order)
    {
        // Spreads the ends instead: 0.5, 0.67, 0.83 and 1 second, so the first part starts to fold
        // at 0.18. Without the cast, order / 3 in whole numbers would be 0 for the first three
        // parts.
        var end = float.Lerp(HideSeconds / 2, HideSeconds, (float)order / (Parts.Length - 1));
        return
        [
            Track.Scale(part, new(end - PartSeconds, 1), new(end, Folded, Ease.InQuad)),
            Track.Turn(part, new(end - PartSeconds, 0), new(end, swing, Ease.InQuad)),
        ];
    }

    /// <summary>
    /// The chrome prism and the last lamp share a leading edge, from (0, 1.8) to (1.2, 0.75), so
    /// they have to be changed together.
    /// </summary>
    private static void Prow(MeshBuilder b) =>
        b.Loft(
                new Coat(White, Shoulder: Blue, Sill: Carbon, End: Gunmetal),
                new(0.8f, 1.3f, 0.06f, 0.44f, 0.2f, 0.06f),
                new(1.25f, 1f, 0.06f, 0.36f, 0.17f, 0.06f),
                new(1.75f, 0.1f, 0.08f, 0.14f, 0.02f, 0.02f)
            )
            .Decals(CyanLamp, View.Top, new(0, 1.5f), new(0.26f, 1.14f), new(0.26f, 1.02f), new(0, 1.36f))
            .Decals(Blue, View.Top, new(0, 1.26f), new(0.26f, 0.94f), new(0.26f, 0.82f), new(0, 1.12f))
            .Prism(
                Chrome,
                View.Top,
                0.08f,
                0.15f,
                Outline.Symmetric(new(0, 1.8f), new(1.2f, 0.75f), new(1.15f, 0.5f), new(0.5f, 0.9f))
            )
            .Decals(CyanLamp, View.Top, new(0, 1.8f), new(1.2f, 0.75f), new(1.18f, 0.67f), new(0, 1.7f));

    /// <summary>
    /// Drawn for the right side; Parts flips it for the left. The shift of 0.7 covers only the
    /// hull, so turbine, wing and fin are in the vehicle's own coordinates. The fin's x range, 1.18
    /// to 1.22, is centred on the wing's outer edge at 1.2.
    /// </summary>
    private static void Sponson(MeshBuilder b) =>
        b.At(new(0.7f, 0, 0), hull =>
                hull.Loft(
                        new Coat(White, Shoulder: Blue, Sill: Carbon),
                        new(-1f, 0.44f, 0.08f, 0.3f, 0.08f, 0.05f),
                        new(0.3f, 0.46f, 0.06f, 0.4f, 0.12f, 0.05f),
                        new(0.95f, 0.2f, 0.08f, 0.24f, 0.05f, 0.03f)
                    )
                    .Patch(CyanLamp, View.Top, 0.06f, (0.1f, 0.8f))
            )
            .Turbine(Blue, CyanLamp, SponsonNozzle, length: 1.3f, radius: 0.26f, sides: 12)
            .Prism(
                White,
                View.Top,
                0.26f,
                0.31f,
                new(0.9f, 0.1f),
                new(1.2f, -0.75f),
                new(1.2f, -1.2f),
                new(0.9f, -0.95f)
            )
            .Prism(
                Blue,
                View.Side,
                1.18f,
                1.22f,
                new(-0.65f, 0.24f),
                new(-1.15f, 0.68f),
                new(-1.38f, 0.72f),
                new(-1.2f, 0.24f)
            )
            .Patches(CyanLamp, View.Side, (-1.4f, -1f), (0.6f, 0.72f));

    /// <summary>
    /// Box and wing already span both sides, so only the turbine is mirrored. The stripes' range,
    /// -1.1 to -0.7, just takes in the wing's depth of -1.08 to -0.72.
    /// </summary>
    private static void Booster(MeshBuilder b) =>
        b.Box(Gunmetal, new(0, 0.2f, -0.92f), new(1.1f, 0.18f, 0.24f), 0.04f)
            .Mirrored(side => side.Turbine(White, CyanLamp, BoosterNozzle, length: 0.6f, radius: 0.17f))
            .Prism(
                Blue,
                View.Top,
                0.68f,
                0.72f,
                Outline.Symmetric(new(0, -0.72f), new(0.72f, -0.88f), new(0.72f, -1.08f), new(0, -0.98f))
            )
            .Stripes(White, -1.1f, -0.7f);
}
