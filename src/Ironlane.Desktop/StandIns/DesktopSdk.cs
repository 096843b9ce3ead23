using Ironlane.Engine;
using Ironlane.Game.Core;
using Ironlane.Game.Screens;
using Ironlane.Game.Services;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Desktop.StandIns;

/// <summary>The SDK's native side on a desktop. Its one ad is the game's own spot, and it has no full-screen pages.</summary>
public sealed class DesktopSdk(IDesktopShell shell, bool isTestMode) : INativeSdk
{
    private const string ThankYouTextId = "29040";

    public int GetTestMode() => isTestMode ? 1 : 0;

    public void JumpToPrivacy() => new PrivacyPage().Show();

    /// <summary>Opens the store page. With no page, or no browser, the player is thanked for the thought.</summary>
    public void GotoAppStore()
    {
        var page = GameSettings.Current.StoreUrl;
        if (page == "" || !shell.Browse(new Uri(page)))
            UIManager.Instance.ShowToast(NativePage.Localised(ThankYouTextId));
    }

    public void OpenAdDialog(string name) => LogTool.Log($"A video is on offer in {name}");

    public void LoadVideoAd(string? sceneId) => Answer(NativeMessage.VideoAdReady, "");

    public void ShowVideoAd(string? sceneId) =>
        new VideoSpot(isWatched =>
            Answer(NativeMessage.VideoAdReward, isWatched ? VideoRewardMessage.Watched : VideoRewardMessage.Skipped)
        ).Show();

    public bool IsVideoReady() => true;

    public void LoadFullAd(string? sceneId) => LogTool.Log($"There is no full-screen ad to load for {sceneId}");

    public void ShowFullAd(string? sceneId) => LogTool.Log($"There is no full-screen ad to show for {sceneId}");

    public bool IsFullReady() => false;

    /// <summary>Always: where the desktop shows no notices, the window asks for attention.</summary>
    public bool AreNotificationsAllowed() => true;

    public void OpenNotificationSettings() => LogTool.Log("Notifications are set up in the desktop's own settings");

    /// <summary>Messages arrive on a later frame, as a phone's do, and never inside the call that caused them.</summary>
    private static void Answer(string message, string text) =>
        Runtime.Current.Post(() => AdsGroupController.Instance.AdObject?.Send(message, text));
}
