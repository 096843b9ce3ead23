using Ironlane.Engine;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>Serves a request from the FB ids: a loaded video at once, else each id in order for its seconds.</summary>
public abstract class IFBAdsHelper : Component
{
    public const string TemplatePath = "Templates/FBVideoAdsTemplate";
    private const double RetrySeconds = 1;

    private readonly List<IFBVideoAds> _videos = [];
    private stVideoAdsdata? _config;
    private int _index;
    private int _tries;

    /// <summary>When the request in hand is tried again; null when there is none.</summary>
    private double? _nextTry;

    public static IFBAdsHelper? Instance => Runtime.Current.Service<IFBAdsHelper>();

    /// <summary>Makes one video object for each id, in place of any earlier ones.</summary>
    public void SetAdsdata(stVideoAdsdata config)
    {
        _videos.ForEach(video => video.Owner.Destroy());
        _videos.Clear();
        _config = config;
        if (Runtime.Current.Resources.Load<Template>(TemplatePath) is not { } template)
            return;

        foreach (var id in config.Ids)
        {
            var video = template.Instantiate().Require<IFBVideoAds>();
            video.Init(id.Id, _videos.Count);
            _videos.Add(video);
        }
    }

    public void Request()
    {
        (_index, _tries) = (0, 0);
        Try();
    }

    protected override void OnStart() => Runtime.Current.Provide(this);

    protected override void OnFrame()
    {
        if (AdTickObject.Now >= _nextTry)
            Try();
    }

    private void Try()
    {
        _nextTry = null;
        if (IAdsManager.Instance is not { } manager)
            return;

        if (_videos.Find(video => video.IsLoaded) is { } loaded)
        {
            manager.ShowAds(_config!.Platform, loaded.Position);
            loaded.Show();
            return;
        }

        while (_index < _videos.Count && _tries >= _config!.Ids[_index].Seconds)
        {
            (_index, _tries) = (_index + 1, 0);
            if (_index == _config.topadsindex && manager.CheckTopGpVideo())
                return;
        }

        if (_index >= _videos.Count)
        {
            manager.CheckLowGpVideo();
            return;
        }

        _tries++;
        _nextTry = AdTickObject.Now + RetrySeconds;
        _videos[_index].Load();
    }
}
