using Ironlane.Content.Effects;
using Ironlane.Content.Stages;
using Ironlane.Content.Vehicles;
using Ironlane.Engine;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Ui;

namespace Ironlane.Content;

/// <summary>
/// Meshes, textures and layouts are made on first use and then shared by every runtime. This uses each of them once, in
/// a runtime of its own, so that a spare thread pays for them while the game is loading and no frame does later.
/// </summary>
public static class Groundwork
{
    /// <summary>The looks that the game scene hands out itself, which have no resource path.</summary>
    private static IEnumerable<Template> Unfiled =>
        [
            .. WorldModels.Roads,
            .. WorldModels.Scenery.SelectMany(scenery => Enumerable.Repeat(scenery, WorldModels.Variants)),
            .. WorldModels.ProgressSigns,
            WorldModels.EndSign,
            .. VehicleModels.SpecialEnemies,
            .. VehicleModels.MainGuns,
            VehicleModels.LevelBoss,
            VehicleModels.ChapterBossGun,
            VehicleModels.ChapterBossArmour,
            EffectModels.Missile,
            EffectModels.Bomb,
            EffectModels.RoadRocket,
            EffectModels.BossRocket,
            EffectModels.BossGrenade,
        ];

    public static void BuildModels(RuntimeSetup setup)
    {
        using var scratch = new Runtime(setup);
        var resources = scratch.Resources;
        WorldModels.Register(resources);
        VehicleModels.Register(resources);
        EffectModels.Register(resources);
        foreach (var template in Unfiled.Concat(resources.Paths.Select(resources.Load<Template>).OfType<Template>()))
            template.Instantiate();
    }

    public static void BuildLayouts(RuntimeSetup setup)
    {
        using var scratch = new Runtime(setup);
        foreach (var package in scratch.Ui.Library.Packages)
        foreach (var item in package.Items)
            scratch.Ui.Create<Widget>(package.Name, item);
    }
}
