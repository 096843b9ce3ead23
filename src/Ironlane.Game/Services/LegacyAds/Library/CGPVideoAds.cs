/*
 * Passes a network's loaded and closed callbacks to the base class, which picks each id and calls
 * RequestVideo with it.
 */
using Ironlane.Game.Services.Ads;

namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>The game's GP part, with the handlers that a network calls.</summary>
public sealed class CGPVideoAds : IGPVideoAds
{
    public string RequestedId { get; private set; } = "";

    public void HandleRewardBasedVideoLoaded()
    {
        Debuger.Log($"HandleRewardBasedVideoLoaded : adunit = {RequestedId}");
        OnLoaded();
    }

    public void HandleRewardBasedVideoClosed(bool isRewarded)
    {
        // Index still names the watched video here, because OnClosed only queues the Load(0) that
        // resets it.
        if (isRewarded)
            IAdsManager.Instance?.ShowAdsSuccess(AdsPlatform.Admob, Index);
        OnClosed(isRewarded);
    }

    protected override void RequestVideo(string id) => RequestedId = id;
}
