using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Services.Sdk;

/// <summary>Small questions to the device: whether it allows notifications, and where it is.</summary>
public static class SdkTool
{
    private static INativeSdk? Native => Runtime.Current.Service<INativeSdk>();

    public static bool IsOpenNotifySetting() => Native?.AreNotificationsAllowed() ?? false;

    /// <summary>Takes the player to where notifications are allowed.</summary>
    public static void OpenNotify() => Native?.OpenNotificationSettings();

    public static string GetCountry() => DeviceLocale.Current.Region;

    /// <summary>The device's country if the table of codes has it, else the empty text.</summary>
    public static string GetCountryCode() =>
        TableAsset.Load<CountryCodeInfo>().ToMap().GetValueOrDefault(GetCountry())?.CodeId ?? "";
}
