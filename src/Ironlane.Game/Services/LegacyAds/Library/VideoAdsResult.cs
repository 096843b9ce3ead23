namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>How a request to the video-ad library ended.</summary>
public enum VideoAdsResult
{
    Rewarded = 1,
    NoVideo = 2,
    ClosedEarly = 3,
}
