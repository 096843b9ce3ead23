namespace Ironlane.Desktop.Painting;

/// <summary>Where a line may end: after a space or a hyphen, or beside a Chinese character, keeping punctuation with its word.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = " ，。、！？；：）》」』】”’…—～·％%,.!?;:)";
    private const string NeverLast = "（《「『【“‘(";
    private const char FirstIdeographic = '\u2e80';

    public static bool AllowedBetween(char before, char after)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        return before == ' '
            || (before == '-' && char.IsLetter(after))
            || before >= FirstIdeographic
            || after >= FirstIdeographic;
    }
}
