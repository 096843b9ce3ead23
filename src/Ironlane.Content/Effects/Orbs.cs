using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>
/// The enemy's shots: round and magenta, in a dark rim and a dusky shadow that hold them apart from fire and from our
/// tracers, which only ever add light.
/// </summary>
internal static class Orbs
{
    private const float Throb = 0.22f;

    /// <summary>Darker than any road, so that the shot stands out of our brightest fire.</summary>
    private static readonly Colour DarkRim = Colour.Hex("#2a0318");

    public static Template EnemyShot { get; } =
        Effect.Of(nameof(EnemyShot), Orb(Hue.Magenta, Sprite.Glow, size: 0.32f, core: 1.2f));

    public static Template BossShotA { get; } =
        Effect.Of(nameof(BossShotA), Orb(Hue.Magenta, Sprite.Glow, size: 0.3f, core: 1.5f));

    public static Template BossShotB { get; } =
        Effect.Of(nameof(BossShotB), Orb(Colour.Lerp(Hue.Magenta, Hue.Red, 0.6f), Sprite.Star, size: 0.3f, core: 1.6f));

    private static ParticleRecipe[] Orb(Colour colour, Sprite heart, float size, float core) =>
        [
            Layer.Steady(Sprite.Glow, colour.WithAlpha(0.45f), size * 2.7f),
            Layer.Steady(Sprite.Glow, Hue.Ink.WithAlpha(0.55f), size * 1.9f).Opaque(),
            Layer.Steady(Sprite.Disc, DarkRim, size * 1.4f).Opaque(),
            Layer.Steady(Sprite.Disc, colour, size).Opaque(),
            Layer.Steady(heart, Hue.White, size * core, Throb, 1, 0.75f, 1).Opaque(),
        ];
}
