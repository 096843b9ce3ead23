/*
 * Builds the sheets, stage scenes and strips that show the game's vehicles outside a run. A
 * Subject is a labelled maker of a model, and the helpers put bodies, guns, armour and animation
 * states together by adding steps to it. Sheets and strips are drawn by the studio, while the two
 * parades stand on a stage that WorldShots lays and lights up through OnStage. The vehicles are
 * made from resources of the current runtime, so the steps run when a model is made and not when
 * the shots are listed.
 */
using Ironlane.Content.Vehicles;
using Ironlane.Engine;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Run.Weapons;
using Ironlane.Game.Screens.Showcases;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>Every car with its guns on, the enemies, bosses and aircraft, and their animations as strips.</summary>
public sealed class VehicleShots : IShotSet
{
    private const int Canyon = 0;
    /// <summary>
    /// A stage index as WorldShots counts them, where 1 is the gorge. It isn't the theme number of
    /// ReadmeShots, where City is 1.
    /// </summary>
    private const int City = 2;
    /// <summary>
    /// Applied in the city parade alone; the sheet of giants shows the chapter boss without it.
    /// </summary>
    private const float BossScale = 1.7f;

    private static readonly Vector3 GunMount = new(0, 0.067f, 0.013f);
    /// <summary>
    /// Shared by the special enemies' guns and the chapter boss's gun, so a change here turns both.
    /// </summary>
    private static readonly Vector3 TowardsPlayer = new(0, 170, 0);
    private static readonly StudioView Garage = StudioView.Front with { Radius = 0.82f };
    private static readonly StudioView Tail = StudioView.Rear with { Radius = 0.82f };
    private static readonly StudioView Chase = StudioView.Run with { Radius = 0.85f, Pixels = 260 };
    private static readonly StudioView Wide = StudioView.Run with { Radius = 3.2f };

    public IEnumerable<Shot> Shots() =>
        [
            new("vehicles-cars", studio => studio.Sheet(Cars(), Garage)),
            new("vehicles-cars-rear", studio => studio.Sheet(Cars(), Tail)),
            new("vehicles-run", studio => studio.Sheet([.. Cars(), .. Enemies()], Chase)),
            new("vehicles-enemies", studio => studio.Sheet(Enemies(), StudioView.Front, StudioView.Rear)),
            new("vehicles-drones", studio =>
                studio.Sheet(Subject.Under(FunnelShow.ShowModelPath), StudioView.Front, StudioView.Run)
            ),
            new("vehicles-giants", studio =>
                studio.Sheet(Giants(), StudioView.Run, StudioView.Rear, StudioView.Front, StudioView.Side)
            ),
            new("vehicles-canyon", studio =>
                WorldShots.OnStage(studio, Canyon, () => Parade(Subject.Of(VehicleModels.LevelBoss)))
            ),
            new("vehicles-city", studio =>
                WorldShots.OnStage(studio, City, () => Parade(ChapterBoss().With(boss => boss.LocalScale *= BossScale)))
            ),
            new("vehicles-moves", studio => studio.Strips(Moves(), Wide, 0.1f, 0.25f, 0.45f, 0.7f, 1.2f, 2.5f)),
        ];

    /// <summary>Later cars carry later guns, so that one sheet shows every gun and finish.</summary>
    private static IEnumerable<Subject> Cars() =>
        Subject
            .Under(AssetController.PlayerCarResourcePath)
            .Select((car, rank) => Holding(car, root => Arm(root, rank)));

    /// <summary>
    /// An enemy without a child named Connon is left as it is, so the spelling must match the
    /// model's or the gun silently keeps its direction.
    /// </summary>
    private static IEnumerable<Subject> Enemies() =>
        [
            .. Subject.Under(AssetController.EnemyCarResourcePath),
            .. VehicleModels.SpecialEnemies.Select(enemy =>
                Subject.Of(enemy).With(car => car.Child("Connon")?.Turn(TowardsPlayer))
            ),
        ];

    private static IEnumerable<Subject> Giants() =>
        [Subject.Of(VehicleModels.LevelBoss), ChapterBoss(), Subject.Of(VehicleModels.Helicopter), Nitrogen()];

    /// <summary>
    /// The strips share the Wide view with its radius of 3.2, so the gun car is made three times as
    /// large to be readable in it.
    /// </summary>
    private static IEnumerable<Subject> Moves() =>
        [
            Playing(Nitrogen(), "Show0"),
            Playing(Nitrogen(), "Hide"),
            Playing(Subject.Of(VehicleModels.LevelBoss), "Die"),
            Playing(Subject.Of(VehicleModels.GunCar), "LeftJump").With(car => car.LocalScale *= 3),
        ];

    /// <summary>Five lanes of player cars, then enemies, then a boss, all at their playing size.</summary>
    private static void Parade(Subject boss)
    {
        // The remainder gives lanes from -2 to 2 and the whole-number division gives rows 2.4
        // apart: i = 7 stands at x = 0, z = 2.4.
        foreach (var (i, car) in Cars().Concat(Enemies()).Index())
            car.Make().Position = new Vector3(i % 5 - 2, 0, i / 5 * 2.4f);
        // Forty vehicles fill rows up to z = 16.8, just short of the boss. One more would start a
        // row at 19.2, beyond it.
        boss.Make().Position = new Vector3(0, 0, 18);
    }

    /// <summary>
    /// The label is changed on the car before Holding gets it, because Holding names both the
    /// subject and its root after the car.
    /// </summary>
    private static Subject ChapterBoss() => Holding(Car("Car_301002") with { Label = "ChapterBoss" }, root =>
        {
            VehicleModels.ChapterBossArmour.Instantiate(root);
            VehicleModels.ChapterBossGun.Instantiate(root).Turn(TowardsPlayer);
        });

    private static Subject Nitrogen() =>
        Holding(Car("Car_301000") with { Label = "Nitrogen" }, root => VehicleModels.NitrogenVehicle.Instantiate(root));

    private static Subject Car(string id) => Subject.At(AssetController.PlayerCarResourcePath + id);

    /// <summary>
    /// Play is a step of making the model, so each one made starts in the given state. The model
    /// must have an Animator, and the label becomes the state's name.
    /// </summary>
    private static Subject Playing(Subject subject, string state) =>
        subject.With(made => made.Find<Animator>()!.Play(state)) with
        {
            Label = state,
        };

    /// <summary>A car body under an upright root, to which <paramref name="dress"/> adds the rest.</summary>
    private static Subject Holding(Subject car, Action<SceneObject> dress) => new Subject(car.Label, () =>
        {
            // The body hangs under a plain root, so that guns and armour added to the root follow
            // its upright axes and not any turn of the body's own.
            var root = new SceneObject(car.Label);
            car.Make().SetParent(root);
            return root;
        }).With(dress);

    /// <summary>
    /// The rank is the car's place in the list. Guns and finishes wrap round separately: with 4
    /// guns and 3 finishes, rank 5 takes gun 1 and finish 2. Rank 0 carries no sub gun.
    /// </summary>
    private static void Arm(SceneObject car, int rank)
    {
        var guns = VehicleModels.MainGuns;
        var gun = guns[rank % guns.Length].Instantiate(car);
        gun.LocalPosition = GunMount;
        Repaint(gun, GunLevels.MainTexturePath + rank % VehicleModels.GunFinishCount);
        if (rank > 0)
            Repaint(
                VehicleModels.SubGun.Instantiate(car),
                GunLevels.SubTexturePath + rank % VehicleModels.GunFinishCount
            );
    }

    /// <summary>
    /// A gun may consist of several meshes, so each renderer under it gets the texture. The texture
    /// is loaded through Runtime.Current, so a runtime must be up.
    /// </summary>
    private static void Repaint(SceneObject gun, string texture)
    {
        foreach (var renderer in gun.FindAll<MeshRenderer>())
            renderer.Properties.SetTexture(
                MaterialProperties.MainTexture,
                Runtime.Current.Resources.Require<Texture>(texture)
            );
    }
}
