using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Ads;

// Waiting for an ad to load, in ticks of the SDK. There is at most one wait; a new one replaces it.
public sealed partial class AdsGroupController
{
    /// <summary>As a number of ticks: no limit.</summary>
    public const int Never = -1;

    private Action? _waitAdsAct;
    private Action? _canCancelAct;
    private int _canCancelTime = Never;

    /// <summary>
    /// Runs <paramref name="readyAct"/> as soon as the scene has an ad. If it has none yet, <paramref name="notReadyAct"/>
    /// runs first; when the wait is given up, an ad at any price will do, and without one <paramref name="outTimeAct"/> runs.
    /// </summary>
    public void WaitAdsReady(
        string sceneId,
        Action readyAct,
        Action? notReadyAct,
        int waitTime,
        Action? outTimeAct,
        bool isMustHighAd
    )
    {
        SdkCenter.Instance.CurSceneId = sceneId;
        StopWaiting();
        TrackEvent.Event(sceneId, "Ask");
        if (GetScene(sceneId) is not { } scene)
        {
            outTimeAct?.Invoke();
            return;
        }

        if (GetAdQueue(scene.QueueId) is not { } queue)
            return;

        if (queue.IsReady(isMustHighAd))
        {
            readyAct();
            return;
        }

        notReadyAct?.Invoke();
        var ticks = 0;
        _waitAdsAct = Poll;
        AdTickObject.Instance.AddAction(_waitAdsAct);

        void Poll()
        {
            if (queue.IsReady(isMustHighAd) || (waitTime != Never && ticks >= waitTime) || queue.IsAllInNoFillWait())
                EndWait(queue, readyAct, outTimeAct);
            else
                OfferCancel(ticks++);
        }
    }

    /// <summary>Stops waiting. The queue goes on loading, and the cancel offer stays armed.</summary>
    public void CancelWaitAdsReady()
    {
        TrackEvent.Event("CancelWait");
        StopWaiting();
    }

    /// <summary>Runs the action, once, when a wait has lasted <paramref name="time"/> ticks.</summary>
    public void SetCanCancelWaitTime(int time, Action action) => (_canCancelTime, _canCancelAct) = (time, action);

    public void CancelCanCancelWaitTime() => _canCancelTime = Never;

    private void StopWaiting()
    {
        AdTickObject.Instance.RemoveAction(_waitAdsAct);
        _waitAdsAct = null;
    }

    private void EndWait(AdQueue queue, Action readyAct, Action? outTimeAct)
    {
        StopWaiting();
        if (queue.IsReady(isMustHighAd: false))
        {
            readyAct();
            queue.CancelLoad();
        }
        else if (outTimeAct is not null)
        {
            TrackEvent.Event("AdWaitOutTime60s");
            outTimeAct();
        }
    }

    private void OfferCancel(int ticks)
    {
        if (_canCancelTime == Never || ticks < _canCancelTime || _canCancelAct is not { } offer)
            return;

        TrackEvent.Event("AdWaitOutTime30s");
        _canCancelAct = null;
        offer();
    }
}
