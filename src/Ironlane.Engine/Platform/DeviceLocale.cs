namespace Ironlane.Engine.Platform;

/// <summary>The language of the device and its region ("GB"; empty when it names none).</summary>
public sealed record DeviceLocale(SystemLanguage Language, string Region = "")
{
    private static readonly DeviceLocale Fallback = new(SystemLanguage.English);

    /// <summary>What the platform provided, or English when it provided nothing.</summary>
    public static DeviceLocale Current => Runtime.Current.Service<DeviceLocale>() ?? Fallback;
}
