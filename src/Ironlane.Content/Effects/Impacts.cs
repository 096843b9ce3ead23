using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>
/// What the player's car shows in the frame in which a hit lands, from its centre on the road: on the paint a red wash and
/// red and white shards, which read as harm on any car; on a shield a cyan ripple of the honeycomb, with no red at all.
/// </summary>
internal static class Impacts
{
    private static readonly Vector3 Bonnet = new(0, 0.45f, 0.35f);
    private static readonly Vector3 Body = new(0, 0.4f, 0);

    /// <summary>Translucent, so that it darkens as well as reddens, and shows on a red car and on a bright road.</summary>
    public static Template Hurt { get; } =
        Effect.Of(
            "Player_hurt",
            Layer.Flash(Hue.Red.WithAlpha(0.75f), size: 1.9f, life: 0.32f).Opaque().From(Body),
            Layer.Flash(Hue.White, size: 1.2f, life: 0.1f).From(Bonnet),
            Layer.Glint(Hue.Red, size: 1.3f, life: 0.14f).From(Bonnet),
            Layer.Ring(Hue.Red, size: 2.3f, life: 0.34f).Opaque().From(Body) with
            {
                Growth = [0.45f, 0.8f, 0.95f, 1],
            },
            Layer
                .Sparks(Hue.White, 6, reach: 1.1f, life: 0.3f)
                .Towards(new Vector3(0, 1, 0.4f), within: 70)
                .From(Bonnet),
            Layer.Sparks(Hue.Red, 7, reach: 1.4f, life: 0.38f).Opaque().Towards(Vector3.UnitY, within: 80).From(Body)
        );

    /// <summary>The bubble flares and rings outwards; sparks glance off its front.</summary>
    public static Template ShieldHit { get; } =
        Effect.Of(
            "Player_shield_hit",
            Auras.Bubble.Particle with
            {
                Origin = Auras.BubbleCentre,
                Life = 0.3f,
                Growth = [1.12f, 1.02f],
                Colours = [Hue.White, Hue.Cyan.WithAlpha(0.8f), Hue.Cyan.WithAlpha(0)],
            },
            Layer.Ring(Hue.Cyan, size: 2.6f, life: 0.3f).From(Auras.BubbleCentre) with
            {
                Growth = [0.55f, 0.85f, 0.96f, 1],
            },
            Layer.Glint(Hue.Ice, size: 1.1f, life: 0.12f).From(Bonnet + Vector3.UnitZ * 0.35f),
            Layer
                .Sparks(Hue.Cyan, 7, reach: 1.2f, life: 0.3f)
                .Towards(new Vector3(0, 0.6f, 1), within: 60)
                .From(Bonnet + Vector3.UnitZ * 0.35f)
        );
}
