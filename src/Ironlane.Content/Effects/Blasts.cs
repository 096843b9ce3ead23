using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>Explosions. They ride on the road towards the player, so their solid parts are low and soon gone.</summary>
internal static class Blasts
{
    private static readonly Vector3 Heart = new(0, 0.35f, 0);

    /// <summary>A bright heart is drawn nearer the camera than its fire, or the fire would swallow it.</summary>
    private static readonly Vector3 BeforeTheFire = new(0, 0.2f, -0.18f);

    public static Template Car { get; } =
        Effect.Of(
            "CarExplosion",
            [
                Layer.RoadLight(Hue.Orange, size: 3.6f, life: 0.5f),
                Layer.RoadRing(Hue.Amber, size: 2.6f, life: 0.26f),
                .. Effect.At(
                    Heart,
                    [
                        .. Fireball(across: 1.6f, life: 0.5f),
                        Matter.Smoke(5, across: 1.5f, life: 0.65f),
                        Matter.Debris(7, speed: 6, size: 0.2f),
                    ]
                ),
            ]
        );

    /// <summary>A tanker: a ring of fire runs out over the cars that it will take with it, and a column climbs.</summary>
    public static Template Oil { get; } =
        Effect.Of(
            "OilCar_Boom",
            [
                Layer.RoadLight(Hue.Orange, size: 7, life: 0.7f),
                Layer.RoadRing(Hue.Yellow, size: 8, life: 0.4f),
                Flames(16, across: 1.2f, life: 0.45f) with
                {
                    Origin = Vector3.UnitY * 0.15f,
                    Spread = 90,
                    Speed = (13, 15),
                    Drag = 5.5f,
                },
                .. Effect.At(
                    Heart,
                    [
                        .. Fireball(across: 2.3f, life: 0.55f),
                        Flames(5, across: 1.9f, life: 0.5f).Towards(Vector3.UnitY, within: 14) with
                        {
                            Delay = 0.06f,
                            Over = 0.14f,
                            Speed = (7, 11),
                            Drag = 5,
                        },
                        Matter.Smoke(6, across: 2.1f, life: 0.75f),
                        Matter.Debris(10, speed: 9, size: 0.28f),
                    ]
                ),
            ]
        );

    /// <summary>The boss's grenade lands beside the player, so it goes up in a spout no wider than its lane.</summary>
    public static Template Grenade { get; } =
        Effect.Of(
            "BOSS_700000",
            Layer.RoadLight(Hue.Red, size: 3, life: 0.5f),
            Layer.RoadRing(Hue.Magenta, size: 2.4f, life: 0.3f),
            Layer.Glint(Hue.Magenta, size: 2.4f) with
            {
                Origin = Heart,
            },
            Matter.Fire(5, across: 1.1f, life: 0.45f, Hue.Blush, Hue.Magenta, Hue.Red, Hue.Wine),
            Matter
                .Fire(6, across: 1, life: 0.45f, Hue.White, Hue.Blush, Hue.Magenta, Hue.Wine)
                .Towards(Vector3.UnitY, within: 12) with
            {
                Speed = (3, 12),
                Drag = 7,
            },
            Layer.Sparks(Hue.Magenta, 12, reach: 2.2f, life: 0.45f).Towards(Vector3.UnitY, within: 50),
            Matter.Debris(6, speed: 6, size: 0.16f),
            Matter.Smoke(3, across: 1, life: 0.6f)
        );

    /// <summary>A flash, orange fire round a pale heart, and sparks.</summary>
    public static ParticleRecipe[] Fireball(float across, float life) =>
        [
            Layer.Flash(Hue.Yellow, size: across * 1.7f, life: life * 0.35f),
            Layer.Glint(Hue.Yellow, size: across * 1.7f, life: life * 0.2f),
            Flames(7, across, life),
            Matter.Fire(4, across * 0.68f, life * 0.8f, Hue.White, Hue.Cream, Hue.Yellow, Hue.Amber) with
            {
                Origin = BeforeTheFire * across * 0.8f,
                Speed = (across * 0.4f, across * 1.3f),
            },
            Layer.Sparks(Hue.Yellow, 12, reach: across * 1.2f, life) with
            {
                Spread = (0, 95),
            },
        ];

    private static ParticleRecipe Flames(int count, float across, float life) =>
        Matter.Fire(count, across, life, Hue.Yellow, Hue.Amber, Hue.Orange, Hue.Orange, Hue.Ember);
}
