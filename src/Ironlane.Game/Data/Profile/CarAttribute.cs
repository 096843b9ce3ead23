namespace Ironlane.Game.Data.Profile;

/// <summary>The parts of a car that the garage levels up.</summary>
public enum CarAttribute
{
    MainGun,
    Armor,
    SubGun,
}
