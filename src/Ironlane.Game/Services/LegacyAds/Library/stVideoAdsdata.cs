using Ironlane.Game.Services.Ads;

namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>One network's ad ids, the best first. Those before <c>topadsindex</c> are its "top" ids.</summary>
public sealed record stVideoAdsdata(
    AdsPlatform Platform,
    IReadOnlyList<VideoAdId> Ids,
    int topadsindex = stVideoAdsdata.DefaultTopCount
)
{
    public const int DefaultTopCount = 2;
}

/// <summary>An ad id with its seconds: how long an FB id is tried, or how long a loaded GP video is kept.</summary>
public readonly record struct VideoAdId(string Id, int Seconds);
