using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;

namespace Ironlane.Game.Core.Saving;

/// <summary>
/// The JSON forms of the saved records, made when the game is built: public members by name, in the order they are
/// declared.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Dictionary<string, CarData>), TypeInfoPropertyName = "Cars")]
[JsonSerializable(typeof(Dictionary<string, FunnelInfoData>), TypeInfoPropertyName = "Drones")]
[JsonSerializable(typeof(Dictionary<string, StartPropData>), TypeInfoPropertyName = "StartItems")]
[JsonSerializable(typeof(Dictionary<string, WorkShopData>), TypeInfoPropertyName = "WorkshopLevels")]
[JsonSerializable(typeof(Dictionary<string, List<ChestData>>), TypeInfoPropertyName = "GiftBoxes")]
[JsonSerializable(typeof(List<NormalMission>), TypeInfoPropertyName = "NormalMissions")]
[JsonSerializable(typeof(SpecialMission))]
[JsonSerializable(typeof(Dictionary<string, bool>), TypeInfoPropertyName = "GuideHistory")]
[JsonSerializable(typeof(List<string>), TypeInfoPropertyName = "Texts")]
public sealed partial class SavedRecords : JsonSerializerContext
{
    /// <summary>The form of a type that is saved.</summary>
    /// <exception cref="NotSupportedException">Nothing of this type is saved.</exception>
    public static JsonTypeInfo<T> FormOf<T>() =>
        Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"{typeof(T).Name} has no saved form.");
}
