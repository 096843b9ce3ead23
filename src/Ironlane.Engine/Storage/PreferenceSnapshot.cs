using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ironlane.Engine.Storage;

/// <summary>The store's entries at one moment. It is a copy, so another thread may write it out at leisure.</summary>
public sealed record PreferenceSnapshot(
    IReadOnlyDictionary<string, int> Ints,
    IReadOnlyDictionary<string, float> Floats,
    IReadOnlyDictionary<string, string> Texts
)
{
    /// <exception cref="JsonException">The bytes are not a whole snapshot.</exception>
    public static PreferenceSnapshot FromJson(ReadOnlySpan<byte> json)
    {
        // Some editors begin a file with a byte-order mark.
        var mark = "\uFEFF"u8;
        var snapshot = JsonSerializer.Deserialize(json.StartsWith(mark) ? json[mark.Length..] : json, Form);
        if (snapshot is null || snapshot.Texts.Values.Any(text => text is null))
            throw new JsonException("A null stands where a value should be.");
        return snapshot;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Form);

    /// <summary>The snapshot's JSON form, made when the game is built.</summary>
    private static JsonTypeInfo<PreferenceSnapshot> Form { get; } = new PreferenceJson(Format).PreferenceSnapshot;

    private static JsonSerializerOptions Format =>
        new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            WriteIndented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // Leaves the "+" of Base64 as it is.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };
}
