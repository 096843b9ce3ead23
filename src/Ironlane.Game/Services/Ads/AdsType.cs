namespace Ironlane.Game.Services.Ads;

/// <summary>The kinds of ad, by their table codes. A <c>Page</c> is a full-screen ad with no reward.</summary>
public enum AdsType
{
    Video = 1,
    Page = 2,
    Native = 3,
    Other = 4,
}
