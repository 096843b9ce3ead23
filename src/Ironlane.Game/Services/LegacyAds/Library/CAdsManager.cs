/*
 * Adds logging, stored counters and reporting to the base manager of video ads. OnStart loads the
 * counters from the preference store, clearing the daily one when the day number has changed.
 * ShowAdsSuccess writes them back and reports the view to the milestones and the analytics.
 */
using Ironlane.Engine;
using Ironlane.Engine.Storage;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>The game's manager for the video-ad library: it logs, keeps the day's counters and reports views.</summary>
public sealed class CAdsManager : IAdsManager
{
    private const string DayKey = "Curgltime";
    private const string DayAdsKey = "DayAds";
    private const string AdsCountKey = "AdsCount";

    private int _dayAds;
    private int _adsCount;

    private static PreferenceStore Store => Runtime.Current.Store;

    public override void ClickVideoAds(int type, VideoAdsCallBack incallback, AdsType adsType = AdsType.Video)
    {
        Debuger.Log("ClickVideoAds");
        base.ClickVideoAds(type, incallback, adsType);
    }

    /// <summary>Rewards a request without a video, for trying out a button.</summary>
    public void TestClickAds(int type, VideoAdsCallBack incallback)
    {
        // The callback is handed over first, because the next call passes only a result.
        Keep(type, incallback);
        SafeVideoAdsCallback(VideoAdsResult.Rewarded);
    }

    public override void ShowAds(AdsPlatform platform, int position) =>
        Debuger.Log($"ShowAds : plat = {(int)platform}\n id = {position}");

    public override void ShowAdsSuccess(AdsPlatform platform, int position)
    {
        Debuger.Log($"ShowAdsSuccess : plat = {(int)platform}\n id = {position}");
        AdMilestones.ReportShown(AdsType.Video, position, $"{platform}");
        Store.SetInt(DayAdsKey, _dayAds);
        Store.SetInt(AdsCountKey, _adsCount);
        AdMilestones.ReportViews(_adsCount);
        // Both counters are set before the one flush.
        Store.Flush();
        MorvaneAnalysis.AddVideoWatchTime();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Rounded, not truncated, so the number steps up halfway through a TimeTool day: 100.4
        // gives 100 and 100.6 gives 101.
        var day = (int)Math.Round((double)TimeTool.GetTime() / TimeTool.Day);
        if (day != Store.GetInt(DayKey, 0))
        {
            Store.SetInt(DayKey, day);
            // Only the daily counter restarts; AdsCount runs on across days.
            Store.SetInt(DayAdsKey, 0);
        }

        _dayAds = Store.GetInt(DayAdsKey, 0);
        _adsCount = Store.GetInt(AdsCountKey, 0);
    }
}
