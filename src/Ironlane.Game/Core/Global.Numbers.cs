namespace Ironlane.Game.Core;

// Amounts as the player reads them. Each operation takes the digits of a non-negative whole number.
public static partial class Global
{
    private const int DigitsInGroup = 3;
    private const int DigitsShownWhole = 6;
    private const int DecimalsShown = 2;

    private static readonly string[] _units = ["K", "M", "B", "T", "Q"];

    /// <summary>How many trailing digits a unit must stand for so that about <paramref name="len"/> remain.</summary>
    public static int GetNumUnit(string text, int len, out string unit)
    {
        unit = "";
        if (text.Length <= len)
            return 0;

        var index = Math.Min(_units.Length - 1, (text.Length - len - 1) / DigitsInGroup);
        unit = _units[index];
        return DigitsInGroup * (index + 1);
    }

    /// <summary>The format of every amount on screen: "999,999", then "1,000K".</summary>
    public static string SetNum(string text)
    {
        var digits = text[..^GetNumUnit(text, DigitsShownWhole, out var unit)];
        for (var at = digits.Length - DigitsInGroup; at > 0; at -= DigitsInGroup)
            digits = digits.Insert(at, ",");
        return digits + unit;
    }

    /// <inheritdoc cref="SetNum(string)"/>
    public static string SetNum(long amount) => SetNum(amount.ToString());

    /// <summary>A shorter format with two decimals: "1K", "1.23M".</summary>
    public static string SetNumToKMB(string text)
    {
        var cut = GetNumUnit(text, DigitsInGroup, out var unit);
        if (cut == 0)
            return text;
        return $"{text[..^cut]}.{text[^cut..][..DecimalsShown]}{unit}".Replace(".00", "");
    }
}
