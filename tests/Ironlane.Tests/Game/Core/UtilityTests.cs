/*
 * Pins the exact text and numbers that the shared helpers of Global and DateTool return. Amounts
 * need no runtime, durations need a ProfileBench because their unit words come from the language
 * table, and the clock test brings a TimeProvider with a fixed time and zone.
 */
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Utilities;
using Ironlane.Tests.Game.Data;

namespace Ironlane.Tests.Game.Core;

/// <summary>Shared helpers: amounts and durations as shown, the game clock's days, and aiming along a curve.</summary>
public sealed class UtilityTests
{
    /// <summary>
    /// The grouped form moves to the next unit from seven digits on. The brief form cuts after two
    /// decimals without rounding, so 999999 stays 999.99K, and Q is the largest unit, so its number
    /// may pass 1000.
    /// </summary>
    [Theory]
    [InlineData("999", "999", "999")]
    [InlineData("1000", "1,000", "1K")]
    [InlineData("999999", "999,999", "999.99K")]
    [InlineData("1000000", "1,000K", "1M")]
    [InlineData("123456789", "123,456K", "123.45M")]
    [InlineData("1234567890", "1,234M", "1.23B")]
    [InlineData("1234567890123456789", "1,234Q", "1234.56Q")]
    public void AmountsAreGroupedAndCutToUnits(string digits, string grouped, string brief) =>
        Assert.Equal(
            (grouped, grouped, brief),
            (Global.SetNum(digits), Global.SetNum(long.Parse(digits)), Global.SetNumToKMB(digits))
        );

    /// <summary>
    /// The clock form drops whole hours: 3725 seconds are 1:02:05 and show as 02:05. The spaced
    /// form keeps the separators of empty units, hence the two spaces after 1h, and leaves out
    /// seconds once there are days. The compact form has no days, so 90,000 seconds are 25 hours.
    /// </summary>
    [Theory]
    [InlineData(3725, DateTool.ClockFormat, "02:05")]
    [InlineData(-5, DateTool.SpacedFormat, "")]
    [InlineData(59, DateTool.SpacedFormat, "59s")]
    [InlineData(3600, DateTool.SpacedFormat, "1h  ")]
    [InlineData(90_061, DateTool.SpacedFormat, "1d 1h 1m")]
    [InlineData(59, DateTool.CompactFormat, "0m59s")]
    [InlineData(120, DateTool.CompactFormat, "2m")]
    [InlineData(90_000, DateTool.CompactFormat, "25h0m")]
    [InlineData(90_061, DateTool.SpacedFormat, "1天 1小時 1分", SystemLanguage.Chinese)]
    public void DurationsShowTheirLargestUnits(
        long seconds,
        int format,
        string text,
        SystemLanguage language = SystemLanguage.French
    )
    {
        using var game = new ProfileBench();
        game.Tables.LanguageTable.SetLanguage(language);

        Assert.Equal(text, DateTool.Instance.GetFormatBySecond(seconds, format));
    }

    [Fact]
    public void TheGameClockFollowsLocalTimeAndItsDaysBeginAtLocalMidnight()
    {
        // Eight hours further east this is Monday, 01:30, so the local day is 90 minutes old while
        // the date in UTC is still Sunday.
        var sundayEveningInUtc = new DateTimeOffset(2025, 1, 5, 17, 30, 0, TimeSpan.Zero);
        using var runtime = new Runtime(new RuntimeSetup { Clock = new EightHoursEast(sundayEveningInUtc) });

        Assert.Equal(sundayEveningInUtc.ToUnixTimeMilliseconds(), Global.GetTime());
        Assert.Equal(TimeSpan.FromMinutes(90).TotalMilliseconds, Global.GetTime() - Global.GetTodayTime());
        Assert.Equal((int)DayOfWeek.Monday, Global.GetDayOfWeek());
    }

    /// <summary>
    /// Two equal points have no direction between them, and normalising a vector of length zero
    /// gives NaN.
    /// </summary>
    [Fact]
    public void AimingAlongACurveThatStandsStillGivesNoNaN() =>
        Assert.Equal(Vector3.One, Global.GetBezierCurAngle(Vector3.One, Vector3.One));

    private sealed class EightHoursEast(DateTimeOffset now) : TimeProvider
    {
        /// <summary>
        /// A zone with a fixed offset keeps the result free of the machine's own zone and of
        /// daylight saving.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);

        public override DateTimeOffset GetUtcNow() => now;
    }
}
