namespace Ironlane.Game.Services.Sdk;

/// <summary>The text that ends a rewarded video: fields between ";", of which the first says if it was watched.</summary>
public static class VideoRewardMessage
{
    public const string Watched = "1";
    public const string Skipped = "0";

    public static bool IsEarned(string message) => message.Split(';')[0] == Watched;
}
