namespace Ironlane.Game.Data.Profile;

/// <summary>The saved record of an owned car.</summary>
public sealed class CarData
{
    public int MainGunLevel { get; set; } = 1;
    public int SubGunLevel { get; set; } = 1;
    public int ArmorLevel { get; set; } = 1;
    public bool IsBuySubGun { get; set; }
}
