using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>Bullets and bolts. Hundreds fly at once, so each is only a flat, solid shape on one card of light.</summary>
internal static class Tracers
{
    private const float HaloStrength = 0.85f;

    // The main guns' darts are well short of the gap between volleys, so that a stream never closes into a wall.
    private static readonly Vector2[] Slug = Dart(nose: 0.28f, tail: 0.32f, new Vector2(0.042f, 0.15f));
    private static readonly Vector2[] Arrow = Dart(nose: 0.3f, tail: 0.34f, new(0.075f, 0.02f), new(0.022f, 0.07f));
    private static readonly Vector2[] Needle = Dart(nose: 0.36f, tail: 0.4f, new Vector2(0.026f, 0.22f));
    private static readonly Vector2[] Comet = Dart(
        nose: 0.22f,
        tail: 0.34f,
        new(0.05f, 0.17f),
        new(0.06f, 0.08f),
        new(0.03f, -0.03f)
    );
    private static readonly Vector2[] Lance = Dart(
        nose: 0.38f,
        tail: 0.38f,
        new(0.03f, 0.16f),
        new(0.08f, 0.04f),
        new(0.024f, 0.04f)
    );

    /// <summary>From the weakest to the strongest.</summary>
    public static IReadOnlyList<Template> Bullets { get; } =
    [
        Tracer("bullet_1", Slug, Hue.Cream, Hue.Amber, width: 0.25f, length: 0.9f),
        Tracer("bullet_2", Arrow, Hue.Lemon, Hue.Orange, width: 0.26f, length: 0.9f),
        Tracer("bullet_3", Needle, Hue.Ice, Hue.Cyan, width: 0.17f, length: 0.95f),
        Tracer("bullet_4", Comet, Hue.Cyan, Hue.Blue, width: 0.26f, length: 0.85f),
        Tracer("bullet_5", Lance, Hue.Lemon, Hue.Cyan, width: 0.25f, length: 1),
    ];

    /// <summary>The piercing drone's dart.</summary>
    public static Template ArmourShot { get; } =
        Tracer(
            nameof(ArmourShot),
            Dart(nose: 0.6f, tail: 0.42f, new(0.045f, 0.35f), new(0.02f, -0.25f), new(0.06f, -0.5f)),
            Hue.Yellow,
            Hue.Cyan,
            width: 0.26f,
            length: 1.6f
        );

    /// <summary>The boss's laser bolt.</summary>
    public static Template BossLaserShot { get; } =
        Tracer(
            nameof(BossLaserShot),
            Dart(nose: 0.5f, tail: 0.5f, new(0.07f, 0.25f), new(0.07f, -0.25f)),
            Hue.Blush,
            Hue.Magenta,
            width: 0.7f,
            length: 1.6f,
            rim: Hue.Magenta
        );

    /// <summary>An outline from above: a point ahead, the corners down its right side, and a point behind.</summary>
    private static Vector2[] Dart(float nose, float tail, params Vector2[] flank) =>
        Outline.Symmetric([new(0, nose), .. flank, new(0, -tail)]);

    private static Template Tracer(
        string name,
        Vector2[] shape,
        Colour core,
        Colour halo,
        float width,
        float length,
        Colour? rim = null
    )
    {
        var body = new Model(
            mesh =>
            {
                mesh.Flat(new Paint(core, Finish.Glowing), View.Top, 0.02f, shape);
                if (rim is { } edge)
                    mesh.Scaled(new Vector3(1.9f, 1, 1.2f), wider =>
                        wider.Flat(new Paint(edge, Finish.Glowing), View.Top, 0.01f, shape)
                    );
            },
            castsShadow: false
        );
        var light = Card.Lying(
            width,
            length,
            point => halo.WithAlpha(HaloStrength * Card.Soft(point.Length())),
            pixels: 16
        );
        return new Template(name, root => body.AddTo(light.AddTo(root)));
    }
}
