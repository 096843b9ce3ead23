namespace Ironlane.Game.Core;

// Enumeration values to and from the names and numbers that tables and saves hold.
public static partial class Global
{
    public static T GetEnumByString<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>A value's number as text, which is the key of its table row.</summary>
    public static string GetEnumValueString<T>(T value)
        where T : struct, Enum => value.ToString("D");

    public static T GetEnumByInt<T>(int value)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);
}
