using System.Globalization;

namespace Ironlane.Game.Core;

// Amounts as the player reads them. Each operation takes the digits of a non-negative whole number.
public static partial class Global
{
    private const int DigitsInGroup = 3;
    private const int DigitsShownWhole = 6;
    private const int DecimalsShown = 2;

    /// <summary>The characters of the longest whole number, its sign included.</summary>
    private const int LongestWholeNumber = 20;

    private static readonly string[] _units = ["K", "M", "B", "T", "Q"];

    /// <summary>How many trailing digits a unit must stand for so that about <paramref name="len"/> remain.</summary>
    public static int GetNumUnit(string text, int len, out string unit) => GetNumUnit(text.Length, len, out unit);

    private static int GetNumUnit(int digits, int len, out string unit)
    {
        unit = "";
        if (digits <= len)
            return 0;

        var index = Math.Min(_units.Length - 1, (digits - len - 1) / DigitsInGroup);
        unit = _units[index];
        return DigitsInGroup * (index + 1);
    }

    /// <summary>The format of every amount on screen: "999,999", then "1,000K".</summary>
    public static string SetNum(string text) => SetNum(text.AsSpan());

    /// <inheritdoc cref="SetNum(string)"/>
    public static string SetNum(long amount)
    {
        Span<char> digits = stackalloc char[LongestWholeNumber];
        amount.TryFormat(digits, out var written, provider: CultureInfo.InvariantCulture);
        return SetNum(digits[..written]);
    }

    /// <summary>Sets the amount in one go: the distance and the gold change it many times a second.</summary>
    private static string SetNum(ReadOnlySpan<char> text)
    {
        var digits = text[..^GetNumUnit(text.Length, DigitsShownWhole, out var unit)];
        var commas = Math.Max(0, (digits.Length - 1) / DigitsInGroup);
        Span<char> shown = stackalloc char[digits.Length + commas + unit.Length];
        var at = 0;
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % DigitsInGroup == 0)
                shown[at++] = ',';
            shown[at++] = digits[i];
        }
        unit.CopyTo(shown[at..]);
        return new string(shown);
    }

    /// <summary>A shorter format with two decimals: "1K", "1.23M".</summary>
    public static string SetNumToKMB(string text)
    {
        var cut = GetNumUnit(text, DigitsInGroup, out var unit);
        if (cut == 0)
            return text;
        return $"{text[..^cut]}.{text[^cut..][..DecimalsShown]}{unit}".Replace(".00", "");
    }
}
