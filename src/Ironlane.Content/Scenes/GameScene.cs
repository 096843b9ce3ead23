/*
 * Puts together the play scene: Build makes the service objects first, then the cameras and touch
 * input, then the game controller with its road, backdrops and player car, and last the hub and
 * showcases. The helpers each make one of these parts and return what the next object must hold.
 * Templates reach the game through the AssetController, while the road and backdrops are
 * instantiated here at once. Since creation order decides hook order, moving a line in Build can
 * change behaviour.
 */
using Ironlane.Content.Actors;
using Ironlane.Content.Effects;
using Ironlane.Content.Showcases;
using Ironlane.Content.Stages;
using Ironlane.Content.Vehicles;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Drones;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Sdk;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Content.Scenes;

/// <summary>The scene in which the whole game takes place. Its objects get their hooks in the order they are made here.</summary>
internal static class GameScene
{
    /// <summary>How steeply the run's camera looks down, in degrees.</summary>
    public const float CameraPitch = 31;

    private const int RoadSegments = 6;

    /// <summary>With this view, a finger's way at the relay's depth is the way under it at the car's, so the car sticks to the mouse.</summary>
    private const float SteeringFieldOfView = 65.3f;

    /// <summary>
    /// The depth follows RoadDisZ, so each segment's touch box changes with it.
    /// </summary>
    private static readonly Vector3 SegmentBox = new(8, 2, GameController.RoadDisZ);
    /// <summary>
    /// The Funnel is made inside the callback, so building from the template makes a new one rather
    /// than sharing it.
    /// </summary>
    private static readonly Template Drone = new("Funnel", root => root.Add(new Funnel()));

    public static void Build(bool clearsData)
    {
        new SceneObject("TimerController").Add(new TimerController());
        new SceneObject("AdTick").Add(new AdTickObject());
        new SceneObject("AudioManager").Add(new AudioManager());
        new SceneObject("AssetController").Add(Assets(clearsData));

        // The mask has every bit set but the showcase layer's, so showcase sets stay out of the
        // run's picture.
        Runtime.Current.Scene.MainCamera = AddCamera(
            "MainCamera",
            GameConfigManager.CameraFOV,
            layers: ~(1 << Layers.Showcase)
        );
        AddTouchRelay();

        // The object is made before the road, backdrops and car, but its component is added after
        // them: C# evaluates the initializer first, so GameController is complete when Add
        // receives it.
        var controller = new SceneObject("GameController");
        controller.Add(
            new GameController
            {
                RoadGroup = AddRoad(),
                SceneBacks = AddBackdrops(),
                PlayerCar = PlayerRig.Build(),
            }
        );
        HubStage.Build(GameController.HubPosition);
        ShowcaseSets.Build();
    }

    /// <summary>
    /// Hands over templates without instantiating them. Roads is the same list from which AddRoad
    /// takes its first model.
    /// </summary>
    private static AssetController Assets(bool clearsData) =>
        new()
        {
            IsClearData = clearsData,
            NormalEnemyCarTemplate = EnemyTemplates.Ordinary,
            HpCarTemplate = EnemyTemplates.Ambulance,
            MoneyCarTemplate = EnemyTemplates.BanknoteVan,
            OilCarTemplate = EnemyTemplates.Tanker,
            FireEnemyTemplate = EnemyTemplates.GunCar,
            MissionEnemyTemplate = EnemyTemplates.MissionCar,
            BossEnemyTemplate = EnemyTemplates.LevelBoss,
            ChapterBossEnemyTemplate = EnemyTemplates.ChapterBoss,
            PlayerBullet = ProjectileTemplates.PlayerShot,
            EnemyBullet = ProjectileTemplates.EnemyShot,
            Rpg = ProjectileTemplates.RoadRocket,
            PropTemplate = PickupTemplates.PowerUp,
            CurrencyTemplate = PickupTemplates.Coin,
            MissionTemplate = PickupTemplates.MissionItem,
            FunnelTemplate = Drone,
            CarShowModel = ShowCar.Template,
            PlayBigCar = VehicleModels.NitrogenVehicle,
            Helicopter = VehicleModels.Helicopter,
            Roads = WorldModels.Roads,
            GameProSigns = WorldModels.ProgressSigns,
            GameEndSign = WorldModels.EndSign,
            RedTarget = EffectModels.RedTarget,
            CarExplosionEffect = EffectModels.CarExplosion,
            Fire = EffectModels.MuzzleFlash,
        };

    /// <summary>
    /// Both cameras start from the same position and pitch and differ only in field of view and
    /// layers, so touches are measured from the viewpoint the player sees.
    /// </summary>
    private static Camera AddCamera(string name, float fieldOfView, int layers)
    {
        var rig = new SceneObject(name)
        {
            Position = GameConfigManager.CameraStartPos,
            EulerAngles = new Vector3(CameraPitch, 0, 0),
        };
        return rig.Add(new Camera { FieldOfView = fieldOfView, Layers = layers });
    }

    private static void AddTouchRelay()
    {
        var touchArea = UiPackageEnum.GameUiPackage.Create("GameUi");
        Runtime.Current.Ui.Add(touchArea);
        // PosCamera has an empty layer mask, so it draws nothing and serves only for its view. The
        // Sun is a separate object, made here so that InputController can hold its light.
        new SceneObject("InputController").Add(
            new InputController
            {
                GameUi = touchArea,
                PosCamera = AddCamera("PosCamera", SteeringFieldOfView, layers: 0),
                SunLight = new SceneObject("Sun").Add(new Light()),
            }
        );
    }

    private static SceneObject AddRoad()
    {
        var group = new SceneObject("RoadGroup");
        for (var i = 0; i < RoadSegments; i++)
        {
            var segment = group.AddChild($"Road{i}");
            var model = WorldModels.Roads[0].Instantiate(segment);
            // The theme number has to agree with the index into Roads above, as the name is what
            // identifies the model's theme and stage.
            model.Name = Road.ModelName(theme: 0, GameController.RoadStage);
            segment.MakeTouchable("", SegmentBox);
            // The Road is given the model just made, so it starts out holding the one that hangs
            // under its segment.
            segment.Add(new Road { CurModel = model });
        }
        return group;
    }

    private static SceneObject[] AddBackdrops()
    {
        // Spreading into an array runs the query once. Left lazy, it would instantiate a second
        // set when read again, and the ones switched off below would not be the ones returned.
        SceneObject[] backdrops = [.. WorldModels.Backdrops.Select(template => template.Instantiate())];
        // Only the first backdrop starts active. The others are built already and wait in the
        // order of WorldModels.Backdrops.
        foreach (var backdrop in backdrops.Skip(1))
            backdrop.IsActive = false;
        return backdrops;
    }
}
