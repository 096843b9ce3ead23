using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Services.Ads.Tables;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Ads;

/// <summary>Ad mediation: picks the ad to load and show for a scene of the game, and reports its end once.</summary>
public sealed partial class AdsGroupController : Singleton<AdsGroupController>
{
    private readonly AdTables _tables = AdTables.Load();
    private readonly Dictionary<int, AdUnit> _units = [];
    private readonly Dictionary<string, AdScene> _scenes = [];
    private readonly Dictionary<int, AdQueue> _queues = [];
    private bool _isInit;

    /// <summary>The scene object that the native side sends its messages to.</summary>
    public SceneObject? AdObject { get; private set; }

    /// <summary>While set, full-screen pages never load or show.</summary>
    public bool NoPage { get; set; }

    public static string GetAdPlatformString(int adsPlatform) => Enum.GetName((AdsPlatform)adsPlatform) ?? "";

    public void Init(SceneObject host)
    {
        if (!_isInit)
            (NoPage, AdObject) = (false, host);
    }

    /// <summary>Builds units, scenes and queues from the tables and starts the preloads, once.</summary>
    public void LocalDataInit()
    {
        if (_isInit)
            return;

        _isInit = true;
        foreach (var row in _tables.Units)
            _units.TryAdd(row.id, new AdUnit(row, this));
        foreach (var row in _tables.Scenes)
            _scenes.TryAdd(row.id, new AdScene(row.id, row.queueID));
        foreach (var row in _tables.Queues.DistinctBy(queue => queue.id))
            _queues.Add(row.id, new AdQueue(row, [.. row.order.Select(GetAdUnitById).OfType<AdUnit>()], this));

        foreach (var queue in _queues.Values.Where(queue => queue.AdsQueueData.initLoad == 1))
        {
            queue.IsInPreLoad = true;
            queue.LoadAd(isMustHighAd: true, isIgnoreTimeOut: false);
        }
    }

    public void LoadAds(string sceneId, bool isMustHighAd, bool isIgnoreTimeOut)
    {
        SdkCenter.Instance.CurSceneId = sceneId;
        if (QueueOf(sceneId) is not { } queue)
            return;

        queue.IsInPreLoad = false;
        queue.LoadAd(isMustHighAd, isIgnoreTimeOut);
    }

    /// <summary>Shows the scene's first ready ad. The completion learns whether it was watched, and which it was.</summary>
    public void ShowAds(string sceneId, Action<bool, AdUnit?>? completeAct)
    {
        SdkCenter.Instance.CurSceneId = sceneId;
        TrackEvent.Event(sceneId, "Show");
        QueueOf(sceneId)?.ShowAd(completeAct);
    }

    public bool IsAdsReady(string sceneId, bool isMustHighAd) => QueueOf(sceneId)?.IsReady(isMustHighAd) ?? false;

    public AdScene? GetScene(string sceneId) => Find(_scenes, sceneId, "AdScene");

    public AdQueue? GetAdQueue(int queueId) => Find(_queues, queueId, "adQueue");

    public AdUnit? GetAdUnitById(int unitId) => Find(_units, unitId, "ad");

    public List<AdUnit> GetAdListByPlacementId(string placementId) =>
        [.. _units.Values.Where(unit => unit.AdsUnitsData.placementID == placementId)];

    private AdQueue? QueueOf(string sceneId) => GetScene(sceneId) is { } scene ? GetAdQueue(scene.QueueId) : null;

    private static T? Find<TKey, T>(Dictionary<TKey, T> map, TKey key, string kind)
        where TKey : notnull
        where T : class
    {
        if (!map.TryGetValue(key, out var found))
            LogTool.Error($"Can not find {kind} {key}");
        return found;
    }
}
