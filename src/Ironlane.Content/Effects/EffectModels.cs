using Ironlane.Content.Effects.Kit;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;

namespace Ironlane.Content.Effects;

/// <summary>Every effect and projectile, as looks alone: each is centred on its origin and flies along +z.</summary>
public static class EffectModels
{
    public static Template CarExplosion => Blasts.Car;

    /// <summary>Waits to be played, and then flashes until it is stopped.</summary>
    public static Template MuzzleFlash => Gunfire.MuzzleFlash;
    public static Template Exhaust => Driving.Exhaust;
    public static Template Headlights => Driving.Headlights;
    public static Template BrakeTrail => Driving.BrakeTrail;
    public static Template RedTarget => Warnings.RedTarget;
    public static Template EnemyShot => Orbs.EnemyShot;
    public static Template Missile => Ordnance.Missile;
    public static Template ArmourShot => Tracers.ArmourShot;
    public static Template Bomb => Ordnance.Bomb;

    /// <summary>Has the parts "Line" and "FXef", and shines along +z.</summary>
    public static Template DroneBeam => Beams.Drone;

    /// <summary>Has the parts "Line" and "FXef", and shines along −z.</summary>
    public static Template BossBeam => Beams.Boss;

    /// <summary>Flies along −z.</summary>
    public static Template RoadRocket => Ordnance.RoadRocket;

    /// <summary>Goes at the centre of <see cref="RoadRocket"/>.</summary>
    public static Template RoadRocketFlame => Ordnance.RoadRocketFlame;
    public static Template BossRocket => Ordnance.BossRocket;
    public static Template BossGrenade => Ordnance.BossGrenade;
    public static Template BossShotA => Orbs.BossShotA;
    public static Template BossShotB => Orbs.BossShotB;
    public static Template BossLaserShot => Tracers.BossLaserShot;

    /// <summary>Its root's renderer shows full health at a texture offset of 0.09 along x, and none at 0.52.</summary>
    public static Template HealthBar => Effects.HealthBar.Template;

    public static Template DiamondGlow { get; } =
        Effect.Of(
            nameof(DiamondGlow),
            Layer.Steady(Sprite.Glow, Hue.Cyan.WithAlpha(0.5f), 1.3f, beat: 0.7f, 1, 0.8f, 1),
            Layer.Twinkles(Hue.Ice, 1, size: 0.55f, life: 0.45f).Streaming(7) with
            {
                Radius = (0.25f, 0.4f),
            }
        );

    /// <summary>Files the effects that the game loads by name.</summary>
    public static void Register(ResourceLibrary resources)
    {
        Template[] named =
        [
            .. Tracers.Bullets,
            Blasts.Oil,
            Blasts.Grenade,
            Gunfire.BulletHit,
            Gunfire.MissileHit,
            Gunfire.ArmourHit,
            Gunfire.BombHit,
            Gunfire.DroneWarp,
            Gunfire.MissileLaunch,
            Gunfire.BombLaunch,
            Auras.Shield,
            Impacts.Hurt,
            Impacts.ShieldHit,
            Auras.Repair,
            Auras.Attack,
            Auras.Magnet,
            Driving.Nitrogen,
            Warnings.Rocket,
            Beams.BossCharge,
            BossAlarm.Template,
            Fireworks.Template,
            DroneChest.Template,
            .. Sparkles.Templates,
        ];
        foreach (var template in named)
            resources.Add(AssetController.EffectPath, template);
    }
}
