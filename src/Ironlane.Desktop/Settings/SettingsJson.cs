using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ironlane.Desktop.Settings;

/// <summary>The JSON form of a settings file, made when the game is built: texts by name, comments allowed.</summary>
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(Dictionary<string, string?>), TypeInfoPropertyName = "Texts")]
[JsonSerializable(typeof(string))]
internal sealed partial class SettingsJson : JsonSerializerContext;
