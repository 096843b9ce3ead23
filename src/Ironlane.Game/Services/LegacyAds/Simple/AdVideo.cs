using Ironlane.Engine;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Analytics;

namespace Ironlane.Game.Services.LegacyAds.Simple;

/// <summary>A video of a network that holds one video at a time, so that all instances share one state.</summary>
public sealed class AdVideo : ISimpleAdBase
{
    private int _loadTimes;

    private enum Stage
    {
        Idle,
        Loading,
        Ready,
        Showing,
    }

    public bool IsReady => Shared.Stage == Stage.Ready;

    public bool IsInLoad => Shared.Stage == Stage.Loading;

    public string PlacementId { get; private set; } = "";

    public int UnitId { get; private set; }

    private static Network Shared => Runtime.Current.Slot<Network>();

    private string LogTag => $"AdVideoUnit {PlacementId} ";

    public void Init(string placementId, int unitId) => (PlacementId, UnitId) = (placementId, unitId);

    /// <summary>These videos never expire.</summary>
    public bool IsAdReady() => true;

    /// <summary>Loads, unless the network is already busy with this placement; another placement gives way.</summary>
    public void StartLoad()
    {
        if (Shared.Stage != Stage.Idle && Shared.PlacementId == PlacementId)
            return;

        (Shared.Stage, Shared.PlacementId) = (Stage.Loading, PlacementId);
        _loadTimes++;
        TrackEvent.AdRequireTrack((int)AdsType.Video, UnitId);
        LogTool.Log($"StartLoad ad {LogTag}  loadTimes {_loadTimes}");
    }

    /// <summary>No network stands behind this layer, so there is nothing to show.</summary>
    public void StartShow() { }

    public void OnLoaded()
    {
        Shared.Stage = Stage.Ready;
        TrackEvent.Event("AdLoadComplete", $"{UnitId}");
    }

    public void OnOpened() => Shared.Stage = Stage.Showing;

    public void OnClosed(bool isRewarded)
    {
        Shared.Stage = Stage.Idle;
        SimpleAdController.Instance?.OnAdClosed(isRewarded);
    }

    private sealed class Network
    {
        public Stage Stage { get; set; }

        public string PlacementId { get; set; } = "";
    }
}
