using Ironlane.Engine;
using Ironlane.Game.Core;
using Ironlane.Game.Services.Ads;

namespace Ironlane.Game.Services.Sdk;

/// <summary>
/// The bridge to the native side of the SDK. It remembers the latest ad request, because the native side works by
/// scene and its answers name no unit. Without a native object, calls only log and queries have fixed answers.
/// </summary>
public sealed class SdkCenter : Singleton<SdkCenter>
{
    private readonly INativeSdk? _native = Runtime.Current.Service<INativeSdk>();

    public int m_videoAdUnitId { get; private set; }

    public string? m_videoAdPlacementId { get; private set; }

    public int m_fullUnitId { get; private set; }

    public string? m_fullPlacementId { get; private set; }

    /// <summary>The ad scene of the latest request, set by the mediation before it loads, shows or waits.</summary>
    public string? CurSceneId { get; set; }

    /// <summary>1 in test mode, which is assumed when there is no native side to ask.</summary>
    public int testMode => _native?.GetTestMode() ?? 1;

    public void JumpToPrivacy() => _native?.JumpToPrivacy();

    public void OpenAdPanel(string name) => _native?.OpenAdDialog(name);

    public bool IsVideoReady() => _native?.IsVideoReady() ?? true;

    public bool IsFullReady() => _native?.IsFullReady() ?? true;

    public void LoadVideoAd(int unitId, string placementId)
    {
        (m_videoAdUnitId, m_videoAdPlacementId) = (unitId, placementId);
        LogTool.Log($"SdkCenter->LoadVideoAd:{CurSceneId},{placementId}");
        _native?.LoadVideoAd(CurSceneId);
    }

    public void LoadFullAd(int unitId, string placementId)
    {
        (m_fullUnitId, m_fullPlacementId) = (unitId, placementId);
        LogTool.Log($"SdkCenter->LoadFullAd:{CurSceneId}");
        _native?.LoadFullAd(CurSceneId);
    }

    public void ShowVideoAd(int unitId, string placementId)
    {
        (m_videoAdUnitId, m_videoAdPlacementId) = (unitId, placementId);
        LogTool.Log("SdkCenter->ShowVideoAd");
        _native?.ShowVideoAd(CurSceneId);
    }

    public void ShowFullAd(int unitId, string placementId)
    {
        (m_fullUnitId, m_fullPlacementId) = (unitId, placementId);
        LogTool.Log($"SdkCenter->ShowFullAd:{CurSceneId}");
        _native?.ShowFullAd(CurSceneId);
    }

    public void gotoAppStore()
    {
        LogTool.Log("SdkCenter->gotoAppStore");
        _native?.GotoAppStore();
    }

    /// <summary>Closes the unit of the latest video request, watched or not.</summary>
    public void NativeVideoAdReward(string msg)
    {
        LogTool.Log($"SdkCenter->NativeVideoAdReward:{CurSceneId},{msg}");
        AdsGroupController.Instance.OnUnitClosed(m_videoAdUnitId, VideoRewardMessage.IsEarned(msg));
    }

    /// <summary>Readies the placement of the latest video request.</summary>
    public void NativeVideoAdReady(string msg)
    {
        LogTool.Log($"SdkCenter->NativeVideoAdReady:{CurSceneId}，{m_videoAdPlacementId}");
        if (m_videoAdPlacementId is not null)
            AdsGroupController.Instance.OnPlacementReady(m_videoAdPlacementId);
    }
}
