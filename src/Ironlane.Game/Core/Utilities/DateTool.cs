using Ironlane.Game.Data.Tables;

namespace Ironlane.Game.Core.Utilities;

/// <summary>Writes countdowns in the player's language.</summary>
public sealed class DateTool : Singleton<DateTool>
{
    /// <summary>"02:05": the minutes and seconds within the hour.</summary>
    public const int ClockFormat = 3;

    /// <summary>"1d 1h 1m": the three largest units, with a gap left where one is zero.</summary>
    public const int SpacedFormat = 5;

    /// <summary>"2h0m": two units at most, for tight spots.</summary>
    public const int CompactFormat = 6;

    private static readonly Unit _day = new(86_400, "10305", "d");
    private static readonly Unit _hour = new(3600, "10005", "h");
    private static readonly Unit _minute = new(60, "10006", "m");
    private static readonly Unit _second = new(1, "10007", "s");

    /// <summary>A duration in one of the three formats; any other <paramref name="type"/> gives no text.</summary>
    public string GetFormatBySecond(long second, int type)
    {
        var days = second / _day.Seconds;
        var hours = second % _day.Seconds / _hour.Seconds;
        var minutes = second % _hour.Seconds / _minute.Seconds;
        var seconds = second % _minute.Seconds;

        return type switch
        {
            ClockFormat => $"{minutes:00}:{seconds:00}",
            SpacedFormat when days > 0 => $"{_day.Of(days)} {_hour.IfAny(hours)} {_minute.IfAny(minutes)}",
            SpacedFormat when hours > 0 => $"{_hour.Of(hours)} {_minute.IfAny(minutes)} {_second.IfAny(seconds)}",
            SpacedFormat when minutes > 0 => $"{_minute.Of(minutes)} {_second.IfAny(seconds)}",
            SpacedFormat when seconds > 0 => _second.Of(seconds),
            CompactFormat when second >= _hour.Seconds => _hour.Of(second / _hour.Seconds) + _minute.Of(minutes),
            CompactFormat => _minute.Of(minutes) + _second.IfAny(seconds),
            _ => "",
        };
    }

    /// <summary>A unit of time, written as a word in Chinese and as a letter everywhere else.</summary>
    private sealed record Unit(long Seconds, string TextId, string Letter)
    {
        public string Of(long count)
        {
            var texts = TableManager.Instance.LanguageTable;
            return count + (texts.IsChinese ? texts.GetString(TextId) : Letter);
        }

        public string IfAny(long count) => count == 0 ? "" : Of(count);
    }
}
