/*
 * Serves one request at a time: ShowAds stores the callbacks and starts the first ad, then OnFrame
 * polls that ad and shows it, moves on to the next or gives up. One deadline covers the whole
 * list, not each ad. A shown ad reports back through OnAdClosed, when _current is already null.
 */
using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.LegacyAds.Simple;

/// <summary>The plainest ad layer: loads its ads one after another on request, and shows the first that is ready.</summary>
public sealed class SimpleAdController : Component
{
    private string _sceneId = "";
    private Action<bool>? _completeAct;
    private Action? _loadFailAct;
    private double _giveUpTime;
    private int _index;

    /// <summary>The ad that is being waited for, if any.</summary>
    private ISimpleAdBase? _current;

    public static SimpleAdController? Instance => Runtime.Current.Service<SimpleAdController>();

    public List<ISimpleAdBase> ads { get; } = [];

    /// <summary>Shows an ad, or fails when none has loaded within <paramref name="limitTime"/> seconds.</summary>
    public void ShowAds(string sceneId, Action<bool>? completeAct, Action? loadFailAct, float limitTime)
    {
        (_sceneId, _completeAct, _loadFailAct) = (sceneId, completeAct, loadFailAct);
        _giveUpTime = AdTickObject.Now + limitTime;
        TrackEvent.Event(sceneId, "Ask");
        Load(0);
    }

    public void OnAdClosed(bool showSuccess)
    {
        // Cleared before the call, so a handler can start a new ShowAds without losing its
        // callback, and a repeated close reports nothing.
        var completeAct = _completeAct;
        _completeAct = null;
        completeAct?.Invoke(showSuccess);
    }

    protected override void OnStart() => Runtime.Current.Provide(this);

    protected override void OnFrame()
    {
        if (_current is not { } ad)
            return;

        if (ad.IsReady)
        {
            _current = null;
            TrackEvent.Event(_sceneId, "Show");
            ad.StartShow();
        }
        else if (!ad.IsInLoad)
        {
            // Neither ready nor loading means the load failed or never began, as when FbVideo is
            // in its no-fill pause.
            Load(_index + 1);
        }
        else if (AdTickObject.Now > _giveUpTime)
        {
            TrackEvent.Event("AdLoadTimeOut", $"{ad.UnitId}");
            Fail();
        }
    }

    private void Load(int index)
    {
        _index = index;
        // Null past the last ad or for an empty list, which ends the request as failed.
        _current = ads.ElementAtOrDefault(index);
        if (_current is null)
            Fail();
        else
            _current.StartLoad();
    }

    private void Fail()
    {
        var loadFailAct = _loadFailAct;
        (_current, _loadFailAct) = (null, null);
        loadFailAct?.Invoke();
    }
}
