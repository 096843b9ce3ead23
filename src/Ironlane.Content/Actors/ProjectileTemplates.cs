/*
 * Builds the projectiles of the player, the drones, the enemies and the bosses, and files the
 * drones' ones in the resource library. The helper that makes the box decides what a projectile
 * can meet: MakeShot puts it on the layer that enemies seek, MakeTouchable on one that the
 * player's car seeks. Hostile and Dress serve those with one look and one behaviour; Beam serves
 * those with a line and an end point, and gives them no box. Register has to run before a drone's
 * projectile is looked up in the library.
 */
using Ironlane.Content.Effects;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Run.Roads;

namespace Ironlane.Content.Actors;

/// <summary>All that is fired, by either side. A hostile box is a little smaller than its look, so that a graze is a miss.</summary>
internal static class ProjectileTemplates
{
    private static readonly Vector3 ShotSize = new(0.22f);
    private static readonly Vector3 RocketSize = new(0.36f, 0.4f, 1.1f);
    private static readonly Vector3 GrenadeSize = new(0.5f);

    /// <summary>
    /// Gets a box and a behaviour but no look here.
    /// </summary>
    public static Template PlayerShot { get; } = new("PlayerBullet", root =>
        {
            root.MakeShot(TagConfig.PlayerBullet, width: 0.14f, length: 0.3f);
            root.Add(new PlayerBullet());
        });

    public static Template EnemyShot { get; } =
        Hostile<EnemyBullet>("EnemyBullet", EffectModels.EnemyShot, TagConfig.EnemyBullet, ShotSize);
    /// <summary>
    /// The name is the constant in BulletSet, so template and game code share one spelling.
    /// </summary>
    public static Template BossBolt { get; } =
        Hostile<BossLasetBullet>(
            BulletSet.LaserBulletName,
            EffectModels.BossLaserShot,
            TagConfig.EnemyBullet,
            ShotSize
        );
    /// <summary>
    /// Tagged Obstacle, like the grenade, where the bolt is tagged EnemyBullet, so code that goes
    /// by tags treats the two groups differently.
    /// </summary>
    public static Template BossRocket { get; } =
        Hostile<BossRpg>("BossRpg", EffectModels.BossRocket, TagConfig.Obstacle, RocketSize);
    public static Template Grenade { get; } =
        Hostile<BossGrenade>("BossGrenade", EffectModels.BossGrenade, TagConfig.Obstacle, GrenadeSize);
    public static Template BossBeam { get; } =
        Beam("BossLaser", EffectModels.BossBeam, (line, end) => new BossLaser { Line = line, FXef = end });

    /// <summary>
    /// Has two looks, where Hostile takes one. Both are created with the shot and handed over in
    /// order, A at index 0.
    /// </summary>
    public static Template BossShot { get; } = new("BossBullet", root =>
        {
            root.MakeTouchable(TagConfig.EnemyBullet, ShotSize);
            root.Add(
                new BossBullet
                {
                    Models = [EffectModels.BossShotA.Instantiate(root), EffectModels.BossShotB.Instantiate(root)],
                }
            );
        });

    public static Template RoadRocket { get; } = new("Rpg", root =>
        {
            var rocket = EffectModels.RoadRocket.Instantiate(root);
            // Box, tag and layer go on the rocket and not on the root, so they follow the rocket
            // when it moves relative to the root.
            rocket.MakeTouchable(TagConfig.Obstacle, RocketSize);
            root.Add(new RPG { Rpg = rocket, Particle = EffectModels.RoadRocketFlame.Instantiate(rocket) });
        });

    /// <summary>The drones' projectiles deal their own damage, so they carry no tag. The bomb needs no box at all.</summary>
    private static Template[] DroneShots { get; } =
    [
        new("AircraftBullet_302000", root =>
            Dress<FollowBullet>(root, EffectModels.Missile).MakeShot("", width: 0.25f, length: 0.5f)
        ),
        new("AircraftBullet_302001", root =>
            Dress<ArmourBullet>(root, EffectModels.ArmourShot).MakeShot("", width: 0.14f, length: 0.45f)
        ),
        new("AircraftBullet_302002", root => Dress<BoomBullet>(root, EffectModels.Bomb)),
        Beam("AircraftBullet_302003", EffectModels.DroneBeam, (line, end) =>
            new LaserBullet { Line = line, FXef = end }
        ),
    ];

    public static void Register(ResourceLibrary resources)
    {
        foreach (var template in DroneShots)
            resources.Add(AssetController.BulletSourcePath, template);
    }

    /// <summary>
    /// Dress returns the root, so the box lands on the same object as the behaviour.
    /// </summary>
    private static Template Hostile<T>(string name, Template look, string tag, Vector3 size)
        where T : BulletBase, new() => new(name, root => Dress<T>(root, look).MakeTouchable(tag, size));

    private static Template Beam(string name, Template look, Func<SceneObject, SceneObject, Beam> kind) =>
        new(name, root =>
        {
            var beam = look.Instantiate(root);
            // The look must have direct children named Line and FXef, as those built in Beams do.
            root.Add(kind(beam.Child("Line")!, beam.Child("FXef")!));
        });

    private static SceneObject Dress<T>(SceneObject root, Template look)
        where T : BulletBase, new()
    {
        look.Instantiate(root);
        root.Add(new T());
        return root;
    }
}
