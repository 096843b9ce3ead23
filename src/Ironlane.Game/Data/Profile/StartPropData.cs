namespace Ironlane.Game.Data.Profile;

/// <summary>The saved stock of a start item.</summary>
public sealed class StartPropData
{
    public string Id { get; set; } = "";
    public int Number { get; set; }
}
