using Ironlane.Engine;
using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>Keeps a GP video loaded by going round the ids: one request each, and a loaded one stays for its seconds.</summary>
public abstract class IGPVideoAds : Component
{
    private readonly Queue<Action> _nextFrame = [];
    private IReadOnlyList<VideoAdId> _ids = [];

    /// <summary>How much longer the loaded video is kept; null when none waits to be shown.</summary>
    private float? _secondsLeft;

    public static IGPVideoAds? Instance => Runtime.Current.Service<IGPVideoAds>();

    /// <summary>The position of the id that is loading or loaded.</summary>
    protected int Index { get; private set; }

    public void SetAdsdata(stVideoAdsdata config)
    {
        _ids = config.Ids;
        IAdsManager.Instance?.topAdsIndex = config.topadsindex;
        Load(0);
    }

    public void Show()
    {
        _secondsLeft = null;
        Present();
    }

    /// <summary>The network has no video for the id: the next one gets its turn.</summary>
    public void OnLoadFailed() => _nextFrame.Enqueue(() => Load(Index + 1));

    protected abstract void RequestVideo(string id);

    /// <summary>Has the network put the video on the screen.</summary>
    protected virtual void Present() { }

    protected void OnLoaded()
    {
        _secondsLeft = _ids[Index].Seconds;
        IAdsManager.Instance?.SetReadyGpVideo(Index);
    }

    /// <summary>Answers on the next frame, when the game has the screen back, and starts again from the best id.</summary>
    protected void OnClosed(bool isRewarded) =>
        _nextFrame.Enqueue(() =>
        {
            Load(0);
            IAdsManager.Instance?.OnVideoClosed(isRewarded);
        });

    protected override void OnStart() => Runtime.Current.Provide(this);

    protected override void OnFrame()
    {
        for (var due = _nextFrame.Count; due > 0; due--)
            _nextFrame.Dequeue()();

        _secondsLeft -= Runtime.Current.Time.Delta;
        if (_secondsLeft <= 0)
            Load(Index + 1);
    }

    private void Load(int index)
    {
        _secondsLeft = null;
        IAdsManager.Instance?.SetReadyGpVideo(null);
        if (_ids.Count == 0)
            return;

        Index = index % _ids.Count;
        RequestVideo(_ids[Index].Id);
    }
}
