using Ironlane.Engine;

namespace Ironlane.Game.Core;

/// <summary>Small operations that every part of the game shares, in a file for each topic.</summary>
public static partial class Global
{
    /// <summary>The length of every day on the game clock, also of one on which daylight saving changes.</summary>
    public const long DayMilliseconds = 86_400_000;

    // Saved times carry this offset, which makes the game clock equal to Unix time on a device set to UTC+8.
    private const long ClockOffsetMilliseconds = 28_800_000;

    private static readonly DateTime _date = new(1970, 1, 1);

    private static DateTime LocalNow => Runtime.Current.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// The game clock in milliseconds. It follows local time, so that its days begin at local midnight.
    /// </summary>
    public static long GetTime() => ToGameClock(LocalNow);

    /// <summary>The midnight that began today, on the game clock.</summary>
    public static long GetTodayTime() => ToGameClock(LocalNow.Date);

    /// <summary>The midnight that ends today, on the game clock.</summary>
    public static long GetTomorrowTime() => GetTodayTime() + DayMilliseconds;

    /// <summary>The local weekday, from Sunday 0 to Saturday 6.</summary>
    public static int GetDayOfWeek() => (int)LocalNow.DayOfWeek;

    private static long ToGameClock(DateTime local) =>
        (long)Math.Round((local - _date).TotalMilliseconds - ClockOffsetMilliseconds);
}
