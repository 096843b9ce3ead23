namespace Ironlane.Game.Data.Profile;

/// <summary>The saved record of a drone.</summary>
public sealed class FunnelInfoData
{
    public int Level { get; set; } = 1;

    /// <summary>How often the lab has drawn this drone. Each draw opens more levels.</summary>
    public int Phase { get; set; }
}
