using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>What the player's car gives off as it drives, for a car centred on the origin.</summary>
internal static class Driving
{
    private static readonly Vector3 Behind = -Vector3.UnitZ;
    private static readonly Vector3 Tailpipe = new(0.13f, 0.16f, -0.7f);
    private static readonly Vector3 RearTyre = new(0.28f, 0.04f, -0.45f);

    private static readonly Card LampLight = Card.Lying(2.4f, 4.4f, TwinPools);
    private static readonly Card BowWave = new(Bow, BowStreaks, cells: 8);

    public static Template Exhaust { get; } =
        Effect.Of(
            nameof(Exhaust),
            Effect.Twin(Tailpipe, Layer.Jet(Hue.Ice, Hue.Blue, Behind, width: 0.11f, length: 0.42f))
        );

    public static Template Headlights { get; } =
        new(nameof(Headlights), root => LampLight.AddTo(root.AddChild("Pools", Layer.OnRoad + Vector3.UnitZ * 2.75f)));

    public static Template BrakeTrail { get; } =
        Effect.Of(
            nameof(BrakeTrail),
            Effect.Twin(
                RearTyre,
                new ParticleRecipe
                {
                    Sprite = Sprite.Square,
                    Facing = Facing.Ground,
                    Trails = true,
                    Life = 0.45f,
                    Size = 0.12f,
                    Stretch = 4,
                    Wind = Behind * 7,
                    Colours = Hue.Ink.Fading(0.5f),
                }
                    .Opaque()
                    .Streaming(60),
                Matter.Puffs(1, size: 0.85f, life: 0.5f).Streaming(24) with
                {
                    Trails = true,
                    Wind = new Vector3(0, 1, -4),
                },
                Layer
                    .Sparks(Hue.Amber, 1, reach: 1.2f, life: 0.3f)
                    .Towards(new Vector3(0, 0.5f, -1), within: 35)
                    .Streaming(36)
            )
        );

    /// <summary>The nitrogen run: a wave of pressed air at the prow, a long flame, and streaks tearing past.</summary>
    public static Template Nitrogen { get; } =
        Effect.Of(
            "Special_skill_4002",
            [
                Layer.RoadRing(Hue.Cyan, size: 7, life: 0.4f),
                Layer.Steady(Sprite.Glow, Hue.Blue, 3.8f) with
                {
                    Facing = Facing.Ground,
                    Origin = Layer.OnRoad,
                },
                BowWave.Particle.Streaming(10) with
                {
                    Origin = new Vector3(0, 0.1f, 1.9f),
                    Life = 0.25f,
                    Wind = Behind * 1.5f,
                    Growth = [0.85f, 1.15f],
                    Colours = Hue.White.Swelling(0.7f),
                },
                .. Effect.At(
                    new Vector3(0, 0.35f, -1),
                    Layer.Jet(Hue.Ice, Hue.Blue, Behind, width: 0.5f, length: 2.2f)
                ),
                .. Effect.Twin(
                    new Vector3(0.55f, 0.25f, -0.7f),
                    Layer.Jet(Hue.Ice, Hue.Cyan, Behind, width: 0.22f, length: 1.3f)
                ),
                .. Effect.Twin(
                    new Vector3(2.4f, 1.4f, 13),
                    new ParticleRecipe
                    {
                        Area = new Vector3(1.5f, 1.2f, 3),
                        Life = 0.35f,
                        Wind = Behind * 48,
                        Size = (0.05f, 0.1f),
                        Stretch = 55,
                        Colours = Hue.Ice.Swelling(),
                    }.Streaming(34)
                ),
            ]
        );

    /// <summary>Two beams that widen, meet and die away.</summary>
    private static Colour TwinPools(Vector2 point)
    {
        var far = (point.Y + 1) / 2;
        float Pool(float side) => Card.Soft(point.X - side * (0.17f + far * 0.15f), 0.14f + far * 0.6f);
        return Hue.Cream.WithAlpha(
            0.26f * (Pool(-1) + Pool(1)) * Card.Soft(far) * Card.Below(-far, -0.04f, edge: 0.08f)
        );
    }

    /// <summary>Half a paraboloid over the road, its tip at the origin and its skirt trailing back.</summary>
    private static Vector3 Bow(Vector2 point)
    {
        var back = (1 - point.Y) / 2;
        var (sin, cos) = float.SinCosPi(point.X / 2);
        return new Vector3(sin * back * 1.25f, cos * back * 0.9f, -back * back * 2.6f);
    }

    private static Colour BowStreaks(Vector2 point)
    {
        var back = (1 - point.Y) / 2;
        var streak = 0.8f + 0.2f * MathF.Sin(point.X * 29) * MathF.Cos(point.X * 11);
        return Colour
            .Lerp(Hue.Ice, Hue.Blue, MathF.Min(1, back * 1.4f))
            .WithAlpha(Card.Below(back, streak - 0.3f, edge: 0.6f) * (0.35f + 0.65f * point.X * point.X));
    }
}
