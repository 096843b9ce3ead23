/*
 * Builds the crowded road scenes and lays their pictures out in one row per sheet. A scene method
 * runs as the populate action that WorldShots.OnStage is given, and places its objects through
 * Put, which makes a subject, positions it and sets how fast its emitters run. Player and Beam
 * bundle the placements that the fights share. Positions are written by hand against one another,
 * so moving one object often means moving those set to match it.
 */
using Ironlane.Content.Effects;
using Ironlane.Content.Vehicles;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Startup;
using SkiaSharp;

namespace Ironlane.Playtest.Shots.Sets;

// Crowds of effects at playing size, on the road as a run's camera sees it.
public sealed partial class EffectShots
{
    private const int Stages = 4;

    /// <summary>Where the player's car stands on the road.</summary>
    private static readonly float CarZ = Ironlane.Game.Run.Driving.Player.ZeroPos.Z;

    /// <summary>
    /// The sequence is lazy, so each caption reads the triangle count straight after its own stage
    /// is drawn. Collecting the pictures before captioning them would give all four the count left
    /// by the last.
    /// </summary>
    private static SKBitmap OnEveryStage(Studio studio, Action populate) =>
        ContactSheet.Of(
            Enumerable
                .Range(0, Stages)
                .Select(stage => WorldShots.OnStage(studio, stage, populate))
                .Select(picture => ($"{studio.Renderer.Triangles} triangles", picture)),
            Stages
        );

    private static SKBitmap Events(Studio studio)
    {
        (string Caption, Action Populate)[] events =
        [
            ("Nitrogen", Nitrogen),
            ("Rocket", RocketStrike),
            ("Boss", () => Put(Named("BOSS_appears"), 0, 0, 0, age: 1)),
            ("Victory", Victory),
        ];
        // The stage index i % 2 * 2 alternates between 0 and 2. The joined delegate runs the
        // event's own placements first and then adds the player's car in the middle of the road.
        return ContactSheet.Of(
            events.Select(
                (each, i) =>
                    (each.Caption, WorldShots.OnStage(studio, i % 2 * 2, each.Populate + (() => Put(Car, 0, 0, CarZ))))
            ),
            events.Length
        );
    }

    private static void Fight()
    {
        Player(x: -0.5f, "Special_buff_3001", look: 1);
        // Enemies zigzag away from the camera: x runs -2, 0, 2, -1, 1 and then repeats, while z
        // grows by 3 from 4.
        foreach (var (i, enemy) in Subject.Under(AssetController.EnemyCarResourcePath).Index())
            Put(enemy, i * 2 % 5 - 2, 0, 4 + i * 3);
        // Hangs over the first enemy of the loop above, which stands at x -2, z 4.
        Put(Subject.Of(EffectModels.HealthBar), -2, 0.9f, 4).Require<MeshRenderer>().TextureOffset = new Vector2(
            0.3f,
            0
        );
        Put(Named("bullet_hit"), -0.3f, 0.5f, 6.3f, age: 0.04f);
        // The same explosion is shown twice, early at 0.12 s and later at 0.33 s.
        Put(Subject.Of(EffectModels.CarExplosion), -0.8f, 0, 9, age: 0.12f);
        Put(Subject.Of(EffectModels.CarExplosion), 2, 0, 5, age: 0.33f);
        Put(Named("OilCar_Boom"), 0.5f, 0, 17, age: 0.2f);
        Put(Subject.Of(EffectModels.Missile), 0.5f, 0.5f, 4);
        Beam(EffectModels.DroneBeam, new Vector3(-1.4f, 0.5f, 1), length: 12);
        for (var i = 0; i < 3; i++)
            Put(Subject.Of(EffectModels.EnemyShot), 1, 0.3f, 2 + i * 3);
    }

    private static void BossFight()
    {
        Player(x: 0.6f, "Special_buff_3003", look: 5);
        // This second aura has to share the x of 0.6 given to Player, or it leaves the car.
        Put(Named("Special_buff_3004"), 0.6f, 0, CarZ);
        Put(Subject.Of(VehicleModels.LevelBoss), 0, 0, 18);
        Put(Named("BOSS_700002"), 1, 1.3f, 16.5f, age: 2);
        // The negative length points the beam back down the road, from z 16.5 to -0.5.
        Beam(EffectModels.BossBeam, new Vector3(-1, 0.6f, 16.5f), length: -17);
        Put(Subject.Of(EffectModels.RedTarget), -2, 0, 3);
        Put(Subject.Of(EffectModels.BossGrenade), -2, 3, 3);
        Put(Subject.Of(EffectModels.BossRocket), 1.8f, 0.7f, 9).Turn(new Vector3(0, 180, 0));
        Put(Subject.Of(EffectModels.BossLaserShot), 2, 0.5f, 3);
        Put(Named("BOSS_700000"), -2, 0, -0.3f, age: 0.15f);
        // The two shot looks alternate along a winding line, with x within 1.5 of the middle and z
        // from 3 to 13.4.
        for (var i = 0; i < 14; i++)
            Put(
                Subject.Of(i % 2 == 0 ? EffectModels.BossShotA : EffectModels.BossShotB),
                MathF.Sin(i) * 1.5f,
                0.4f,
                3 + i * 0.8f
            );
    }

    private static void Nitrogen()
    {
        Put(Subject.Of(VehicleModels.NitrogenVehicle), 0, 0, CarZ).Require<Animator>().Play("Show0");
        Put(Named("Special_skill_4002"), 0, 0, CarZ);
    }

    private static void RocketStrike()
    {
        Put(Named("Special_public_5002"), 0, 0.5f, 20, age: 0.5f);
        // The flame is instantiated with the rocket that Put returns, so the rocket has to be made
        // first. Being added after Put, the flame keeps its own emitter speed.
        EffectModels.RoadRocketFlame.Instantiate(Put(Subject.Of(EffectModels.RoadRocket), -2, 0.5f, 5));
    }

    private static void Victory()
    {
        // The nearest burst is the furthest along: z 28, 32 and 36 are seen at ages 1.4, 1.0 and
        // 0.6.
        for (var i = 0; i < 3; i++)
            Put(Named("Special_public_5007"), 0, -1.5f, 28 + i * 4, age: 1.4f - i * 0.4f);
    }

    private static void Player(float x, string aura, int look)
    {
        foreach (
            var part in new[]
            {
                Car,
                Named(aura),
                Subject.Of(EffectModels.Exhaust),
                Subject.Of(EffectModels.Headlights),
            }
        )
            Put(part, x, 0, CarZ);
        Put(Subject.Of(EffectModels.MuzzleFlash), x, 0.54f, 1.3f).Require<ParticleEmitter>().Play();
        // Bullets fly in four pairs, 0.1 either side of x. Integer division keeps a pair level: i
        // = 4 and i = 5 both give z = 2.4 + 2 * 1.5 = 5.4.
        for (var i = 0; i < 8; i++)
            Put(Named($"bullet_{look}"), x + i % 2 * 0.2f - 0.1f, 0.5f, 2.4f + i / 2 * 1.5f);
    }

    /// <summary>
    /// The look must have children named Line and FXef. Line is stretched by the length without its
    /// sign, since a negative scale would mirror it; only FXef, at the far end, follows the sign.
    /// </summary>
    private static void Beam(Template look, Vector3 from, float length)
    {
        var beam = Put(Subject.Of(look), from.X, from.Y, from.Z);
        var line = beam.Child("Line")!;
        line.LocalScale = line.LocalScale with { Y = MathF.Abs(length) };
        beam.Child("FXef")!.LocalPosition = Vector3.UnitZ * length;
    }

    /// <summary>A stage runs for a second before its picture, so an effect's speed is the age that it is seen at.</summary>
    private static SceneObject Put(Subject subject, float x, float y, float z, float age = 1)
    {
        var made = subject.Make();
        made.Position = new Vector3(x, y, z);
        // Age reaches particle emitters only; meshes and animators in the same object run at their
        // usual pace.
        foreach (var emitter in made.FindAll<ParticleEmitter>())
            emitter.Speed = age;
        return made;
    }
}
