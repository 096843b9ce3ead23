using Ironlane.Game.Services.Ads.Tables;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Ads;

/// <summary>One network placement, shared by every queue that lists it: idle, loading, ready, showing, resting or retired.</summary>
public sealed class AdUnit(AdsUnitsData row, AdsGroupController mediation)
{
    private const string LogTag = "AdUnit ";
    private const string EveryQueue = "-";

    private int _loadTimes;

    public AdsUnitsData AdsUnitsData => row;

    public bool IsInLoad { get; private set; }

    /// <summary>Loaded and not yet closed. Unlike <see cref="IsAdReady"/>, it stays set once the ad has expired.</summary>
    public bool IsReady { get; private set; }

    public bool IsInShow { get; private set; }

    /// <summary>Retired: it never loads or shows again.</summary>
    public bool IsDestroy { get; private set; }

    /// <summary>Resting, because the network had no ad for it.</summary>
    public bool IsInNoFill { get; private set; }

    /// <summary>The queue that showed it last.</summary>
    public int QueueID { get; internal set; }

    public double ReadyTime { get; private set; }

    public double NoFillStartTime { get; private set; }

    private bool IsBarred => IsDestroy || (mediation.NoPage && row.type == AdsType.Page);

    private bool IsExpired => row.limitMinutes > 0 && AdTickObject.Now - ReadyTime > row.limitMinutes * 60;

    /// <summary>This unit and the others of its placement, which the network cannot tell apart.</summary>
    private List<AdUnit> Placement => mediation.GetAdListByPlacementId(row.placementID);

    /// <summary>Whether it could be shown right now.</summary>
    public bool IsAdReady() => IsReady && !IsInShow && !IsBarred && !IsExpired;

    public bool IsLoadInThisQueue(string queueId) =>
        row.loadScenes is [EveryQueue, ..] || row.loadScenes.Contains(queueId);

    /// <summary>Whether it is still resting. The first check after the rest is over wakes its whole placement.</summary>
    public bool IsInNoFillWait()
    {
        if (IsInNoFill && AdTickObject.Now - NoFillStartTime > row.noFillWait)
            Placement.ForEach(unit => unit.OnUnitClearNoFillState());
        return IsInNoFill;
    }

    public void StartLoad()
    {
        if (IsBarred || IsInLoad || IsAdReady() || IsInNoFillWait())
            return;

        IsInLoad = true;
        _loadTimes++;
        LogTool.Log($"{LogTag}StartLoad ad {row.id} {row.placementID}  loadTimes {_loadTimes}");
        PlatformController.Load(row);
    }

    /// <summary>Shows the ad, or closes at once with failure when it can no longer be shown.</summary>
    public void StartShow()
    {
        if (!IsAdReady())
        {
            mediation.OnUnitClosed(row.id, showSuccess: false);
            return;
        }

        LogTool.Log($"{LogTag}StartShow ad {row.id} {row.placementID}");
        Placement.ForEach(unit => unit.IsInShow = true);
        PlatformController.Show(row);
    }

    internal void StartLoadIn(string queueId)
    {
        if (IsLoadInThisQueue(queueId))
            StartLoad();
        else
            LogTool.Log($"{LogTag} {row.id} not load in this queue {queueId}");
    }

    internal void OnReady() => (IsReady, IsInLoad, ReadyTime) = (true, false, AdTickObject.Now);

    internal void OnLoadError(bool isNoFill)
    {
        if (isNoFill && row.noFillWait != 0)
            (IsInNoFill, NoFillStartTime) = (true, AdTickObject.Now);
        (IsReady, IsInLoad, ReadyTime) = (false, false, 0);
    }

    internal void OnClosed()
    {
        IsReady = IsInShow = IsInLoad = IsInNoFill = false;
        ReadyTime = 0;
        if (row.destroyOnClose == 1)
            Placement.ForEach(unit => unit.IsDestroy = true);
    }

    private void OnUnitClearNoFillState() => (IsInNoFill, NoFillStartTime) = (false, 0);
}
