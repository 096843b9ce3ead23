/*
 * Turns ad activity into analytics events; it keeps no count, so callers pass the running totals.
 */
using Ironlane.Game.Services.Analytics;

namespace Ironlane.Game.Services.Ads;

/// <summary>The analytics events that every ad layer raises alike.</summary>
internal static class AdMilestones
{
    public static void ReportShown(AdsType type, int unitId, string platformName)
    {
        TrackEvent.AdShowTrack((int)type, unitId);
        TrackEvent.Event("AdsShowSuccessCountPlatform", platformName);
    }

    /// <summary>
    /// Only an exact match reports: 3 sends Video_Look_3, while 4 sends nothing. ReportClicks works
    /// alike.
    /// </summary>
    public static void ReportViews(int total)
    {
        if (total is 3 or 6 or 8 or 12 or 18 or 25 or 30)
            TrackEvent.Event($"Video_Look_{total}");
    }

    public static void ReportClicks(int total)
    {
        if (total is 1 or 3 or 5 or 10 or 20)
            TrackEvent.Event($"Video_Click_{total}");
    }
}
