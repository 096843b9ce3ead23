using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Ads;

// Units load one after another on the SDK tick. Turn loading waits for each to finish; timed loading gives each
// `subTimeout` seconds and then tries the next beside it.
public sealed partial class AdQueue
{
    private const int AlwaysInTurn = 1;
    private const int InTurnPastPrice = 2;

    private readonly string _id = $"{row.id}";
    private bool _isInLoading;
    private bool _isInTurnLoading;
    private bool _isMustHighAd;
    private bool _isIgnoreTimeOut;
    private int _lastLoadIndex;
    private int _curLoadIndex;

    /// <summary>Milliseconds left for the current unit in timed loading.</summary>
    private int _loadTime;

    /// <summary>Whether the load was started by start-up and not by a player's request.</summary>
    public bool IsInPreLoad { get; set; }

    /// <summary>Loads units until one is ready or all were tried. <paramref name="isIgnoreTimeOut"/> loads in turn.</summary>
    public void LoadAd(bool isMustHighAd, bool isIgnoreTimeOut)
    {
        if (!IsValid || adList.Count == 0 || IsReady(isMustHighAd))
            return;

        foreach (var unit in adList)
        {
            if (unit.AdsUnitsData.prior == 1)
                unit.StartLoad();
        }

        if (IsReady(isMustHighAd))
            return;

        if (_isInTurnLoading && !(isIgnoreTimeOut && row.subTimeout != 0))
            CancelLoad();
        if (!_isInLoading)
            OpenLoad(isMustHighAd, isIgnoreTimeOut);
    }

    public void CancelLoad()
    {
        LogTool.LogDebug($"CancelLoad1 {AdTickObject.Instance}");
        _isInTurnLoading = _isInLoading = false;
        AdTickObject.Instance.RemoveAction(LoadAct);
    }

    private void OpenLoad(bool isMustHighAd, bool isIgnoreTimeOut)
    {
        CancelLoad();
        (_isMustHighAd, _isIgnoreTimeOut) = (isMustHighAd, isIgnoreTimeOut);
        (_loadTime, _lastLoadIndex, _curLoadIndex) = (0, 0, -1);
        _isInLoading = true;
        _isInTurnLoading = CheckIsInTurnLoad() || isIgnoreTimeOut;
        AdTickObject.Instance.AddAction(LoadAct);
    }

    private bool CheckIsInTurnLoad() =>
        row.loadMethod == InTurnPastPrice ? _lastLoadIndex > row.loadMethodPrice : row.loadMethod == AlwaysInTurn;

    private void LoadAct()
    {
        if (IsReady(_isMustHighAd) || !_isInLoading || (IsNextUnitDue() && !LoadNextUnit()))
            CancelLoad();
    }

    private bool IsNextUnitDue()
    {
        var current = adList[_lastLoadIndex];
        var isFinished = !current.IsInLoad || !current.IsLoadInThisQueue(_id);
        if (_isInTurnLoading)
            return isFinished;

        var isDue = isFinished || _loadTime <= AdTickObject.TickMilliseconds;
        _loadTime = isDue ? row.subTimeout * 1000 : _loadTime - AdTickObject.TickMilliseconds;
        return isDue;
    }

    /// <summary>False once every unit was tried.</summary>
    private bool LoadNextUnit()
    {
        if (_curLoadIndex >= adList.Count - 1)
            return false;

        // A unit of this kind is too cheap to preload: the queue waits before it until a player asks.
        var next = adList[_curLoadIndex + 1];
        if (IsInPreLoad && next.AdsUnitsData is { price: AdsPrice.Auto, platform: AdsPlatform.Admob })
        {
            mediation.OnPlacementLoadError(next.AdsUnitsData.placementID, isNoFill: false, error: null);
            return true;
        }

        _lastLoadIndex = ++_curLoadIndex;
        next.StartLoadIn(_id);
        _isInTurnLoading = CheckIsInTurnLoad() || _isIgnoreTimeOut;
        return true;
    }
}
