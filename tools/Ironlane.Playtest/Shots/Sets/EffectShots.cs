/*
 * Lists the effect sheets and builds the subjects for them. Blasts, hits, auras and projectiles go
 * to the studio as strips, one picture for each age in seconds; the fights and events come from
 * the crowd scenes; and screen effects go through Held, which shows them in a UI over a plain
 * panel. Subjects are recipes: With adds a step to be run on the made object, so the methods here
 * compose effects, cars and offsets before a stage exists.
 */
using Ironlane.Content.Effects;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core.Startup;
using SkiaSharp;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>Every effect as a strip over time beside a car, and crowds of them at playing size on each stage.</summary>
public sealed partial class EffectShots : IShotSet
{
    /// <summary>
    /// Shared out among the columns before gaps are added, so a sheet comes out a little wider: 8
    /// columns of 200 make 1628.
    /// </summary>
    private const int SheetWidth = 1600;

    private static readonly Colour PanelColour = Colour.Hex("#232c58");
    private static readonly Vector3 Bonnet = new(0, 0.5f, 0.9f);
    private static readonly Subject Car = Subject.At(AssetController.PlayerCarResourcePath + "Car_301000");

    /// <summary>
    /// Each shot holds a function, so listing them renders nothing. Ages given to Held must ascend,
    /// because its stage only runs forward from one to the next.
    /// </summary>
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

    /// <summary>
    /// The car is made as an object of its own beside the effect, so a later With that moves the
    /// effect, as in Hits, leaves the car where it was put.
    /// </summary>
    private static Subject WithCar(Subject effect, Vector3 carPosition = default) =>
        effect.With(_ => Car.Make().Position = carPosition);

    /// <summary>
    /// The wreck is shifted from wherever its template puts it, while the car stands 1.5 to the
    /// side so that it does not cover the blast.
    /// </summary>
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

    /// <summary>
    /// The range covers Special_buff_3001 to 3004. The boss's charge is shown without a car, at the
    /// height and reach of a bonnet.
    /// </summary>
    private static IEnumerable<Subject> Auras() =>
        [
            .. Enumerable.Range(3001, 4).Select(id => WithCar(Named($"Special_buff_{id}"))),
            WithCar(Subject.Of(EffectModels.BrakeTrail)),
            Named("BOSS_700002").With(charge => charge.Position = Bonnet),
        ];

    /// <summary>
    /// Special_ui_1004 is left out because it has a sheet of its own, at scale 180 instead of 2 and
    /// with ages up to 8 s.
    /// </summary>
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
            // The 18 looks fill rows of five, 1.7 apart: i = 7 lands at x 0, z 1.7 - 2.4 = -0.7.
            // The last row, at z 2.7, holds only three.
            foreach (var (i, look) in all.Index())
                Put(look, i % 5 - 2, 0.3f, i / 5 * 1.7f - 2.4f);
            // The car takes the free right end of the last row, so a further look or two would run
            // into it. It is also the object that the subject hands back as made.
            return Put(Car, 2, 0, 3);
        });

    /// <summary>Effects as a screen shows them, on the colour of a panel.</summary>
    private static SKBitmap Held(Studio studio, IEnumerable<Subject> effects, float scale, params float[] ages)
    {
        // Long lists wrap into three rows: 12 ages give 4 columns of 400 pixels, while 8 ages stay
        // in one row of 200. More than 8 ages should divide by three, or the rows break unevenly.
        var columns = ages.Length > 8 ? ages.Length / 3 : ages.Length;
        var pixels = new PixelSize(SheetWidth / columns, SheetWidth / columns);
        return ContactSheet.Of(effects.SelectMany(Strip), columns);

        IEnumerable<(string, SKBitmap)> Strip(Subject effect)
        {
            // A stage for each effect starts its clock afresh and keeps the effects out of one
            // another's pictures. It stays open between yields and is disposed of once the strip
            // has been read to its end.
            using var stage = new StudioStage(Studio.Square);
            var root = stage.Runtime.Ui;
            var holder = new Holder { Size = root.Size };
            root.Add(
                new Shape
                {
                    Size = root.Size,
                    Style = new() { Fill = new(PanelColour) },
                }
            );
            // Added after the panel, so that the effect is drawn over it.
            root.Add(holder);
            // Multiplies the template's own scale and does not replace it, so effects keep their
            // sizes relative to one another.
            holder.Hold(effect.With(made => made.LocalScale *= scale).Make());
            foreach (var age in ages)
            {
                stage.RunUntil(age);
                // The first picture bears the effect's name in place of its age, which marks where
                // each strip begins on a sheet of several.
                yield return (
                    age == ages[0] ? effect.Label : $"{age} s",
                    studio.Renderer.Capture(stage.Runtime, pixels)
                );
            }
        }
    }
}
