using Ironlane.Game.Core.Saving;

namespace Ironlane.Game.Core;

// Copies, and enumeration values to and from the names and numbers that tables and saves hold.
public static partial class Global
{
    /// <summary>A copy that shares nothing with the original, of a list of texts or anything saved as a record.</summary>
    /// <exception cref="NotSupportedException">Nothing of this type is saved.</exception>
    public static T DeepCopy<T>(T obj)
    {
        var form = SavedRecords.FormOf<T>();
        return RecordJson.Read(RecordJson.Write(obj, form), form)!;
    }

    public static T GetEnumByString<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>A value's number as text, which is the key of its table row.</summary>
    public static string GetEnumValueString<T>(T value)
        where T : struct, Enum => value.ToString("D");

    public static T GetEnumByInt<T>(int value)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);
}
