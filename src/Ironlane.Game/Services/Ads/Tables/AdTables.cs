/*
 * Loads the four ad tables together into one record, from which the mediation builds its units,
 * queues and scenes.
 */
using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Services.Ads.Tables;

/// <summary>Everything that configures the ad mediation.</summary>
public sealed record AdTables(
    IReadOnlyList<AdsUnitsData> Units,
    IReadOnlyList<AdsGroupData> Queues,
    IReadOnlyList<AdsSceneData> Scenes,
    AdsSettingData? Settings
)
{
    private const string Folder = TableAsset.Folder + "Android/";

    /// <summary>
    /// Only the first settings row is kept; an empty settings table gives null, hence the nullable
    /// Settings.
    /// </summary>
    public static AdTables Load() =>
        new(
            TableAsset.Load<AdsUnitsInfo>(Folder).Data,
            TableAsset.Load<AdsGroupInfo>(Folder).Data,
            TableAsset.Load<AdsSceneInfo>(Folder).Data,
            TableAsset.Load<AdsSettingInfo>(Folder).Data.FirstOrDefault()
        );
}
