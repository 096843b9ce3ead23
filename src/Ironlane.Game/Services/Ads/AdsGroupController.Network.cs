/*
 * Turns the networks' reports of ready, failed, closed and clicked ads into state on the ad units.
 * Load results arrive by placement and go to all units that share it, while a close arrives by
 * unit id and also drives the queue that showed the unit last. Video views and video clicks raise
 * running totals, which are saved first and then passed to the milestones.
 */
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Ads;

// What the networks report back, and the counts kept of it.
public sealed partial class AdsGroupController
{
    private const string VideoTimesKey = "VideoTimes";
    private const string VideoClickTimesKey = "VideoClickTimes";

    /// <summary>
    /// Read from the save when the controller is built, so the total carries on from earlier
    /// sessions.
    /// </summary>
    public int VideoTimes { get; private set; } = SaveData.GetNumber<int>(VideoTimesKey);

    public int VideoClickTimes { get; private set; } = SaveData.GetNumber<int>(VideoClickTimesKey);

    public void OnPlacementReady(string placementId)
    {
        foreach (var unit in GetAdListByPlacementId(placementId))
        {
            LogTool.Log($"OnPlacementReady {unit.AdsUnitsData.id}");
            TrackEvent.Event("AdLoadComplete", $"{unit.AdsUnitsData.id}");
            unit.OnReady();
        }
    }

    public void OnPlacementLoadError(string placementId, bool isNoFill, string? error)
    {
        LogTool.Log($"OnPlacementLoadError {placementId} {error}");
        foreach (var unit in GetAdListByPlacementId(placementId))
        {
            var platform = unit.AdsUnitsData.platform;
            // Reported only for these two networks, and only with an error text to use in the
            // label. The unit leaves its loading state below in either case.
            if (!string.IsNullOrEmpty(error) && platform is AdsPlatform.Facebook or AdsPlatform.Admob)
                TrackEvent.Event("OnPlacementLoadError", $"{platform}{error}");
            unit.OnLoadError(isNoFill);
        }
    }

    /// <summary>Ends a show: frees the placement, completes the request, counts the view and loads the next ad.</summary>
    public void OnUnitClosed(int unitId, bool showSuccess)
    {
        if (GetAdUnitById(unitId) is not { AdsUnitsData: var row } unit)
            return;

        // Every sharer is closed before the queue completes the request, so whatever CompleteShow
        // runs no longer finds the placement in show.
        GetAdListByPlacementId(row.placementID).ForEach(sharer => sharer.OnClosed());
        if (GetAdQueue(unit.QueueID) is not { } queue)
            return;

        queue.CompleteShow(showSuccess, unit);
        if (showSuccess)
        {
            if (row.type == AdsType.Video)
            {
                AddVideoTimes(1);
                MorvaneAnalysis.AddVideoWatchTime();
            }

            AdMilestones.ReportShown(row.type, row.id, GetAdPlatformString((int)row.platform));
        }

        // Also reached after a failed show, so a queue with closeLoad 1 refills either way.
        if (queue.AdsQueueData.closeLoad == 1)
            queue.LoadAd(isMustHighAd: true, isIgnoreTimeOut: false);
    }

    public void OnAdClick(int adsType)
    {
        if (adsType == (int)AdsType.Video)
        {
            TrackEvent.Event("Video_Click");
            AddVideoClickTimes(1);
        }

        // Outside the test, so a click on any type of ad is reported, while only videos raise the
        // saved count.
        MorvaneAnalysis.AddVideoClickTime();
    }

    public void AddVideoTimes(int time)
    {
        VideoTimes += time;
        SaveData.SetNumber(VideoTimesKey, VideoTimes);
        AdMilestones.ReportViews(VideoTimes);
    }

    public void AddVideoClickTimes(int time)
    {
        VideoClickTimes += time;
        SaveData.SetNumber(VideoClickTimesKey, VideoClickTimes);
        AdMilestones.ReportClicks(VideoClickTimes);
    }
}
