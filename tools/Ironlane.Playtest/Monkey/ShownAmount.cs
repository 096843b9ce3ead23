using System.Globalization;

namespace Ironlane.Playtest.Monkey;

/// <summary>The amounts that a figure on screen may stand for: "1,234" is one, "1,234K" any from 1,234,000 to 1,234,999.</summary>
public readonly record struct ShownAmount(long Least, long Most)
{
    private const string Units = "KMBTQ";
    private const long Thousand = 1000;

    public static ShownAmount Exactly(long amount) => new(amount, amount);

    /// <summary>The amount that a text shows, or null when it shows none.</summary>
    public static ShownAmount? Read(string text)
    {
        var digits = text.Trim().TrimStart('+', 'X', 'x');
        var scale = 1L;
        if (digits.Length > 0 && Units.IndexOf(digits[^1]) is var unit and >= 0)
        {
            for (var power = 0; power <= unit; power++)
                scale *= Thousand;
            digits = digits[..^1];
        }
        return
            digits.Length > 0
            && char.IsAsciiDigit(digits[0])
            && long.TryParse(digits, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value)
            ? new ShownAmount(value * scale, (value + 1) * scale - 1)
            : null;
    }

    public static ShownAmount operator +(ShownAmount a, ShownAmount b) => new(a.Least + b.Least, a.Most + b.Most);

    public bool Holds(long amount) => Least <= amount && amount <= Most;

    public override string ToString() => Least == Most ? $"{Least}" : $"{Least} to {Most}";
}
