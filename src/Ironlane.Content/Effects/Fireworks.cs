using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>The victory salute: a shell over each side of the road, and a fountain and confetti from each verge.</summary>
internal static class Fireworks
{
    private const float ClimbSeconds = 0.3f;

    /// <summary>The salute is set off under the road and out in the fog; this brings it up to where it can be seen.</summary>
    private static readonly Vector3 IntoView = new(0, 1.5f, -24);
    private static readonly Colour[] Paper = [Hue.Yellow, Hue.Cyan, Hue.Green, Hue.White];

    public static Template Template { get; } =
        Effect.Of(
            "Special_public_5007",
            Effect.At(
                IntoView,
                [
                    .. Shell(new Vector3(-1.1f, 2.4f, 0), Hue.Yellow),
                    .. Effect.After(0.2f, Shell(new Vector3(1.1f, 2.7f, 0), Hue.Cyan)),
                    .. Effect.Twin(Vector3.UnitX * 2.4f, Cannon),
                ]
            )
        );

    private static ParticleRecipe[] Cannon =>
        [
            Layer.Flash(Hue.Amber, size: 2, life: 0.3f),
            Layer.Sparks(Hue.Yellow, 40, reach: 2, life: 0.6f).Towards(Vector3.UnitY, within: 12) with
            {
                Over = 1.2f,
            },
            .. Paper.Select(colour =>
                Matter.Confetti(colour, 8, reach: 3.2f, life: 2.8f).Towards(Vector3.UnitY, within: 38)
            ),
        ];

    /// <summary>A streak climbs from the road and bursts into a ball of sparks that ends in glitter.</summary>
    private static ParticleRecipe[] Shell(Vector3 burst, Colour colour) =>
        [
            new ParticleRecipe
            {
                Origin = burst with { Y = 0 },
                Life = ClimbSeconds,
                Wind = Vector3.UnitY * burst.Y / ClimbSeconds,
                Size = 0.3f,
                Stretch = 5,
                Colours = [Hue.Cream],
            },
            .. Effect.After(
                ClimbSeconds,
                Effect.At(
                    burst,
                    Layer.Flash(colour, size: 4, life: 0.3f),
                    Layer.Sparks(colour, 44, reach: 2, life: 1.1f).Opaque() with
                    {
                        Speed = (5.5f, 6.5f),
                        Drag = 4,
                        Gravity = -Vector3.UnitY,
                    },
                    Layer.Twinkles(colour, 16, size: 0.5f, life: 0.5f) with
                    {
                        Delay = 0.4f,
                        Over = 0.8f,
                        Radius = (0.8f, 2),
                    }
                )
            ),
        ];
}
