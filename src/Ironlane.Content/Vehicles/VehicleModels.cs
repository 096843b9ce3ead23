using Ironlane.Content.Vehicles.Aircraft;
using Ironlane.Content.Vehicles.Bosses;
using Ironlane.Content.Vehicles.Cars;
using Ironlane.Content.Vehicles.Traffic;
using Ironlane.Content.Vehicles.Weapons;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;

namespace Ironlane.Content.Vehicles;

/// <summary>Everything that drives, flies or shoots: the looks alone, without the game's components.</summary>
public static class VehicleModels
{
    /// <summary>How high above the road a main gun's barrels are, on every car.</summary>
    public const float MuzzleHeight = 0.54f;

    public static Template Tanker { get; } = TrafficCar.Named(nameof(Tanker), SpecialCars.Tanker);
    public static Template BanknoteVan { get; } = TrafficCar.Named(nameof(BanknoteVan), SpecialCars.BanknoteVan);
    public static Template Ambulance { get; } = TrafficCar.Named(nameof(Ambulance), SpecialCars.Ambulance);
    public static Template MissionCar { get; } = TrafficCar.Named(nameof(MissionCar), SpecialCars.MissionCar);

    /// <summary>Its child "Connon" is the turret.</summary>
    public static Template GunCar { get; } =
        TrafficCar.Named(nameof(GunCar), SpecialCars.GunCar, SpecialCars.GunCarTurret);

    public static Template[] SpecialEnemies => [Tanker, BanknoteVan, Ambulance, MissionCar, GunCar];

    public static Template LevelBoss => Dreadnought.Template;

    /// <summary>Its origin goes on the road under the middle of the car; the gun itself stands at roof height.</summary>
    public static Template ChapterBossGun { get; } = new(nameof(ChapterBossGun), root => ChapterBoss.Gun.AddTo(root));

    public static Template ChapterBossArmour { get; } =
        new(nameof(ChapterBossArmour), root => ChapterBoss.Armour.AddTo(root));

    public static Template Helicopter => Gunship.Template;
    public static Template NitrogenVehicle => RamJet.Template;

    /// <summary>With one, two and three barrels.</summary>
    public static Template[] MainGuns => [.. Guns.Main];

    /// <summary>Its children are "GunLeft" and "GunRight".</summary>
    public static Template SubGun => Guns.Sub;

    public static int GunFinishCount => GunFinishes.Count;

    /// <summary>Files the models and textures that the game loads by path.</summary>
    public static void Register(ResourceLibrary resources)
    {
        PlayerCars.Register(resources);
        GunFinishes.Register(resources);
        Drones.Register(resources);
        foreach (var template in OrdinaryCars.Templates)
            resources.Add(AssetController.EnemyCarResourcePath, template);
    }
}
