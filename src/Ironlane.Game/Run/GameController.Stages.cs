/*
 * Moves a run between the road and the air, and swaps the theme's backdrop. Helicopter opens the
 * mask for the air stage, fires timed volleys, then opens it again for the road. ChangeScene makes
 * the switch: it stops scaled time, clears and refills the road, and leaves Thaw to restart time
 * and close the mask after a short unscaled delay. AbandonSpecialStage takes back the air stage's
 * speed and music when a run ends midway. The stage fields, Config.IsInSpecial and the global
 * speed and time scales tie these steps together.
 */
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;
using Music = Ironlane.Game.Services.Sound.AudioManager.ClipName;

namespace Ironlane.Game.Run;

public sealed partial class GameController
{
    public const int ThemeCount = 2;
    public const int RoadStage = 0;
    public const int AirStage = 1;

    private const float AirStagePace = 4;
    private const float NearestRefillInAir = 5;
    private const float NearestRefillOnRoad = 30;
    private const float FreezeSeconds = 0.1f;
    private const float ThawSeconds = 0.5f;

    private const int VolleyCount = 35;
    private const float VolleyInterval = 0.2f;
    private const float VolleyVolume = 0.2f;
    private const float MissileOverkill = 10;
    private const float LandingSeconds = 0.2f;
    private const float MusicHoldSeconds = 2;

    /// <summary>
    /// Sideways offsets from the helicopter, read afresh at each volley: with the helicopter at x
    /// 0.5, the rack at -0.4 launches from x 0.1.
    /// </summary>
    private static readonly float[] MissileRacks = [-1, -0.4f, 0.4f, 1];
    private static readonly Vector3 MissileStart = new(0, 1.7f, 0.2f);

    private SceneObject? _helicopter;
    private int _thawTimerId = TimerController.NoTimer;

    /// <summary>The backdrops, in the order of <see cref="StageNumber"/>.</summary>
    public required IReadOnlyList<SceneObject> SceneBacks { get; init; }

    /// <summary>The theme: 0 the canyon, 1 the city.</summary>
    public int CurSceneId { get; private set; }

    /// <summary><see cref="RoadStage"/> or <see cref="AirStage"/>.</summary>
    public int CurSceneIndex { get; private set; }

    /// <summary>The place of the current theme and stage among the four.</summary>
    public int StageNumber => CurSceneIndex + CurSceneId * 2;

    /// <summary>Switches theme and stage. During a run it also refills the road, behind a moment's freeze.</summary>
    public void ChangeScene(int id, int index)
    {
        // StageNumber is derived from the two fields assigned next, so the old backdrop has to go
        // off first. The city in the air, (1, 1), then gives 1 + 1 * 2 = 3.
        SceneBacks[StageNumber].IsActive = false;
        (CurSceneId, CurSceneIndex) = (id, index);
        SceneBacks[StageNumber].IsActive = true;
        foreach (var road in _roadList)
            road.ResetScene();
        if (!Config.IsInGame())
            return;

        Vfx.CleanCanCleanEffect();
        if (index == RoadStage)
            Config.IsInSpecial = false;
        else
            TakeOff();
        RefillRoad(index == RoadStage ? NearestRefillOnRoad : NearestRefillInAir);
        // An easing begun when the finger lifted would go on writing the time scale and break the
        // freeze below.
        Runtime.Tweens.Kill(TweenId.MouseUp);
        Player.ChangeShow(index);
        Timers.TimeScale = 0;
        // Unscaled, because scaled time stands still during the freeze.
        _thawTimerId = Timers.AddDelayTimer(Owner, FreezeSeconds, Thaw, isTimeScale: false);
    }

    /// <summary>Runs the helicopter stage: up behind the mask, the volleys, and down again.</summary>
    public void Helicopter(SceneObject helicopter)
    {
        _helicopter = helicopter;
        OpenMask(AirStage);
        var missileId = Tables.FunnelTable.GetBulletId((int)FunnelType.FollowFunnel);
        Timers.AddTimer(
            helicopter,
            VolleyInterval,
            VolleyCount,
            Volley,
            isTimeScale: true,
            Land,
            VolleyInterval,
            isDeleteSame: false
        );

        void Volley()
        {
            Sounds.PlayCilp1(SoundType.BossMissilelaunch, VolleyVolume);
            foreach (var rack in MissileRacks)
            {
                var missile = Assets.SpawnDroneBullet<FollowBullet>(missileId);
                missile.Owner.Position = MissileStart with { X = helicopter.Position.X + rack };
                // Ten times the chapter's highest enemy health: 50 gives 500.
                missile.Init(EnemyCarHpBase[1] * MissileOverkill);
            }
        }

        void Land()
        {
            Timers.Remove(helicopter);
            OpenMask(RoadStage);
            SwitchMusic(Music.BGM_8, Music.BGM);
            // Held by Timers.Owner, so that removing the helicopter's or the run's timers doesn't
            // cancel it. The road track restarts before cycling is allowed again.
            Timers.AddDelayTimer(
                Timers.Owner,
                MusicHoldSeconds,
                static () => SetMusicCycling(true),
                isTimeScale: false
            );
            Timers.AddDelayTimer(helicopter, LandingSeconds, Landed, isTimeScale: false, isDeleteSame: true);
        }

        void Landed()
        {
            Speed.SpeedScale = 1;
            Timers.Remove(helicopter);
        }
    }

    private static void TakeOff()
    {
        SwitchMusic(Music.BGM, Music.BGM_8);
        SetMusicCycling(false);
        // Dividing by MileScale holds the product of the two scales at 4: a MileScale of 2 gives a
        // SpeedScale of 2.
        Speed.SpeedScale = AirStagePace / Speed.MileScale;
    }

    private void RefillRoad(float nearest)
    {
        RoadManager.Instance.ClearUseLine();
        // Looked up before the Clear broadcast, while a living boss can still be found among the
        // enemy cars.
        var boss = FindEnemyCars()
            .Select(car => car.Get<ChapterBossEnemy>())
            .FirstOrDefault(each => each?.IsDestroy == false);
        EventCenter.Broadcast(EventType.Clear);

        // A boss that was cleared with the rest has to come again, or the run could never end; it comes as it was.
        if (boss is not null)
            (_bossIsCreated, _bossHealthLeft) = (false, boss.CurHp);
        // Segments are 15 apart. With the car at z 0 and segments at 0, 15 and 30, a limit of 30
        // leaves the first two empty, while 5 skips just the first.
        foreach (var road in _roadList)
            if (road.Owner.Position.Z - PlayerCar.Position.Z >= nearest)
                CreateEnemy(road.Owner.Position.Z);
    }

    private void Thaw()
    {
        // A pause outlasts the stage change, so time returns to the pause's crawl and not to full
        // speed.
        if (IsPaused)
            Timers.TimeScale = PausedTimeScale;
        else
            EaseTimeScale(1, ThawSeconds);
        CloseMask();
    }

    /// <summary>A run that ends during the helicopter stage takes the stage with it.</summary>
    private void AbandonSpecialStage()
    {
        // Cancelled by id, because Owner holds other timers of the run too. A late Thaw would ease
        // time back to 1 against the scale that the ending run sets.
        Timers.Remove(_thawTimerId);
        CloseMask();
        // _helicopter keeps its value after the landing, so IsInSpecial has to tell whether the
        // stage is still on.
        if (!Config.IsInSpecial || _helicopter is null)
            return;
        Config.IsInSpecial = false;
        Timers.Remove(_helicopter);
        SetMusicCycling(true);
        // Until ChangeScene has switched to the air, TakeOff hasn't run, and speed and music are
        // still the road's.
        if (CurSceneIndex != AirStage)
            return;
        Speed.SpeedScale = 1;
        SwitchMusic(Music.BGM_8, Music.BGM);
        Player.ShowCar();
    }

    private static void OpenMask(int stage) =>
        Ui.OpenWindow(UiEnum.ChangeSceneMaskPanel, UiLayer.High, UiPackageEnum.PublicPackage, [stage]);

    private static void CloseMask()
    {
        // AbandonSpecialStage also comes here when a run ends with no mask up.
        if (Ui.IsWindowOpen(UiEnum.ChangeSceneMaskPanel))
            Ui.CloseWindow(UiEnum.ChangeSceneMaskPanel);
    }

    private static void SwitchMusic(Music from, Music to)
    {
        AudioManager.Instance.BGMStop(from);
        AudioManager.Instance.BGMPlay(to);
    }

    /// <summary>Whether the run's music moves on to another track each time it starts.</summary>
    private static void SetMusicCycling(bool cycles) =>
        SoundService.abSounds.GetValueOrDefault(nameof(Music.BGM))?.isChange = cycles;
}
