using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Ironlane.Engine;
using Ironlane.Engine.Storage;

namespace Ironlane.Game.Core.Saving;

/// <summary>
/// The way game data reaches the preference store: every key is enciphered, and so are the secret values. A value that
/// cannot be read back costs one warning and gives its default, so one damaged entry never takes the rest with it.
/// </summary>
public static class LocalDataTool
{
    private static PreferenceStore Store => Runtime.Current.Store;

    public static void SetInt(string key, int value) => Store.SetInt(Global.ConductEncryption(key), value);

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.GetInt(Global.ConductEncryption(key), defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(Global.ConductEncryption(key), value);

    public static float GetFloat(string key, float defaultValue = 0) =>
        Store.GetFloat(Global.ConductEncryption(key), defaultValue);

    public static void SetString(string key, string value) => Store.SetString(Global.ConductEncryption(key), value);

    public static string GetString(string key, string defaultValue = "") =>
        Store.GetString(Global.ConductEncryption(key), defaultValue);

    /// <summary>Reads a plain text that stands for something else.</summary>
    /// <param name="parse">Turns the text into the value; throws a <see cref="FormatException"/> if it cannot.</param>
    /// <param name="isSound">Rejects a value that parses but that the game could not use.</param>
    public static T GetParsed<T>(string key, T defaultValue, Func<string, T?> parse, Predicate<T>? isSound = null)
    {
        var stored = GetString(key);
        if (stored.Length == 0)
            return defaultValue;

        if (TryParse(stored, parse, out var value) && (isSound is null || isSound(value)))
            return value;

        Runtime.Current.Log.Warn($"The saved value of {key} is damaged; its default is used.");
        return defaultValue;
    }

    public static void SetSecretString(string key, string value) => SetString(key, Global.ConductEncryption(value));

    public static string GetSecretString(string key, string defaultValue = "", Predicate<string>? isSound = null) =>
        GetParsed(key, defaultValue, Global.ConductDecrypt, isSound);

    public static void SetSecretNumber(string key, long value) => SetSecretString(key, value.ToString());

    public static T GetSecretNumber<T>(string key, T defaultValue, Predicate<T>? isSound = null)
        where T : INumber<T> =>
        GetParsed(key, defaultValue, stored => T.Parse(Global.ConductDecrypt(stored), null), isSound);

    /// <summary>Stores a record, or a list or map of records, as enciphered JSON.</summary>
    /// <param name="form">The record's form, from <see cref="SavedRecords"/>.</param>
    public static void SetSecretRecord<T>(string key, T record, JsonTypeInfo<T> form) =>
        SetSecretString(key, RecordJson.Write(record, form));

    /// <summary>Reads what <see cref="SetSecretRecord"/> stored.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetSecretRecord<T>(string key, T? defaultValue, JsonTypeInfo<T> form, Predicate<T>? isSound = null)
        where T : class =>
        // A null default only ever comes back as itself: a record that reads as null is damaged.
        GetParsed(key, defaultValue!, stored => RecordJson.Read(Global.ConductDecrypt(stored), form), isSound);

    /// <summary>Reads what <see cref="SetSecretRecord"/> stored, by the form that <see cref="SavedRecords"/> holds for it.</summary>
    /// <exception cref="NotSupportedException">Nothing of this type is saved.</exception>
    public static T GetSecretString<T>(string key, T defaultValue, Predicate<T>? isSound = null)
        where T : class?
    {
        var form = SavedRecords.FormOf<T>();
        return GetParsed(key, defaultValue, stored => RecordJson.Read(Global.ConductDecrypt(stored), form)!, isSound);
    }

    /// <summary>Reads a map of records that <see cref="SetSecretRecord"/> stored, null when it is missing or damaged.</summary>
    /// <param name="isSound">Rejects a record, by its id, that names nothing the game knows.</param>
    /// <remarks>Each rejected record, and each that is null, is dropped with a warning; the rest of the map is kept.</remarks>
    public static Dictionary<string, T>? GetSecretMap<T>(
        string key,
        JsonTypeInfo<Dictionary<string, T>> form,
        Func<string, T, bool> isSound
    )
        where T : class
    {
        var map = GetSecretRecord(key, null, form);
        if (map is not null)
            DropUnsound(key, map, isSound);
        return map;
    }

    /// <summary>Reads a list of records that <see cref="SetSecretRecord"/> stored, empty when it is missing or damaged.</summary>
    /// <inheritdoc cref="GetSecretMap" path="/remarks"/>
    public static List<T> GetSecretList<T>(string key, JsonTypeInfo<List<T>> form, Predicate<T> isSound)
        where T : class
    {
        var list = GetSecretRecord(key, [], form);
        DropUnsound(key, list, isSound);
        return list;
    }

    /// <summary>Drops the records of a map, read under a key, that are null or that the game cannot use.</summary>
    public static void DropUnsound<T>(string key, Dictionary<string, T> map, Func<string, T, bool> isSound)
        where T : class
    {
        foreach (var (id, record) in map.ToArray())
        {
            if (record is not null && isSound(id, record))
                continue;
            map.Remove(id);
            WarnDropped(key, id);
        }
    }

    /// <inheritdoc cref="DropUnsound{T}(string, Dictionary{string, T}, Func{string, T, bool})"/>
    public static void DropUnsound<T>(string key, List<T> list, Predicate<T> isSound)
        where T : class
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is not null && isSound(list[i]))
                continue;
            list.RemoveAt(i);
            WarnDropped(key, $"{i}");
        }
    }

    /// <summary>Makes everything written so far permanent.</summary>
    public static void SaveData() => Store.Flush();

    private static void WarnDropped(string key, string record) =>
        Runtime.Current.Log.Warn($"The saved record {record} of {key} names nothing the game knows; it is dropped.");

    private static bool TryParse<T>(string stored, Func<string, T?> parse, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = parse(stored);
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            value = default;
            return false;
        }
        return value is not null;
    }
}
