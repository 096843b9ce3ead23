using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Services.Ads;

namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>
/// The video-ad library's front. It serves a request from two networks, "FB" and "GP", best price first: the top FB
/// ids, a top GP video, the low FB ids, a low GP video.
/// </summary>
public abstract class IAdsManager : Component
{
    private VideoAdsCallBack? _callback;
    private int _buttonType;

    /// <summary>The position of the GP id whose video is loaded, if one is.</summary>
    private int? _readyGpIndex;

    /// <summary>Tells the caller how its request ended, and which of its buttons made it.</summary>
    public delegate void VideoAdsCallBack(VideoAdsResult code, int type);

    public static IAdsManager? Instance => Runtime.Current.Service<IAdsManager>();

    /// <summary>The player has done away with ads, and gets every reward at once.</summary>
    public bool bRemoveAds { get; set; }

    /// <summary>GP ids before this position are top ids.</summary>
    public int topAdsIndex { get; set; } = stVideoAdsdata.DefaultTopCount;

    public virtual void ClickVideoAds(int type, VideoAdsCallBack incallback, AdsType adsType = AdsType.Video)
    {
        Keep(type, incallback);
        if (bRemoveAds)
            SafeVideoAdsCallback(VideoAdsResult.Rewarded);
        else if (IFBAdsHelper.Instance is { } fb)
            fb.Request();
        else
            CheckLowGpVideo();
    }

    /// <summary>Answers the request, once.</summary>
    public void SafeVideoAdsCallback(VideoAdsResult code)
    {
        var (callback, type) = (_callback, _buttonType);
        (_callback, _buttonType) = (null, 0);
        callback?.Invoke(code, type);
    }

    /// <summary>Notes which GP video is loaded now; null for none.</summary>
    public void SetReadyGpVideo(int? index) => _readyGpIndex = index;

    /// <summary>The top FB ids have run out. True if a top GP video is shown in their place.</summary>
    public bool CheckTopGpVideo() => _readyGpIndex < topAdsIndex && ShowGpVideo();

    /// <summary>Every FB id has run out: any GP video will do.</summary>
    public void CheckLowGpVideo()
    {
        if (!ShowGpVideo())
            SafeVideoAdsCallback(VideoAdsResult.NoVideo);
    }

    public void OnVideoClosed(bool isRewarded) =>
        SafeVideoAdsCallback(isRewarded ? VideoAdsResult.Rewarded : VideoAdsResult.ClosedEarly);

    /// <summary>A video is about to show.</summary>
    public virtual void ShowAds(AdsPlatform platform, int position) { }

    /// <summary>A video was watched to its end.</summary>
    public virtual void ShowAdsSuccess(AdsPlatform platform, int position) { }

    protected override void OnStart() => Runtime.Current.Provide(this);

    protected void Keep(int type, VideoAdsCallBack callback) => (_buttonType, _callback) = (type, callback);

    private bool ShowGpVideo()
    {
        if (_readyGpIndex is not { } index || IGPVideoAds.Instance is not { } gp)
            return false;

        _readyGpIndex = null;
        ShowAds(AdsPlatform.Admob, index);
        gp.Show();
        return true;
    }
}
