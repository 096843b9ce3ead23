/*
 * Builds the list of named templates for the UI, mostly by combining Pop with extra layers such as
 * Rising, Stars or Plating. Flat keeps flying particles in the plane of the screen, where depth
 * would show nothing. Pop is over within the life it is given: its stars are born during the first
 * 0.3 of it and last at most 0.7. DiamondTwinkle and InFlight are endless streams, so they run
 * until something else stops them.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>The effects that screens hold, in UI units with y up.</summary>
internal static class Sparkles
{
    /// <summary>An upgrade's effect is switched off after half a second.</summary>
    private const float UpgradeSeconds = 0.48f;

    /// <summary>Gasoline, gold, diamonds and chips, as their effects are numbered from 1.</summary>
    private static readonly Colour[] Currencies = [Hue.Orange, Hue.Yellow, Hue.Cyan, Hue.Violet];

    /// <summary>
    /// The number that ends a currency's name is its place in Currencies plus one, so reordering
    /// that array gives the colours to other names. Currencies must also stay above this list,
    /// because static members are set in the order they are written and Select would throw on a
    /// null array. Twin plays the same pop at x = 42 and x = -42.
    /// </summary>
    public static IReadOnlyList<Template> Templates { get; } =
    [
        Effect.Of("Special_ui_1000", DiamondTwinkle),
        .. Currencies.Select((colour, index) => Effect.Of($"Special_ui_1001_{index + 1}", InFlight(colour))),
        .. Currencies.Select(
            (colour, index) => Effect.Of($"Special_ui_1002_{index + 1}", Pop(colour, reach: 62, life: 0.5f))
        ),
        Effect.Of(
            "Special_ui_1007",
            [.. Pop(Hue.Green, reach: 120, life: 0.6f), .. Rising(Hue.Green), Stars(Hue.Yellow, reach: 130, life: 0.8f)]
        ),
        Effect.Of("Special_ui_1009", Unlocking),
        Effect.Of("Special_ui_1010_1", [.. Pop(Hue.Cyan, reach: 100, UpgradeSeconds), Plating]),
        Effect.Of("Special_ui_1010_2", [.. Pop(Hue.Amber, reach: 100, UpgradeSeconds), .. Rising(Hue.Yellow)]),
        Effect.Of(
            "Special_ui_1010_3",
            [
                .. Effect.Twin(Vector3.UnitX * 42, Pop(Hue.Green, reach: 75, UpgradeSeconds)),
                Stars(Hue.Green, reach: 110, UpgradeSeconds),
            ]
        ),
        Effect.Of(
            "Special_ui_1011",
            [
                .. Pop(Hue.Cyan, reach: 34, life: 0.5f),
                Layer.Glint(Hue.Cyan, size: 76, life: 0.45f) with
                {
                    Delay = 0.45f,
                    Spin = 120,
                },
            ]
        ),
    ];

    /// <summary>
    /// Streaming overrides the count of 1 with two births a second. Each star lives 0.42 to 0.7 s,
    /// so one is often still fading as the next appears.
    /// </summary>
    private static ParticleRecipe DiamondTwinkle =>
        Layer.Twinkles(Hue.Ice, 1, size: 50, life: 0.7f).Streaming(2) with
        {
            Area = new Vector3(18, 15, 0),
            Spin = 70,
        };

    /// <summary>Rings close on the part, as armour is bolted on.</summary>
    private static ParticleRecipe Plating =>
        Layer.Ring(Hue.Ice, size: 220, life: 0.28f) with
        {
            Count = 2,
            Over = 0.3f,
            Growth = [1, 0.55f, 0.45f],
            Colours = Hue.Ice.Swelling(),
        };

    /// <summary>A padlock is blown to golden pieces.</summary>
    private static ParticleRecipe[] Unlocking =>
        [
            .. Pop(Hue.Yellow, reach: 150, life: 0.7f),
            Matter.Confetti(Hue.Amber, 14, reach: 150, life: 0.9f).Flat() with
            {
                Size = (9, 16),
                Gravity = Vector3.UnitY * -320,
            },
            Stars(Hue.Cream, reach: 140, life: 0.9f),
        ];

    /// <summary>A flash, a ring, sparks and a few stars that outlast them.</summary>
    public static ParticleRecipe[] Pop(Colour colour, float reach, float life) =>
        [
            Layer.Flash(colour, size: reach * 2.2f, life * 0.6f),
            Layer.Glint(colour, size: reach * 2, life * 0.5f),
            Layer.Ring(colour, size: reach * 1.9f, life * 0.8f),
            Layer.Sparks(colour, 14, reach * 1.35f, life).Flat().Opaque(),
            Layer.Twinkles(colour, 6, size: reach * 0.45f, life * 0.7f).Flat() with
            {
                Over = life * 0.3f,
                Radius = (reach * 0.4f, reach * 0.9f),
            },
        ];

    /// <summary>A halo that sheds stars, round a currency on its way to its counter.</summary>
    private static ParticleRecipe[] InFlight(Colour colour) =>
        [
            Layer.Steady(Sprite.Glow, colour.WithAlpha(0.45f), 70),
            Layer.Twinkles(colour, 1, size: 34, life: 0.45f).Flat().Streaming(24) with
            {
                Radius = (14, 28),
                Speed = (15, 45),
                Wind = Vector3.UnitY * -45,
            },
        ];

    /// <summary>
    /// The last sparks are born at 0.14 s and live at most 0.34 s, so all are gone by 0.48 s, which
    /// is UpgradeSeconds. Raising either number would let the upgrade's effect be cut short.
    /// </summary>
    private static ParticleRecipe[] Rising(Colour colour) =>
        [
            Layer.Sparks(colour, 12, reach: 150, life: 0.34f).Towards(Vector3.UnitY).Opaque() with
            {
                Over = 0.14f,
                Origin = Vector3.UnitY * -50,
                Area = new Vector3(70, 15, 0),
                Stretch = 9,
            },
        ];

    /// <summary>
    /// Drag brings a star to rest after about its speed divided by the drag, here 0.6 to 1 times
    /// the reach: 78 to 130 for a reach of 130. Change Speed and Drag together, or reach loses its
    /// meaning.
    /// </summary>
    private static ParticleRecipe Stars(Colour colour, float reach, float life) =>
        Layer.Twinkles(colour, 8, size: 44, life).Flat().Opaque() with
        {
            Speed = (reach * 3, reach * 5),
            Drag = 5,
            Spin = (-200, 200),
        };
}
