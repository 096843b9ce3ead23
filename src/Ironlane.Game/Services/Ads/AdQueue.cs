using Ironlane.Game.Services.Ads.Tables;

namespace Ironlane.Game.Services.Ads;

/// <summary>Ad units in order of price, the best first: which of them is ready, and showing it.</summary>
public sealed partial class AdQueue(AdsGroupData row, List<AdUnit> adList, AdsGroupController mediation)
{
    private Action<bool, AdUnit?>? _showCompleteAct;

    public AdsGroupData AdsQueueData => row;

    private bool IsValid => row.type != AdsQueueType.INVALID;

    public bool IsReady(bool isMustHighAd) => IsValid && GetReady(isMustHighAd) is not null;

    /// <summary>
    /// The first loaded unit. When the price must be high, a cheap one counts only once all above it were tried.
    /// </summary>
    public AdUnit? GetReady(bool isMustHighAd)
    {
        for (var i = 0; i < adList.Count; i++)
        {
            if (adList[i].IsReady && (!isMustHighAd || i <= row.highestIndex || i <= _lastLoadIndex))
                return adList[i];
        }

        return null;
    }

    /// <summary>Whether waiting is pointless: the last unit was tried in vain, or every unit is resting.</summary>
    public bool IsAllInNoFillWait() =>
        (_lastLoadIndex == adList.Count - 1 && !adList[^1].IsInLoad)
        || adList.TrueForAll(unit => unit.IsInNoFillWait());

    /// <summary>Shows the first ready unit at any price; with none, it completes at once with failure.</summary>
    public void ShowAd(Action<bool, AdUnit?>? completeAct)
    {
        if (!IsValid)
            return;

        if (GetReady(isMustHighAd: false) is not { } unit)
        {
            completeAct?.Invoke(false, null);
            return;
        }

        _showCompleteAct = completeAct;
        unit.QueueID = row.id;
        unit.StartShow();
    }

    /// <summary>Runs the pending show's completion, once; it may start the next show.</summary>
    internal void CompleteShow(bool showSuccess, AdUnit unit)
    {
        var completeAct = _showCompleteAct;
        _showCompleteAct = null;
        completeAct?.Invoke(showSuccess, unit);
    }
}
