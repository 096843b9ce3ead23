using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ironlane.Game.Core.Saving;

/// <summary>The JSON form of saved records, in the forms that <see cref="SavedRecords"/> holds.</summary>
internal static class RecordJson
{
    public static string Write<T>(T record, JsonTypeInfo<T> form) => JsonSerializer.Serialize(record, form);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string json, JsonTypeInfo<T> form) => JsonSerializer.Deserialize(json, form);
}
