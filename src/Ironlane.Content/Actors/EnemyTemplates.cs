/*
 * Builds the enemy cars and the two bosses as templates, whose lambdas fill the root object they
 * are given. Car makes the model first and hands it to a factory for the behaviour, while the
 * bosses assemble their own parts; both paths, like Ordinary, end in Arm. Arm puts the health bar,
 * the trigger box and the behaviour on the root. Bar and box belong to the root and not to the
 * model, so scaling a model leaves them as they are.
 */
using Ironlane.Content.Effects;
using Ironlane.Content.Vehicles;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Enemies;

namespace Ironlane.Content.Actors;

/// <summary>The enemies: each a model with its box, its health bar and its behaviour.</summary>
internal static class EnemyTemplates
{
    private const float CarWidth = 0.7f;
    private const float CarLength = 1.3f;
    private const float TankerLength = 1.55f;
    private const float BossScale = 2;

    private static readonly Vector3 CarBar = new(0, 1.05f, 0.1f);

    /// <summary>
    /// No model is added here, so the root starts with just a bar, a box and the behaviour.
    /// </summary>
    public static Template Ordinary { get; } =
        new("NormalEnemy", root => Arm(root, new NormalEnemy(), CarWidth, CarLength, CarBar));
    public static Template Ambulance { get; } = Car("HpEnemy", VehicleModels.Ambulance, _ => new HpEnemy());
    public static Template BanknoteVan { get; } = Car("MoneyEnemy", VehicleModels.BanknoteVan, _ => new MoneyEnemy());
    public static Template Tanker { get; } = Car("OilEnemy", VehicleModels.Tanker, _ => new OilEnemy(), TankerLength);
    public static Template MissionCar { get; } = Car("MissionEnemy", VehicleModels.MissionCar, _ => new MissionEnemy());
    /// <summary>
    /// The model must have a child named Connon; the ! silences the null warning and checks
    /// nothing.
    /// </summary>
    public static Template GunCar { get; } =
        Car("FireEnemy", VehicleModels.GunCar, model => new FireEnemy { Connon = model.Child("Connon")! });

    public static Template ChapterBoss { get; } = new("ChapterBossEnemy", root =>
        {
            // The hull carries BossScale, so armour, gun and RotateNode are doubled, while box and
            // bar keep the sizes passed to Arm.
            var hull = root.AddChild("Hull");
            hull.LocalScale = new Vector3(BossScale);
            VehicleModels.ChapterBossArmour.Instantiate(hull);
            var boss = new ChapterBossEnemy
            {
                RotateNode = hull.AddChild("RotateNode", -Player.ZeroPos),
                Connon = VehicleModels.ChapterBossGun.Instantiate(hull),
            };
            Arm(root, boss, width: 1.7f, length: 2.9f, new Vector3(0, 2, 0.7f), barScale: 3);
        });

    public static Template LevelBoss { get; } = new("BossEnemy", root =>
        {
            var boss = new BossEnemy
            {
                Ani = VehicleModels.LevelBoss.Instantiate(root).Require<Animator>(),
                BossBullet = ProjectileTemplates.BossShot,
                BossLaserBullet = ProjectileTemplates.BossBolt,
                BossLaser = ProjectileTemplates.BossBeam,
                BossRpg = ProjectileTemplates.BossRocket,
                BossGrenade = ProjectileTemplates.Grenade,
            };
            Arm(root, boss, width: 2.6f, length: 4.2f, new Vector3(0, 3, 0), barScale: 3.6f);
        });

    /// <summary>
    /// The kind is a factory, as each build needs a behaviour of its own, wired to the model just
    /// made. The box stays centred, so the tanker's 1.55 against 1.3 adds 0.125 at either end.
    /// </summary>
    private static Template Car(
        string name,
        Template model,
        Func<SceneObject, EnemyCarBase> kind,
        float length = CarLength
    ) => new(name, root => Arm(root, kind(model.Instantiate(root)), CarWidth, length, CarBar));

    private static void Arm(
        SceneObject root,
        EnemyCarBase enemy,
        float width,
        float length,
        Vector3 barPosition,
        float barScale = 1
    )
    {
        var bar = EffectModels.HealthBar.Instantiate(root);
        bar.LocalPosition = barPosition;
        // Multiplied rather than set, so that the proportions the bar's model came with survive.
        bar.LocalScale *= barScale;
        bar.Add(new HpBar(bar.Require<MeshRenderer>()));
        root.MakeEnemy(width, length);
        // Added last, when bar, tag, layer and box are already in place.
        root.Add(enemy);
    }
}
