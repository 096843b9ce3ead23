using Ironlane.Engine;

namespace Ironlane.Game.Core;

/// <summary>What differs between one release of the game and another: its keys, and the services it talks to.</summary>
public sealed class GameSettings
{
    /// <summary>The save cipher takes a 256-bit key.</summary>
    public const int SaveKeyBytes = 32;

    public static GameSettings Current => Runtime.Current.Slot<GameSettings>();

    /// <summary>
    /// Enciphers the save. It keeps casual eyes out and is no secret; a save reads only under the key that wrote it.
    /// </summary>
    public string SaveKey { get; set; } = "70419385526107943318264095871632";

    /// <summary>The https page where the game is rated, if it has one.</summary>
    public string StoreUrl { get; set; } = "";

    /// <summary>The host that collects analytics. While it is empty, nothing leaves the machine.</summary>
    public string AnalyticsHost { get; set; } = "";

    public string AnalyticsKey { get; set; } = "";

    public string AnalyticsKeyValue { get; set; } = "";

    public string StatisticsKey { get; set; } = "";

    public string AdNetworkAppId { get; set; } = "";

    public string CrashReporterId { get; set; } = "";

    public string AttributionKey { get; set; } = "";
}
