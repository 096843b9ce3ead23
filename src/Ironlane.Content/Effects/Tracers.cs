using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Tweening;

namespace Ironlane.Content.Effects;

/// <summary>
/// Bullets and bolts. Hundreds fly at once, so each is only a flat, solid shape on one card of light. The player's streams
/// must never drown the enemy's shots or the pickups, however many there are: their halos are narrow, faint enough that
/// a whole volley side by side stays short of white, and pale and slight until they are clear of the car.
/// </summary>
internal static class Tracers
{
    private const float HaloStrength = 0.85f;

    /// <summary>Adjacent streams lie 0.14 apart, so halos this narrow barely overlap and cannot add up to white.</summary>
    private const float OurHaloStrength = 0.42f;
    private const float OurHaloWidth = 0.16f;

    /// <summary>For so long after leaving the gun, about the length of the car, a bullet's halo is faint and whitish.</summary>
    private const float NearSeconds = 0.14f;
    private const float NearStrength = 0.22f;
    private const float NearPaleness = 0.65f;
    private const float NearCoreScale = 0.6f;
    private const string Near = "Near";
    private const string Core = "Core";
    private const string Far = "Far";

    // The main guns' darts are well short of the gap between volleys, so that a stream never closes into a wall.
    private static readonly Vector2[] Slug = Dart(nose: 0.28f, tail: 0.32f, new Vector2(0.042f, 0.15f));
    private static readonly Vector2[] Arrow = Dart(nose: 0.3f, tail: 0.34f, new(0.06f, 0.02f), new(0.018f, 0.07f));
    private static readonly Vector2[] Needle = Dart(nose: 0.36f, tail: 0.4f, new Vector2(0.026f, 0.22f));
    private static readonly Vector2[] Comet = Dart(
        nose: 0.22f,
        tail: 0.34f,
        new(0.04f, 0.17f),
        new(0.048f, 0.08f),
        new(0.024f, -0.03f)
    );
    private static readonly Vector2[] Lance = Dart(
        nose: 0.38f,
        tail: 0.38f,
        new(0.024f, 0.16f),
        new(0.06f, 0.04f),
        new(0.02f, 0.04f)
    );

    /// <summary>From the weakest to the strongest.</summary>
    public static IReadOnlyList<Template> Bullets { get; } =
    [
        Ours("bullet_1", Slug, Hue.Cream, Hue.Amber, length: 0.9f),
        Ours("bullet_2", Arrow, Hue.Lemon, Hue.Orange, length: 0.9f),
        Ours("bullet_3", Needle, Hue.Ice, Hue.Cyan, length: 0.95f),
        Ours("bullet_4", Comet, Hue.Ice, Hue.Blue, length: 0.85f),
        Ours("bullet_5", Lance, Hue.Lemon, Hue.Cyan, length: 1),
    ];

    /// <summary>The piercing drone's dart.</summary>
    public static Template ArmourShot { get; } =
        Ours(
            nameof(ArmourShot),
            Dart(nose: 0.6f, tail: 0.42f, new(0.04f, 0.35f), new(0.018f, -0.25f), new(0.05f, -0.5f)),
            Hue.Yellow,
            Hue.Cyan,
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

    /// <summary>One of the player's: a pale halo that gives way to its colour once the shot is clear of the car.</summary>
    private static Template Ours(string name, Vector2[] shape, Colour core, Colour halo, float length)
    {
        var body = Body(shape, core, rim: null);
        var pale = Halo(Colour.Lerp(halo, Hue.White, NearPaleness), NearStrength, OurHaloWidth, length);
        var full = Halo(halo, OurHaloStrength, OurHaloWidth, length);
        var clearing = new AnimationClip(
            Near,
            NearSeconds,
            Track.Show(Near, 0, NearSeconds),
            Track.Show(Far, NearSeconds),
            Track.Scale(Core, new Key(0, NearCoreScale), new Key(NearSeconds, 1, Ease.OutQuad))
        );
        return new Template(name, root =>
        {
            pale.AddTo(root.AddChild(Near));
            full.AddTo(root.AddChild(Far));
            body.AddTo(root.AddChild(Core));
            root.Add(new Animator(clearing) { AutoPlay = Near });
        });
    }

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
        var (body, light) = (Body(shape, core, rim), Halo(halo, HaloStrength, width, length));
        return new Template(name, root => body.AddTo(light.AddTo(root)));
    }

    private static Model Body(Vector2[] shape, Colour core, Colour? rim) =>
        new(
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

    private static Card Halo(Colour colour, float strength, float width, float length) =>
        Card.Lying(width, length, point => colour.WithAlpha(strength * Card.Soft(point.Length())), pixels: 16);
}
