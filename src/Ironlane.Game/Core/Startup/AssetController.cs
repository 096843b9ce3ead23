/*
 * Brings up the services, data and spare objects that a run draws on, in two phases. OnCreate
 * initialises Config, publishes the controller, registers the pools, and then sets up tables,
 * profile, missions, UI and guides. OnStart relies on that: Preload fills the pools and makes the
 * hidden reward displays, then analytics and ads start, the loading screen is told that the scene
 * is complete, and push comes last. Later, OnMessage passes native video ad messages on to
 * SdkCenter.
 */
using Ironlane.Engine.Resources;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Services;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Notifications;
using Ironlane.Game.Services.Sdk;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Core.Startup;

/// <summary>Brings the game up in its fixed order, and holds the templates of the run's objects.</summary>
public sealed partial class AssetController : SceneSingleton<AssetController>
{
    /// <summary>
    /// Preload makes this many rounds over four car templates, so 2 puts 8 spare cars into the
    /// pools.
    /// </summary>
    private const int SpareCarsOfAKind = 2;

    public required Template NormalEnemyCarTemplate { get; init; }
    public required Template HpCarTemplate { get; init; }
    public required Template MoneyCarTemplate { get; init; }
    public required Template OilCarTemplate { get; init; }
    public required Template FireEnemyTemplate { get; init; }
    public required Template MissionEnemyTemplate { get; init; }
    public required Template BossEnemyTemplate { get; init; }
    public required Template ChapterBossEnemyTemplate { get; init; }
    public required Template PlayerBullet { get; init; }
    public required Template EnemyBullet { get; init; }
    public required Template Rpg { get; init; }
    public required Template RedTarget { get; init; }
    public required Template PropTemplate { get; init; }
    public required Template CurrencyTemplate { get; init; }
    public required Template MissionTemplate { get; init; }
    public required Template FunnelTemplate { get; init; }
    public required Template CarShowModel { get; init; }
    public required Template PlayBigCar { get; init; }
    public required Template Helicopter { get; init; }
    public required Template GameEndSign { get; init; }
    public required IReadOnlyList<Template> GameProSigns { get; init; }
    public required IReadOnlyList<Template> Roads { get; init; }
    public required Template CarExplosionEffect { get; init; }

    /// <summary>The muzzle flash.</summary>
    public required Template Fire { get; init; }

    /// <summary>Wipes all saved data at start.</summary>
    public bool IsClearData { get; init; }

    protected override void OnCreate()
    {
        Config.Init();
        Publish();
        // Registered here so that the pools exist when Preload pushes spares in OnStart.
        // MissionEnemyTemplate, FireEnemyTemplate and Helicopter get a pool but no spares from
        // Preload.
        foreach (
            var template in (Template[])
                [
                    NormalEnemyCarTemplate,
                    MissionEnemyTemplate,
                    FireEnemyTemplate,
                    HpCarTemplate,
                    MoneyCarTemplate,
                    OilCarTemplate,
                    Helicopter,
                ]
        )
            Pool.AddPool(template);
        Tables.Init();
        // The wipe comes before Profile.Init, so that the profile, and the missions after it, are
        // set up on cleared data.
        if (IsClearData)
            Profile.ClearData();
        Profile.Init();
        Missions.Init();
        Ui.PreloadUi();
        Guides.Init();
    }

    protected override void OnStart()
    {
        // The numbers mark progress: a log that stops at 3 points to the AdsGroupController Init
        // call. Step 7 is missing when no loading screen is open.
        LogStep(0);
        Runtime.Guard(Preload);
        LogStep(1);
        LogStep(2);
        TrackEvent.Init();
        LogStep(3);
        AdsGroupController.Instance.Init(Owner);
        LogStep(4);
        AdsGroupController.Instance.LocalDataInit();
        LogStep(5);
        MorvaneAnalysis.Init();
        LogStep(6);
        // Comes after Preload, so an open loading screen is still waiting while the spares are
        // made.
        if (Ui.TryGetOpeningWindow<LoadPanel>(UiEnum.LoadPanel, out var loading))
        {
            LogStep(7);
            loading.LoadSceneComplete();
        }
        LogStep(8);
        PushTool.Init();
    }

    /// <summary>The native side of the SDK addresses its messages to this object.</summary>
    protected override void OnMessage(string name, string text)
    {
        // Messages with any other name are dropped.
        if (name == NativeMessage.VideoAdReady)
            SdkCenter.Instance.NativeVideoAdReady(text);
        else if (name == NativeMessage.VideoAdReward)
            SdkCenter.Instance.NativeVideoAdReward(text);
    }

    private static void LogStep(int step) => LogTool.Log($"AssetLoader: Start {step}");

    private void Preload()
    {
        for (var i = 0; i < SpareCarsOfAKind; i++)
            foreach (
                var template in (Template[])[NormalEnemyCarTemplate, OilCarTemplate, MoneyCarTemplate, HpCarTemplate]
            )
                Pool.Push(template.Instantiate());
        PreloadObstacles();
        Sounds.PreloadSound();
        PreloadRewards();
    }

    /// <summary>Makes a spare for each time that the chapter's groups name a model.</summary>
    private void PreloadObstacles()
    {
        // Needs the tables and the profile from OnCreate, since the current chapter picks the
        // groups.
        foreach (var groupId in Tables.MapLevelTable.GetObstacleId(Profile.CurChapter))
        {
            Tables.ObstacleTable.GetObstacleSourceIds(groupId, out var cells, out _);
            foreach (var modelId in cells.SelectMany(RoadManager.ModelsIn))
            {
                // Reading Result makes the load finish before the loop goes on. A model that
                // yields no template is skipped, and the rest still get their spares.
                if (AsyncLoad(RoadManager.ObstacleSourcePath + modelId).Result is not { } template)
                    continue;
                // Repeated models are not filtered out: one named three times has its pool
                // registered once and gets three spares.
                if (!Pool.HasPool(modelId))
                    Pool.AddPool(template);
                Pool.Push(template.Instantiate());
            }
        }
    }
}
