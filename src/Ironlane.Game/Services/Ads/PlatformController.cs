/*
 * Chooses the SDK call for a table row by its ad type. AdUnit calls it after its own checks, so
 * nothing is tested here again, and types other than Video and Page reach no SDK call.
 */
using Ironlane.Game.Services.Ads.Tables;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Ads;

/// <summary>Hands a unit's load or show to the bridge, which knows videos and full-screen pages.</summary>
internal static class PlatformController
{
    public static void Load(AdsUnitsData unit)
    {
        LogTool.LogDebug(unit.platform);
        // Comes before the type test, so the hook is called even for a type that is not loaded.
        TrackEvent.AdRequireTrack((int)unit.type, unit.id);
        if (unit.type == AdsType.Video)
            SdkCenter.Instance.LoadVideoAd(unit.id, unit.placementID);
        else if (unit.type == AdsType.Page)
            SdkCenter.Instance.LoadFullAd(unit.id, unit.placementID);
    }

    public static void Show(AdsUnitsData unit)
    {
        if (unit.type == AdsType.Video)
            SdkCenter.Instance.ShowVideoAd(unit.id, unit.placementID);
        else if (unit.type == AdsType.Page)
            SdkCenter.Instance.ShowFullAd(unit.id, unit.placementID);
    }
}
