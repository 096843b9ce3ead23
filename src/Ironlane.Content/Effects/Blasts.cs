using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>Explosions. They ride on the road towards the player, so their solid parts are low and soon gone.</summary>
internal static class Blasts
{
    private static readonly Vector3 Heart = new(0, 0.35f, 0);

    /// <summary>Towards the camera, where what glows in a fire must be drawn if the fire is not to swallow it.</summary>
    private static readonly Vector3 Nearer = new(0, 0.6f, -0.8f);

    /// <summary>A wreck carries on a little, which also keeps the player's own from sliding straight out of view.</summary>
    private static readonly Vector3 Momentum = new(0, 0, 3);

    public static Template Car { get; } =
        Effect.Of("CarExplosion", [.. Wreck.Select(layer => layer with { Drift = Momentum })]);

    /// <summary>A tanker: a ring of fire runs out over the cars that it will take with it, and a column climbs.</summary>
    public static Template Oil { get; } =
        Effect.Of(
            "OilCar_Boom",
            [
                Layer.RoadLight(Hue.Orange, size: 7, life: 0.7f),
                Layer.RoadRing(Hue.Amber, size: 8, life: 0.36f),
                Layer.RoadRing(Hue.Orange, size: 6, life: 0.45f) with
                {
                    Delay = 0.08f,
                },
                GroundFire,
                FireColumn,
                .. Effect.At(Heart, Fireball(across: 2.4f, life: 0.6f)),
                Matter.Smoke(7, across: 2.3f, life: 0.85f),
                Matter.Debris(10, speed: 9, size: 0.3f).From(Heart),
            ]
        );

    /// <summary>The boss's grenade lands beside the player, so it goes up in a spout no wider than its lane.</summary>
    public static Template Grenade { get; } =
        Effect.Of(
            "BOSS_700000",
            Layer.RoadLight(Hue.Red, size: 3, life: 0.5f),
            Layer.RoadRing(Hue.Magenta, size: 2.2f, life: 0.3f),
            Layer.Glint(Hue.Magenta, size: 2.4f).From(Heart),
            Layer.Flash(Hue.Magenta, size: 1.9f, life: 0.4f).From(Heart + Nearer * 0.6f),
            Matter.Fire(6, across: 1.1f, life: 0.45f, Hue.Magenta, Hue.Red, Hue.Wine),
            Spout,
            Layer.Sparks(Hue.Magenta, 12, reach: 2.2f, life: 0.45f).Towards(Vector3.UnitY, within: 50),
            Matter.Debris(6, speed: 6, size: 0.18f),
            Matter.Smoke(4, across: 1.2f, life: 0.6f)
        );

    private static ParticleRecipe[] Wreck =>
        [
            Layer.RoadLight(Hue.Orange, size: 3.6f, life: 0.55f),
            Layer.RoadRing(Hue.Amber, size: 2.7f, life: 0.24f),
            .. Effect.At(Heart, Fireball(across: 1.6f, life: 0.55f)),
            Matter.Smoke(5, across: 1.6f, life: 0.75f),
            Matter.Debris(7, speed: 6.5f, size: 0.24f).From(Heart),
        ];

    private static ParticleRecipe GroundFire =>
        Layer.Sparks(Hue.Orange, 36, reach: 3.4f, life: 0.5f).Opaque() with
        {
            Origin = Vector3.UnitY * 0.2f,
            Spread = (80, 90),
            Size = (0.3f, 0.5f),
            Growth = [1, 0.8f, 0],
            Stretch = 3.5f,
            Colours = [Hue.Lemon, Hue.Amber, Hue.Orange, Hue.Ember],
        };

    private static ParticleRecipe FireColumn =>
        Matter
            .Fire(6, across: 1.9f, life: 0.5f, Hue.Cream, Hue.Lemon, Hue.Amber, Hue.Ember)
            .Towards(Vector3.UnitY, within: 20) with
        {
            Delay = 0.06f,
            Over = 0.16f,
            Speed = (7, 11),
            Drag = 5,
        };

    private static ParticleRecipe Spout =>
        Layer.Sparks(Hue.Magenta, 7, reach: 1.6f, life: 0.4f).Towards(Vector3.UnitY, within: 20) with
        {
            Radius = 0.5f,
            Size = (0.35f, 0.55f),
            Stretch = 4.5f,
        };

    /// <summary>A flash, orange fire round a pale heart, a bloom over both, and sparks.</summary>
    public static ParticleRecipe[] Fireball(float across, float life) =>
        [
            Layer.Glint(Hue.Yellow, size: across * 1.6f, life: life * 0.18f).From(Nearer * across * 0.4f),
            Layer.Flash(Hue.Amber.WithAlpha(0.7f), size: across * 1.5f, life * 0.9f).From(Nearer * across * 0.6f),
            Matter.Fire(7, across, life, Hue.Lemon, Hue.Amber, Hue.Orange, Hue.Orange, Hue.Ember),
            Matter.Fire(4, across * 0.8f, life * 0.95f, Hue.White, Hue.Cream, Hue.Lemon, Hue.Yellow, Hue.Amber) with
            {
                Origin = Nearer * across * 0.27f,
                Speed = (across * 0.8f, across * 1.7f),
            },
            Layer.Sparks(Hue.Yellow, 12, reach: across * 1.25f, life) with
            {
                Spread = (20, 95),
            },
        ];
}
