namespace Ironlane.Game.Services.Sdk;

/// <summary>The names of the messages that the native side sends to the ad mediation's host object.</summary>
public static class NativeMessage
{
    /// <summary>The video asked for last has loaded. The text is not used.</summary>
    public const string VideoAdReady = "onVideoAdReady";

    /// <summary>The video has closed. The text is a <see cref="VideoRewardMessage"/>.</summary>
    public const string VideoAdReward = "onVideoAdReward";
}
