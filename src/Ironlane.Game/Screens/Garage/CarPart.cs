using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Game.Screens.Garage;

/// <summary>One of the three parts of a car that the garage upgrades.</summary>
public sealed record CarPart(
    CarAttribute Attribute,
    string NameTextId,
    SoundType Sound,
    string Effect,
    Func<CarData, int> LevelOf
)
{
    public const int MainGunIndex = 1;
    public const int SubGunIndex = 2;

    /// <summary>In the order of the garage's list.</summary>
    public static IReadOnlyList<CarPart> All { get; } =
    [
        new(CarAttribute.Armor, "10074", SoundType.Car_mgun_upgrade, "Special_ui_1010_1", car => car.ArmorLevel),
        new(CarAttribute.MainGun, "10075", SoundType.Car_hp_upgrade, "Special_ui_1010_2", car => car.MainGunLevel),
        new(CarAttribute.SubGun, "10076", SoundType.Car_egun_upgrade, "Special_ui_1010_3", car => car.SubGunLevel),
    ];
}
