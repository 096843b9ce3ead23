namespace Ironlane.Game.Data.Profile;

/// <summary>The saved workshop level of an item.</summary>
public sealed class WorkShopData
{
    public string Id { get; set; } = "";
    public int Level { get; set; } = 1;
}
