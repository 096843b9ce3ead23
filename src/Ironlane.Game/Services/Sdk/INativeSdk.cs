namespace Ironlane.Game.Services.Sdk;

/// <summary>
/// The platform's side of the SDK. It answers ad requests later, with the messages of <see cref="NativeMessage"/>.
/// </summary>
public interface INativeSdk
{
    /// <summary>1 in test mode, else 0.</summary>
    int GetTestMode();

    void JumpToPrivacy();

    void GotoAppStore();

    /// <summary>Tells the platform that the player is being offered an ad in this scene.</summary>
    void OpenAdDialog(string name);

    void LoadVideoAd(string? sceneId);

    void LoadFullAd(string? sceneId);

    void ShowVideoAd(string? sceneId);

    void ShowFullAd(string? sceneId);

    bool IsVideoReady();

    bool IsFullReady();

    bool AreNotificationsAllowed();

    void OpenNotificationSettings();
}
