/*
 * Builds two effect templates in static initialisers, to be shared from then on. Each card pairs a
 * flat shape with a painter, a function from a point on the card to a colour, and the templates
 * turn cards into particles that change over their life. Static initialisers run in written order,
 * so the cards and the offset must stay above the templates that read them.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>Marks on the road where something deadly is about to be. Made of particles, they keep time in slow motion.</summary>
internal static class Warnings
{
    /// <summary>
    /// Stretches the lives of lane, sign and arrows together, but not the arrows' wind.
    /// </summary>
    private const float LaunchSeconds = 1;
    private const float LaneWidth = 0.92f;
    /// <summary>
    /// Centred at 1 - 24 / 2 = -11 along z, the lane spans 1 to -23 from the rocket, so it ends 3
    /// past the car.
    /// </summary>
    private const float LaneLength = 24;
    private const int Chevrons = 12;
    private const float TargetSize = 1.15f;

    /// <summary>The road under the rocket, which waits half a unit above it and twenty ahead of the car.</summary>
    private static readonly Vector3 UnderRocket = Layer.OnRoad - Vector3.UnitY * 0.5f;

    private static readonly Card Lane = Card.Lying(LaneWidth, LaneLength, LaneStrip);
    private static readonly Card Arrow = Card.Lying(LaneWidth * 0.72f, 1, ArrowHead);
    /// <summary>
    /// For each unit of y the sign rises 0.85 and goes back 0.5, which leans it about 30° from
    /// upright.
    /// </summary>
    private static readonly Card Sign = new(
        point => new Vector3(point.X, point.Y * 0.85f, point.Y * 0.5f) / 2,
        DangerSign,
        pixels: 128
    );
    private static readonly Card Target = Card.Lying(1, 1, StripedTarget, pixels: 128);

    /// <summary>The rocket's lane flashes red from end to end, with arrows running down it at the car.</summary>
    public static Template Rocket { get; } =
        Effect.Of(
            "Special_public_5002",
            Effect.At(
                UnderRocket,
                [
                    Lane.Particle.Opaque() with
                    {
                        Origin = Vector3.UnitZ * (1 - LaneLength / 2),
                        Life = LaunchSeconds * 1.7f,
                        Colours = Beats(0.6f, 1, 0.55f, 1, 0.55f, 1, 0.7f, 0.5f, 0.4f, 0.3f, 0),
                    },
                    .. Enumerable.Range(0, Chevrons).Select(RunningArrow),
                    Sign.Particle.Opaque() with
                    {
                        Origin = new Vector3(0, 0.7f, -12),
                        Life = LaunchSeconds * 1.2f,
                        Size = 1.3f,
                        Growth = [0.3f, 1.2f, 0.95f, 1.15f, 0.95f, 1.15f, 0.95f, 1.15f, 0],
                    },
                ]
            )
        );

    /// <summary>Where a grenade will land.</summary>
    public static Template RedTarget { get; } =
        Effect.Of(
            nameof(RedTarget),
            Target.Particle.Opaque().Streaming(4) with
            {
                Origin = Layer.OnRoad,
                Life = 0.25f,
                Size = TargetSize,
                Growth = [1, 0.92f, 1],
            },
            Layer.RoadRing(Hue.Red, size: TargetSize * 1.8f, life: 0.5f).Streaming(2) with
            {
                Growth = [1, 0.5f],
                Colours = Hue.Red.Swelling(),
            }
        );

    /// <summary>
    /// Starts lie 1.8 apart, from z = 4 for index 0 to 4 - 11 * 1.8 = -15.8 for the last, which
    /// leaves that one 7.2 of lane to run.
    /// </summary>
    private static ParticleRecipe RunningArrow(int index) =>
        Arrow.Particle.Opaque() with
        {
            Origin = Vector3.UnitZ * (4 - index * 1.8f),
            Life = LaunchSeconds * 1.3f,
            Wind = Vector3.UnitZ * -5,
            Colours = Beats(0.5f, 1, 1, 1, 1, 0),
        };

    private static Colour[] Beats(params float[] strengths) => Array.ConvertAll(strengths, Hue.White.WithAlpha);

    private static Colour LaneStrip(Vector2 point)
    {
        // Negating both sides turns the test round, to pick out |x| above 0.84: the borders get
        // full alpha and the middle 0.48.
        var edge = Card.Below(-MathF.Abs(point.X), -0.84f);
        return Hue.Red.WithAlpha((0.48f + 0.52f * edge) * Card.Below(MathF.Abs(point.Y), 0.94f, edge: 0.1f));
    }

    /// <summary>
    /// The band follows y = 1.1 * |x| - 0.55, a V with its tip at y = -0.55.
    /// </summary>
    private static Colour ArrowHead(Vector2 point) =>
        Hue.White.WithAlpha(
            0.9f
                * Card.Below(MathF.Abs(point.Y + 0.55f - MathF.Abs(point.X) * 1.1f), 0.3f, edge: 0.08f)
                * Card.Below(MathF.Abs(point.X), 0.95f)
        );

    /// <summary>A red triangle in a white border, with an exclamation mark.</summary>
    private static Colour DangerSign(Vector2 point)
    {
        // The largest distance from (0, -0.25) towards any of three sides, so equal values trace a
        // triangle. The limit of 0.54 puts its base at y = -0.79 and its tip at 0.83.
        var outward = MathF.Max(-point.Y - 0.25f, MathF.Abs(point.X) * 0.866f + (point.Y + 0.25f) / 2);
        var stroke =
            Card.Below(MathF.Abs(point.X), 0.06f + point.Y * 0.06f + 0.02f)
            * Card.Below(MathF.Abs(point.Y - 0.02f), 0.26f);
        var dot = Card.Below(Vector2.Distance(point, new Vector2(0, -0.43f)), 0.09f);
        return Colour
            .Lerp(Hue.Red, Hue.White, stroke + dot + Card.Below(-outward, -0.42f))
            .WithAlpha(Card.Below(outward, 0.54f));
    }

    private static Colour StripedTarget(Vector2 point)
    {
        var radius = point.Length();
        var band = Card.Below(-radius, -0.8f);
        // The radius term slants the stripes: across the band it adds 12 * 0.17, about 2 radians
        // or a third of a cycle.
        var stripe = Card.Below(MathF.Sin(Card.Bearing(point) * MathF.Tau * 9 + radius * 12), 0, edge: 0.25f);
        var cross = Card.Below(MathF.Abs(MathF.Abs(point.X) - MathF.Abs(point.Y)), 0.13f) * Card.Below(radius, 0.55f);
        // The cross stops at radius 0.55 and the band starts at 0.8, so they do not add up past 1,
        // and alpha runs from 0.65 to 1 inside the rim.
        return Colour
            .Lerp(Hue.Red, Hue.White, band * stripe + cross)
            .WithAlpha((0.65f + 0.35f * (band + cross)) * Card.Below(radius, 0.97f));
    }
}
