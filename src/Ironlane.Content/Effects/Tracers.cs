using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>The player's bullets. Hundreds fly at once, so each is only a flat, solid shape on one card of light.</summary>
internal static class Tracers
{
    private const float HaloStrength = 0.85f;

    private static readonly Vector2[] Slug = Outline.Symmetric(new(0, 0.3f), new(0.042f, 0.16f), new(0, -0.36f));
    private static readonly Vector2[] Arrow = Outline.Symmetric(
        new(0, 0.36f),
        new(0.085f, 0.02f),
        new(0.025f, 0.07f),
        new(0, -0.42f)
    );
    private static readonly Vector2[] Needle = Outline.Symmetric(new(0, 0.5f), new(0.034f, 0.3f), new(0, -0.6f));
    private static readonly Vector2[] Comet = Outline.Symmetric(
        new(0, 0.3f),
        new(0.06f, 0.25f),
        new(0.08f, 0.13f),
        new(0.045f, 0),
        new(0, -0.45f)
    );
    private static readonly Vector2[] Lance = Outline.Symmetric(
        new(0, 0.55f),
        new(0.04f, 0.22f),
        new(0.11f, 0.06f),
        new(0.03f, 0.06f),
        new(0, -0.6f)
    );

    /// <summary>From the weakest to the strongest.</summary>
    public static IReadOnlyList<Template> Bullets { get; } =
    [
        Tracer("bullet_1", Slug, Hue.Cream, Hue.Amber, width: 0.26f, length: 1),
        Tracer("bullet_2", Arrow, Hue.Yellow, Hue.Amber, width: 0.3f, length: 1.15f),
        Tracer("bullet_3", Needle, Hue.Ice, Hue.Cyan, width: 0.24f, length: 1.4f),
        Tracer("bullet_4", Comet, Hue.Cyan, Hue.Blue, width: 0.36f, length: 1.2f),
        Tracer("bullet_5", Lance, Hue.Cream, Hue.Cyan, width: 0.36f, length: 1.5f),
    ];

    /// <summary>The piercing drone's dart.</summary>
    public static Template ArmourShot { get; } =
        Tracer(
            nameof(ArmourShot),
            Outline.Symmetric(new(0, 0.7f), new(0.05f, 0.4f), new(0.02f, -0.3f), new(0.07f, -0.6f), new(0, -0.5f)),
            Hue.Yellow,
            Hue.Cyan,
            width: 0.26f,
            length: 2
        );

    /// <summary>The boss's laser bolt.</summary>
    public static Template BossLaserShot { get; } =
        Tracer(
            nameof(BossLaserShot),
            Outline.Symmetric(new(0, 0.65f), new(0.08f, 0.35f), new(0.08f, -0.35f), new(0, -0.65f)),
            Hue.Blush,
            Hue.Magenta,
            width: 0.7f,
            length: 2,
            rim: Hue.Magenta
        );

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
