using System.Text.Json.Serialization;

namespace Ironlane.Engine.Storage;

/// <summary>The JSON form of the preference file, made when the game is built; its options are the snapshot's.</summary>
[JsonSerializable(typeof(PreferenceSnapshot))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
