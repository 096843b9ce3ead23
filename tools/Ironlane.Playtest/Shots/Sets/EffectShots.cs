using Ironlane.Content.Effects;
using Ironlane.Content.Vehicles;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core.Startup;
using SkiaSharp;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>Every effect as a strip over time beside a car, and crowds of them at playing size on each stage.</summary>
public sealed class EffectShots : IShotSet
{
    private const int Stages = 4;
    private const int SheetWidth = 1600;

    private static readonly Colour PanelColour = Colour.Hex("#232c58");
    private static readonly Vector3 Bonnet = new(0, 0.5f, 0.9f);
    private static readonly Subject Car = Subject.At(AssetController.PlayerCarResourcePath + "Car_301000");

    public IEnumerable<Shot> Shots() =>
        [
            new("effects-blasts", studio =>
                studio.Strips(Blasts(), Framing(2.3f), 0.03f, 0.08f, 0.16f, 0.28f, 0.42f, 0.65f)
            ),
            new("effects-hits", studio =>
                studio.Strips(Hits(), Framing(1.2f), 0.02f, 0.05f, 0.09f, 0.14f, 0.2f, 0.27f, 0.35f, 0.45f)
            ),
            new("effects-auras", studio => studio.Strips(Auras(), Framing(1.7f), 0.1f, 0.25f, 0.5f, 0.8f, 1.2f, 2.9f)),
            new("effects-projectiles", studio => studio.Strips([Projectiles()], Framing(3), 0.3f, 0.35f)),
            new("effects-fight", studio => OnEveryStage(studio, Fight)),
            new("effects-boss", studio => OnEveryStage(studio, BossFight)),
            new("effects-events", Events),
            new("effects-screens", studio =>
                Held(studio, ScreenEffects(), scale: 2, 0.04f, 0.1f, 0.16f, 0.24f, 0.32f, 0.42f, 0.55f, 0.75f)
            ),
            new("effects-reveal", studio =>
                Held(
                    studio,
                    [Named("Special_ui_1004")],
                    scale: 180,
                    0.2f,
                    0.36f,
                    1,
                    2.3f,
                    4,
                    4.65f,
                    4.76f,
                    4.86f,
                    5,
                    5.3f,
                    5.8f,
                    8
                )
            ),
        ];

    private static StudioView Framing(float radius) =>
        StudioView.Run with
        {
            Radius = radius,
            Centre = new Vector3(0, 0.5f, 0),
        };

    private static Subject Named(string name) => Subject.At(AssetController.EffectPath + name);

    private static Subject WithCar(Subject effect, Vector3 carPosition = default) =>
        effect.With(_ => Car.Make().Position = carPosition);

    private static IEnumerable<Subject> Blasts() =>
        new[]
        {
            Subject.Of(EffectModels.CarExplosion).With(wreck => wreck.Position -= Vector3.UnitZ * 1.5f),
            Named("OilCar_Boom"),
            Named("BOSS_700000"),
            Named("Aircraft_302002_hit"),
        }.Select(blast => WithCar(blast, new Vector3(1.5f, 0, 0)));

    private static IEnumerable<Subject> Hits() =>
        new[]
        {
            "bullet_hit",
            "Aircraft_302000_hit",
            "Aircraft_302001_hit",
            "Special_aircraft_2000",
            "Special_aircraft_2100",
            "Special_aircraft_2300",
        }.Select(name =>
            WithCar(Named(name), new Vector3(0, 0, 0.7f)).With(hit => hit.Position = new Vector3(0, 0.5f, 0))
        );

    private static IEnumerable<Subject> Auras() =>
        [
            .. Enumerable.Range(3001, 4).Select(id => WithCar(Named($"Special_buff_{id}"))),
            WithCar(Subject.Of(EffectModels.BrakeTrail)),
            Named("BOSS_700002").With(charge => charge.Position = Bonnet),
        ];

    private static IEnumerable<Subject> ScreenEffects() =>
        Subject.Under(AssetController.EffectPath + "Special_ui_").Where(effect => effect.Label != "Special_ui_1004");

    private static Subject Projectiles() => new("Projectiles", () =>
        {
            Template[] looks =
            [
                EffectModels.Missile,
                EffectModels.ArmourShot,
                EffectModels.Bomb,
                EffectModels.DiamondGlow,
                EffectModels.HealthBar,
                EffectModels.EnemyShot,
                EffectModels.BossShotA,
                EffectModels.BossShotB,
                EffectModels.BossLaserShot,
                EffectModels.BossGrenade,
                EffectModels.RoadRocket,
                EffectModels.RedTarget,
                EffectModels.BossRocket,
            ];
            var all = Enumerable.Range(1, 5).Select(look => Named($"bullet_{look}")).Concat(looks.Select(Subject.Of));
            foreach (var (i, look) in all.Index())
                Put(look, i % 5 - 2, 0.3f, i / 5 * 1.7f - 2.4f);
            return Put(Car, 2, 0, 3);
        });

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
        return ContactSheet.Of(
            events.Select(
                (each, i) =>
                    (
                        each.Caption,
                        WorldShots.OnStage(studio, i % 2 * 2, each.Populate + (() => Put(Car, 0, 0, 0.567f)))
                    )
            ),
            events.Length
        );
    }

    private static void Fight()
    {
        Player(x: -0.5f, "Special_buff_3001", look: 1);
        foreach (var (i, enemy) in Subject.Under(AssetController.EnemyCarResourcePath).Index())
            Put(enemy, i * 2 % 5 - 2, 0, 4 + i * 3);
        Put(Subject.Of(EffectModels.HealthBar), -2, 0.9f, 4).Require<MeshRenderer>().TextureOffset = new Vector2(
            0.3f,
            0
        );
        Put(Named("bullet_hit"), -0.3f, 0.5f, 6.3f, age: 0.04f);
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
        Put(Named("Special_buff_3004"), 0.6f, 0, 0.567f);
        Put(Subject.Of(VehicleModels.LevelBoss), 0, 0, 18);
        Put(Named("BOSS_700002"), 1, 1.3f, 16.5f, age: 2);
        Beam(EffectModels.BossBeam, new Vector3(-1, 0.6f, 16.5f), length: -17);
        Put(Subject.Of(EffectModels.RedTarget), -2, 0, 3);
        Put(Subject.Of(EffectModels.BossGrenade), -2, 3, 3);
        Put(Subject.Of(EffectModels.BossRocket), 1.8f, 0.7f, 9).Turn(new Vector3(0, 180, 0));
        Put(Subject.Of(EffectModels.BossLaserShot), 2, 0.5f, 3);
        Put(Named("BOSS_700000"), -2, 0, -0.3f, age: 0.15f);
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
        Put(Subject.Of(VehicleModels.NitrogenVehicle), 0, 0, 0.567f).Require<Animator>().Play("Show0");
        Put(Named("Special_skill_4002"), 0, 0, 0.567f);
    }

    private static void RocketStrike()
    {
        Put(Named("Special_public_5002"), 0, 0.5f, 20, age: 0.5f);
        EffectModels.RoadRocketFlame.Instantiate(Put(Subject.Of(EffectModels.RoadRocket), -2, 0.5f, 5));
    }

    private static void Victory()
    {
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
            Put(part, x, 0, 0.567f);
        Put(Subject.Of(EffectModels.MuzzleFlash), x, 0.54f, 1.3f).Require<ParticleEmitter>().Play();
        for (var i = 0; i < 8; i++)
            Put(Named($"bullet_{look}"), x + i % 2 * 0.2f - 0.1f, 0.5f, 2.4f + i / 2 * 1.5f);
    }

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
        foreach (var emitter in made.FindAll<ParticleEmitter>())
            emitter.Speed = age;
        return made;
    }

    /// <summary>Effects as a screen shows them, on the colour of a panel.</summary>
    private static SKBitmap Held(Studio studio, IEnumerable<Subject> effects, float scale, params float[] ages)
    {
        var columns = ages.Length > 8 ? ages.Length / 3 : ages.Length;
        var pixels = new PixelSize(SheetWidth / columns, SheetWidth / columns);
        return ContactSheet.Of(effects.SelectMany(Strip), columns);

        IEnumerable<(string, SKBitmap)> Strip(Subject effect)
        {
            using var stage = new StudioStage(new ScreenSize(750, 750));
            var root = stage.Runtime.Ui;
            var holder = new Holder { Size = root.Size };
            root.Add(
                new Shape
                {
                    Size = root.Size,
                    Style = new() { Fill = new(PanelColour) },
                }
            );
            root.Add(holder);
            holder.Hold(effect.With(made => made.LocalScale *= scale).Make());
            foreach (var age in ages)
            {
                stage.RunUntil(age);
                yield return (
                    age == ages[0] ? effect.Label : $"{age} s",
                    studio.Renderer.Capture(stage.Runtime, pixels)
                );
            }
        }
    }
}
