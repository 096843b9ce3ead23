using Ironlane.Game.Core;

namespace Ironlane.Game.Services.Sdk;

/// <summary>The identifiers of outside services. They come from the settings, so that none is kept in the code.</summary>
public static class SdkIds
{
    public static string StatisticsKey => GameSettings.Current.StatisticsKey;

    public static string AdNetworkAppId => GameSettings.Current.AdNetworkAppId;

    public static string CrashReporterId => GameSettings.Current.CrashReporterId;

    public static string AttributionKey => GameSettings.Current.AttributionKey;

    public static string AnalyticsKey => GameSettings.Current.AnalyticsKey;

    public static string AnalyticsKeyValue => GameSettings.Current.AnalyticsKeyValue;
}
