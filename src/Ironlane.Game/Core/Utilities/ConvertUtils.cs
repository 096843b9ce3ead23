using System.Globalization;

namespace Ironlane.Game.Core.Utilities;

/// <summary>Splits the list cells of the tables. Empty parts stay, so an empty cell has one empty entry.</summary>
public static class ConvertUtils
{
    /// <summary>Stands between the entries of a list cell.</summary>
    public const char EntrySeparator = ';';

    /// <summary>Stands between the fields of one entry.</summary>
    public const char FieldSeparator = ':';

    public static List<string> GetStringListByString(string content, char splitChar) => [.. content.Split(splitChar)];

    public static List<int> GetIntListByString(string content, char splitChar) =>
        GetTListByString<int>(content, splitChar);

    public static List<T> GetTListByString<T>(string content, char splitChar)
        where T : IParsable<T> => [.. GetTArrByString<T>(content, splitChar)];

    public static T[] GetTArrByString<T>(string content, char splitChar)
        where T : IParsable<T> =>
        Array.ConvertAll(content.Split(splitChar), part => T.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>The fields of one entry, such as the currency and the amount of "50001:200".</summary>
    public static T[] GetFields<T>(string entry)
        where T : IParsable<T> => GetTArrByString<T>(entry, FieldSeparator);
}
