/*
 * Builds the effect templates for a moving car in static initialisers. Flames, tyre marks and
 * rushing air are particle recipes, while the headlights are a painted card on a child object.
 * Initialisers run from top to bottom, so the vectors and cards must stay above the templates that
 * read them; the recipes are computed properties and may stand anywhere. The functions at the end
 * shape and paint the two cards.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Vehicles.Aircraft;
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

    /// <summary>The nitrogen vehicle's flames start a little behind its nozzles.</summary>
    private static readonly Vector3 FlameSetback = new(0, 0, 0.05f);
    /// <summary>
    /// Subtracting the setback moves the start 0.05 towards −z, the way the flame points.
    /// </summary>
    private static readonly Vector3 Turbine = RamJet.SponsonNozzle - FlameSetback;
    private static readonly Vector3 Booster = RamJet.BoosterNozzle - FlameSetback;

    private static readonly Card LampLight = Card.Lying(2.4f, 4.4f, TwinPools);
    /// <summary>
    /// Eight cells a side give the curve 81 points. With one cell only the corners would be placed,
    /// and Bow puts those in a flat triangle on the road.
    /// </summary>
    private static readonly Card BowWave = new(Bow, BowStreaks, cells: 8);

    public static Template Exhaust { get; } =
        Effect.Of(
            nameof(Exhaust),
            Effect.Twin(Tailpipe, Layer.Jet(Hue.Ice, Hue.Blue, Behind, width: 0.11f, length: 0.42f))
        );

    /// <summary>
    /// The card is 4.4 long and centred 2.75 ahead, so it lights z from 0.55 to 4.95, before
    /// Layer.OnRoad is added.
    /// </summary>
    public static Template Headlights { get; } =
        new(nameof(Headlights), root => LampLight.AddTo(root.AddChild("Pools", Layer.OnRoad + Vector3.UnitZ * 2.75f)));

    public static Template BrakeTrail { get; } =
        Effect.Of(nameof(BrakeTrail), Effect.Twin(RearTyre, SkidMark, TyreSmoke, Grit));

    /// <summary>The nitrogen run: a wave of pressed air at the prow, four long flames, and streaks tearing past.</summary>
    public static Template Nitrogen { get; } =
        Effect.Of(
            "Special_skill_4002",
            [
                Layer.RoadRing(Hue.Cyan, size: 8, life: 0.4f),
                Layer.Steady(Sprite.Glow, Hue.Blue, 4.6f).Lying(),
                PressedAir,
                .. Effect.Twin(Turbine, Layer.Jet(Hue.Ice, Hue.Blue, Behind, width: 0.42f, length: 1.9f)),
                .. Effect.Twin(Booster, Layer.Jet(Hue.Cream, Hue.Cyan, Behind, width: 0.22f, length: 1.2f)),
                .. Effect.Twin(new Vector3(2.3f, 1.3f, 13), SpeedLines),
            ]
        );

    private static ParticleRecipe SkidMark =>
        new()
        {
            Sprite = Sprite.Square,
            Facing = Facing.Ground,
            Shading = Shading.Translucent,
            Count = 60,
            Over = 1,
            Loops = true,
            Trails = true,
            Life = 0.45f,
            Size = 0.12f,
            Stretch = 6,
            Drift = Behind * 7,
            Colours = Hue.Ink.Fading(0.5f),
        };

    private static ParticleRecipe TyreSmoke =>
        Matter.Puffs(1, size: 1.1f, life: 0.5f).Streaming(32) with
        {
            Trails = true,
            Drift = new Vector3(0, 1, -4),
        };

    private static ParticleRecipe Grit =>
        Layer.Sparks(Hue.Amber, 1, reach: 1.2f, life: 0.3f).Towards(new Vector3(0, 0.5f, -1), within: 35).Streaming(36);

    private static ParticleRecipe PressedAir =>
        BowWave.Particle.Streaming(10) with
        {
            Origin = new Vector3(0, 0.1f, 2.9f),
            Life = 0.22f,
            Wind = Behind * 2,
            Growth = [0.85f, 1.15f],
            Colours = Hue.White.Swelling(),
        };

    /// <summary>
    /// At 46 units a second for 0.38 seconds a streak covers about 17.5, so one born at z = 13
    /// passes the car and dies near −4.5.
    /// </summary>
    private static ParticleRecipe SpeedLines =>
        new()
        {
            Sprite = Sprite.Spindle,
            Count = 44,
            Over = 1,
            Loops = true,
            Area = new Vector3(1.2f, 1.2f, 3),
            Life = 0.38f,
            Wind = Behind * 46,
            Size = (0.05f, 0.1f),
            Stretch = 55,
            Colours = [Hue.Cyan.WithAlpha(0), Hue.Cyan, Hue.Ice, Hue.Ice],
        };

    /// <summary>Two beams that widen, meet and die away.</summary>
    private static Colour TwinPools(Vector2 point)
    {
        var far = (point.Y + 1) / 2;
        // Each beam's reach grows faster than its distance from the middle: 0.14 against 0.17 at
        // the near end, so they start apart, and 0.74 against 0.32 at the far end, so they
        // overlap.
        float Pool(float side) => Card.Soft(point.X - side * (0.17f + far * 0.15f), 0.14f + far * 0.6f);
        // The last factor works out as far / 0.08, which fades the light in over the first 8% of
        // the card; Soft(far) brings it to 0 at the other end, so neither edge shows.
        return Hue.Lamplight.WithAlpha(
            0.24f * (Pool(-1) + Pool(1)) * Card.Soft(far) * Card.Below(-far, -0.04f, edge: 0.08f)
        );
    }

    /// <summary>Half a paraboloid over the road, its tip at the origin and its skirt trailing back.</summary>
    private static Vector3 Bow(Vector2 point)
    {
        var back = (1 - point.Y) / 2;
        var (sin, cos) = float.SinCosPi(point.X / 2);
        // Width and height grow with back but length with its square, which rounds the prow. At
        // back = 0.5 the half-width is 1.05, the crest 0.45 and z −1.05.
        return new Vector3(sin * back * 2.1f, cos * back * 0.9f, -back * back * 4.2f);
    }

    private static Colour BowStreaks(Vector2 point)
    {
        var back = (1 - point.Y) / 2;
        var streak = 0.8f + 0.2f * MathF.Sin(point.X * 29) * MathF.Cos(point.X * 11);
        // The Below term equals (streak − back) / 0.6, clamped. As streak is at most 1, the wave
        // is clear by its rear edge, raggedly; the last factor keeps the crest at 0.35 and the
        // sides at full strength.
        return Colour
            .Lerp(Hue.Ice, Hue.Blue, MathF.Min(1, back * 1.4f))
            .WithAlpha(Card.Below(back, streak - 0.3f, edge: 0.6f) * (0.35f + 0.65f * point.X * point.X));
    }
}
