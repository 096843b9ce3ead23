using Ironlane.Engine.Scenes;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.LegacyAds.Simple;

/// <summary>A video of a network that must be left alone for a while when it has no ad to give.</summary>
public sealed class FbVideo : Component, ISimpleAdBase
{
    private const string LogTag = "FaceBook";
    private const double NoFillPauseSeconds = 30;

    private double _pauseEnd;

    public bool IsReady { get; private set; }

    public bool IsInLoad { get; private set; }

    public string PlacementId { get; private set; } = "";

    public int UnitId { get; private set; }

    public void Init(string placementId, int unitId) => (PlacementId, UnitId) = (placementId, unitId);

    public void StartLoad()
    {
        if (IsInLoad || IsReady || AdTickObject.Now < _pauseEnd)
            return;

        IsInLoad = true;
        LogTool.Log($"{LogTag} StartLoad {PlacementId}");
    }

    /// <summary>No network stands behind this layer, so there is nothing to show.</summary>
    public void StartShow() { }

    public void OnLoaded()
    {
        (IsReady, IsInLoad) = (true, false);
        TrackEvent.Event("AdLoadComplete", $"{UnitId}");
    }

    public void OnLoadError(bool isNoFill)
    {
        IsReady = IsInLoad = false;
        if (isNoFill)
            _pauseEnd = AdTickObject.Now + NoFillPauseSeconds;
    }

    public void OnClosed()
    {
        IsReady = false;
        SimpleAdController.Instance?.OnAdClosed(true);
    }
}
