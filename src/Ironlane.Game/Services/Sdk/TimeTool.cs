using Ironlane.Engine;

namespace Ironlane.Game.Services.Sdk;

/// <summary>The SDK's clock, in milliseconds since 1970 (UTC). Its days are those of UTC+8.</summary>
public static class TimeTool
{
    public const long Day = 86_400_000;
    private const long ZoneOffset = 28_800_000;

    public static long GetTime() => Runtime.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// When today's UTC date began in UTC+8. From 16:00 UTC on that is over a day ago, and "tomorrow" has passed too.
    /// </summary>
    public static long GetTodayTime() => GetTime() / Day * Day - ZoneOffset;

    public static long GetTomorrowTime() => GetTodayTime() + Day;

    public static long GetThreeDay() => GetTodayTime() + 3 * Day;

    public static long GetSevenDay() => GetTodayTime() + 7 * Day;
}
