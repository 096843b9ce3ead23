using System.Text.Json;

namespace Ironlane.Game.Core.Saving;

/// <summary>The JSON form of saved records: public members by name, in the order they are declared.</summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, _options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, _options);
}
