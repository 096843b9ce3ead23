using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Game.Services;
using Ironlane.Game.Services.Analytics;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run;

/// <summary>The run controller: takes a run from the hub to its results, and holds the data that its objects and screens share.</summary>
public sealed partial class GameController : SceneSingleton<GameController>, InputInterface
{
    private const float StartGlideSeconds = 0.5f;
    private const float DeathTimeScale = 0.1f;
    private const float VictoryTimeScale = 0.2f;
    private const float VictorySlowSeconds = 1;

    /// <summary>A boss that dies before this share of the goal doesn't end the run.</summary>
    private const float WinningShare = 0.95f;

    /// <summary>Where the car stands at the hub.</summary>
    public static readonly Vector3 HubPosition = new(0, 0, 4.69f);

    /// <summary>How far along the run camera's line of sight to the parked car the hub's camera stands, from the car.</summary>
    private const float HubCameraShare = 0.55f;

    /// <summary>The hub's camera: nearer the car on the run camera's line to it, so that the car fills the hub's middle.</summary>
    private static Vector3 HubCameraPosition =>
        HubPosition + (GameConfigManager.CameraStartPos - HubPosition) * HubCameraShare;
    private static readonly Vector3 TestPickupPosition = new(0, 0.5f, 5);

    public required SceneObject PlayerCar { get; init; }
    public Player Player => field ??= PlayerCar.Require<Player>();

    /// <summary>The car has lost health in this run.</summary>
    public bool BeAttacked { get; set; }

    /// <summary>The chapter's lowest and highest enemy health.</summary>
    public float[] EnemyCarHpBase { get; private set; } = [0, 0];

    /// <summary>The cap on an enemy's health, which follows the car's firepower.</summary>
    public float EnemyHpMax { get; set; }

    /// <summary>Revive offers made in this run.</summary>
    public int ResurgenceTimes { get; set; }

    /// <summary>The gift box won by the last run, until the hub has flown it in.</summary>
    public string ChestId { get; set; } = "";

    /// <summary>The car unlocked by the last chapter, until the garage has shown it.</summary>
    public string UnlockCarId { get; set; } = "";

    public Camera Camera => Owner.Scene.MainCamera!;

    /// <summary>Sets the scene for the hub.</summary>
    public void Init()
    {
        InitRoad();
        SetCarModel(Profile.CurCarId);
        Speed.MileScale = 1;
        Speed.SpeedScale = 1;
        Timers.TimeScale = 1;
        RunMiles = 0;
        Config.CurGameState = GameState.Normal;

        PlayerCar.IsActive = true;
        Player.Park(HubPosition);
        Vfx.EndTimedEffects();
        Camera.Owner.Position = HubCameraPosition;
        Camera.FieldOfView = GameConfigManager.CameraFOV;
        Camera.ShowsBackdrop = true;
        CurSceneIndex = RoadStage;
    }

    /// <summary>Prepares a run, which then waits for the first touch.</summary>
    public void StartGame()
    {
        RollDiamondRun();
        var chapter = Profile.CurChapter;
        _completeMiles = Tables.MapLevelTable.GetCompleteMile(chapter);
        EnemyCarHpBase = Tables.MapLevelTable.GetEnemyHp(chapter);
        LogTool.Log($"{EnemyCarHpBase[0]} {EnemyCarHpBase[1]}");
        Tables.EnemyHpTable.SetHpData(chapter);
        ObstacleIdList = Tables.MapLevelTable.GetObstacleId(chapter);
        Profile.CurEnemyId = Tables.PlayerCarTable.GetEnemyId(Profile.CurCarId);
        Player.StartGame();

        IsShowEnd = IsShowPro = ResurgenceTimes = CurDiamond = SpecialNum = 0;
        BeAttacked = _bossIsCreated = false;
        _bossHealthLeft = null;
        CurGold = 0;
        _enemyCreatePro = FullKindRoll;
        _gameStartTime = Timers.RunScaleTime;

        Missions.CollectMissionNum(QuestKind.Runs, 1);
        PlayerCar.TweenZ(0, StartGlideSeconds);
        Camera.ShowsBackdrop = false;
        Camera.Owner.TweenY(GameConfigManager.CameraStartPos.Y, StartGlideSeconds).Named(TweenId.CameraGlide);
        Camera.Owner.TweenZ(GameConfigManager.CameraStartPos.Z, StartGlideSeconds).Named(TweenId.CameraGlide);
        RoadManager.Instance.Init();
        Profile.AddGameTimes();
        TrackEvent.StartLevel($"{chapter}");
    }

    public void SetCarModel(string carId) => Player.SetModel(carId);

    /// <summary>The car has died; the revive offer follows.</summary>
    public void FailedGame()
    {
        if (!Config.IsInGame())
            return;
        Runtime.Tweens.Complete(TweenId.MouseUp);
        Timers.TimeScale = DeathTimeScale;
        Config.ChangeGameState(GameState.GameEnd);
    }

    /// <summary>Ends the run in defeat.</summary>
    public void EndGame()
    {
        Timers.TimeScale = 0;
        CountGame();
        OpenResults();
        TrackEvent.FailLevel($"{Profile.CurChapter}");
    }

    /// <summary>The boss has died; the car's finish follows.</summary>
    public void BossDie()
    {
        // A boss that a dying car took with it comes again after a revive, or the run could never be won.
        if (Config.CheckGameState(GameState.GameEnd))
            _bossIsCreated = false;
        if (RunMiles < _completeMiles * WinningShare || !Config.IsInGame())
            return;
        Config.StoreGameState(GameState.GameComplete);
        DismissPauseUi();
        Runtime.Tweens.Kill(TweenId.MouseUp);
        AbandonSpecialStage();
        EaseTimeScale(VictoryTimeScale, VictorySlowSeconds);
        Player.BossDie();
    }

    /// <summary>Ends the run in victory.</summary>
    public void CompleteGame()
    {
        CountGame();
        Player.Clear();
        var chapter = Profile.CurChapter;
        TrackEvent.FinishLevel($"{chapter}");
        Profile.MaxMile = 0;
        Profile.CurChapter = chapter + 1;
        Profile.CurLevel = Tables.MapLevelTable.CountLevelByChapter(chapter + 1);
        ChapterReward.Owe(chapter);
        EventCenter.Broadcast(EventType.Clear);
        OpenResults();
    }

    protected override void OnCreate() => Publish();

    protected override void OnStart()
    {
        InputInterface.Listen(this);
        Ui.OpenWindow(UiEnum.TopPanel, UiLayer.MiddleHigh, UiPackageEnum.LogonPackge);
        Ui.OpenWindow(UiEnum.LogonPanel, UiLayer.Low, UiPackageEnum.LogonPackge);
        Init();
        ChangeScene(Dice.Range(0, ThemeCount), RoadStage);
    }

    /// <summary>The cheat keys, which arrive in test mode only.</summary>
    protected override void OnFrame()
    {
        if (Runtime.Keys.WentDown('A') && Config.CheckGameState(GameState.InGame, GameState.BossTime))
            Player.SpecialProp();
        if (Runtime.Keys.WentDown('S'))
            Player.PropEffect(PropType.Nitrogen, null);
        if (Runtime.Keys.WentDown('K'))
            Prop.Drop(PropType.Special, TestPickupPosition);
    }

    /// <summary>Banks the run, whichever way it ended.</summary>
    private void CountGame()
    {
        Timers.Remove(Owner);
        Runtime.Tweens.Complete(TweenId.MouseUp);
        AbandonSpecialStage();
        LandKnockedCars();
        Profile.Gold += CurGold;
        Profile.Diamond += CurDiamond;
        Missions.MaxMissionNum(QuestKind.Distance, (int)RunMiles);
    }

    private static void OpenResults() =>
        Ui.OpenWindow(UiEnum.ClearingPanel, UiLayer.Middle, UiPackageEnum.ClearingPackage);
}
