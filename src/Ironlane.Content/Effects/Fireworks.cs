using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>The victory salute. It is set off below the middle of the road, and goes up from both verges.</summary>
internal static class Fireworks
{
    private const float ClimbSeconds = 0.35f;
    private const float RoadHeight = 1.5f;

    public static Template Template { get; } =
        Effect.Of(
            "Special_public_5007",
            [
                .. Shell(new Vector3(-2.3f, 4.2f, 0), Hue.Yellow),
                .. Effect.After(0.15f, Shell(new Vector3(2.3f, 4.6f, 0), Hue.Cyan)),
                .. Effect.Twin(
                    new Vector3(2.7f, RoadHeight, 0),
                    [
                        Layer.Flash(Hue.Amber, size: 2, life: 0.3f),
                        Layer.Sparks(Hue.Yellow, 40, reach: 3, life: 0.7f).Towards(Vector3.UnitY, within: 12) with
                        {
                            Over = 1.2f,
                            Size = (0.04f, 0.07f),
                        },
                        .. new[] { Hue.Yellow, Hue.Cyan, Hue.Green, Hue.White }.Select(colour =>
                            Matter.Confetti(colour, 9, reach: 3.6f, life: 2.8f).Towards(Vector3.UnitY, within: 38)
                        ),
                    ]
                ),
            ]
        );

    /// <summary>A streak climbs from the road and bursts into a ball of sparks that ends in glitter.</summary>
    private static ParticleRecipe[] Shell(Vector3 burst, Colour colour) =>
        [
            new ParticleRecipe
            {
                Origin = burst with { Y = RoadHeight },
                Life = ClimbSeconds,
                Wind = Vector3.UnitY * (burst.Y - RoadHeight) / ClimbSeconds,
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
                        Speed = (6.5f, 8),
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
