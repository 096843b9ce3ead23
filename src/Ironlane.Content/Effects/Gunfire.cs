using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>What the player's weapons show as they fire and as they strike. A hit is over within half a second.</summary>
internal static class Gunfire
{
    private static readonly Vector3 Ahead = Vector3.UnitZ;

    /// <summary>A hit is drawn a little in front of its car, which would otherwise hide half of it.</summary>
    private static readonly Vector3 OffThePaint = new(0, 0.12f, -0.2f);

    /// <summary>
    /// A glow that stays while the gun fires, under tongues of flame that come with each volley. Three barrels side by
    /// side must still not make a white blot on the car's nose, so it is faint.
    /// </summary>
    private static readonly ParticleRecipe[] Muzzle =
    [
        Layer.Flash(Hue.Orange.WithAlpha(0.4f), size: 0.45f, life: 0.1f).Streaming(20).From(Ahead * 0.15f),
        Layer.Glint(Hue.Amber.WithAlpha(0.55f), size: 0.24f, life: 0.06f).Streaming(20).From(Ahead * 0.08f),
        Layer.Glint(Hue.Amber, size: 0.2f, life: 0.08f).Towards(Ahead, within: 7).Streaming(20) with
        {
            Sprite = Sprite.Spindle,
            Stretch = 3.6f,
            Radius = 0.3f,
            Colours = [Hue.Lemon.WithAlpha(0.7f), Hue.Amber.WithAlpha(0.5f)],
        },
    ];

    /// <summary>Its gun starts and stops it.</summary>
    public static Template MuzzleFlash { get; } =
        new(nameof(MuzzleFlash), root => root.Add(new ParticleEmitter(Muzzle) { PlaysOnActivate = false }));

    public static Template BulletHit { get; } =
        Effect.Of(
            "bullet_hit",
            Effect.At(
                OffThePaint,
                Layer.Flash(Hue.Amber, size: 0.7f, life: 0.1f),
                Layer.Glint(Hue.Yellow, size: 0.7f, life: 0.09f),
                Layer.Sparks(Hue.Yellow, 4, reach: 0.85f, life: 0.22f).Towards(new Vector3(0, 1, -1), within: 85)
            )
        );

    public static Template MissileHit { get; } =
        Effect.Of(
            "Aircraft_302000_hit",
            Effect.At(
                OffThePaint,
                [.. Blasts.Fireball(across: 0.8f, life: 0.32f), Layer.Ring(Hue.Cream, size: 1.4f, life: 0.2f)]
            )
        );

    /// <summary>The shot goes on through the car, and its sparks with it.</summary>
    public static Template ArmourHit { get; } =
        Effect.Of(
            "Aircraft_302001_hit",
            Effect.At(
                OffThePaint,
                Layer.Glint(Hue.Cyan, size: 1.2f),
                Layer.Ring(Hue.Cyan, size: 0.9f, life: 0.2f),
                Layer.Sparks(Hue.Cyan, 7, reach: 1.8f, life: 0.3f).Towards(new Vector3(0, 0.35f, 1), within: 24)
            )
        );

    public static Template BombHit { get; } =
        Effect.Of(
            "Aircraft_302002_hit",
            [
                .. Blasts.Fireball(across: 1.1f, life: 0.38f),
                Layer.RoadRing(Hue.Yellow, size: 2.8f, life: 0.3f),
                Matter.Puffs(7, size: 0.7f, life: 0.45f) with
                {
                    Spread = 90,
                    Speed = 6,
                    Drag = 5,
                },
            ]
        );

    /// <summary>A drone comes or goes in a column of light.</summary>
    public static Template DroneWarp { get; } =
        Effect.Of(
            "Special_aircraft_2000",
            Layer.Flash(Hue.Cyan, size: 1.5f, life: 0.35f),
            Layer.Glint(Hue.Cyan, size: 0.7f, life: 0.3f).Towards(Vector3.UnitY) with
            {
                Stretch = 5,
                Speed = 2,
            },
            Layer.RoadRing(Hue.Cyan, size: 1.2f, life: 0.4f) with
            {
                Count = 3,
                Over = 0.24f,
                Wind = Vector3.UnitY * 2,
            },
            Layer.Twinkles(Hue.Cyan, 9, size: 0.3f, life: 0.7f) with
            {
                Over = 0.2f,
                Radius = (0.1f, 0.4f),
                Wind = Vector3.UnitY * 1.4f,
            }
        );

    public static Template MissileLaunch { get; } =
        Effect.Of(
            "Special_aircraft_2100",
            Layer.Flash(Hue.Amber, size: 0.8f),
            Layer.Glint(Hue.Yellow, size: 0.7f),
            Matter.Puffs(5, size: 0.45f, life: 0.4f).Towards(-Ahead, within: 35) with
            {
                Speed = (1.5f, 4),
            }
        );

    /// <summary>A mortar's cough: a smoke ring and a few sparks, upwards.</summary>
    public static Template BombLaunch { get; } =
        Effect.Of(
            "Special_aircraft_2300",
            Layer.Flash(Hue.Yellow, size: 0.8f),
            Layer.Ring(Hue.Ash, size: 0.6f, life: 0.35f).Opaque() with
            {
                Wind = new Vector3(0, 1.6f, 0.6f),
            },
            Layer.Sparks(Hue.Amber, 5, reach: 0.9f, life: 0.28f).Towards(new Vector3(0, 1, 0.7f), within: 25)
        );
}
