using Ironlane.Game.Core;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Data.Tables;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run;

public sealed partial class GameController
{
    // The pace doubles over the first seconds, holds, and late in a long run climbs to its top.
    private const float CruisingMileScale = 2;
    private const float MaxSpeedTime1 = 20;
    private const float MaxSpeedTime2 = 80;
    private const float LateClimbSeconds = 50;

    // Gun cars are armed at every so many percent of the run, more often as the chapter's levels rise.
    private const int WidestGunCarSpacing = 10;
    private const int LevelsPerCloserSpacing = 3;

    /// <summary>The boss waits while an enemy is further ahead of the car than this.</summary>
    private const float BossClearance = 4;

    /// <summary>The shares of the goal at which the progress signs go up.</summary>
    private static readonly double[] SignShares = [0.48, 0.78];

    private float _completeMiles;
    private double _gameStartTime;
    private bool _bossIsCreated;

    /// <summary>The health of a boss that a road refill took away, which it has when it comes again.</summary>
    private float? _bossHealthLeft;

    public float RunMiles { get; private set; }

    /// <summary>Progress signs shown in this run.</summary>
    public int IsShowPro { get; set; }

    /// <summary>Segments that have asked for the end sign in this run.</summary>
    public int IsShowEnd { get; set; }

    /// <summary>The share of the goal that is covered: above 1 past it, and 0 before the first run.</summary>
    public float GetMilePro() => _completeMiles == 0 ? 0 : RunMiles / _completeMiles;

    public void AddMiles(float curSpeed)
    {
        if (Config.CheckGameState(GameState.InGame))
            CoverDistance(curSpeed);
        // The helicopter stage is no place for the boss: it waits for the road.
        if (!Config.CheckGameState(GameState.BossTime) || _bossIsCreated || Config.IsInSpecial || CheckIsHaveEnemy())
            return;
        _bossIsCreated = true;
        var boss = CreateChapterBoss();
        if (_bossHealthLeft is { } health)
            boss.Resume(health);
        _bossHealthLeft = null;
    }

    private void CoverDistance(float miles)
    {
        RunMiles += miles;
        LevelChange();
        Hud.UpdateScore(RunMiles, _completeMiles);
        HardChange();

        var spacing =
            WidestGunCarSpacing
            - Tables.MapLevelTable.GetLevelIndexInChapter(Profile.CurLevel) / LevelsPerCloserSpacing;
        _nextOutGunCar |= (int)(GetMilePro() * 100) % spacing == 0;
        // In single precision 8,640 of 18,000 falls just short of 0.48.
        if (IsShowPro < SignShares.Length && (double)RunMiles / _completeMiles >= SignShares[IsShowPro])
            _roadList[^1].SetPro();
        if (RunMiles >= _completeMiles && !Config.IsInSpecial)
            Config.StoreGameState(GameState.BossTime);
    }

    private void LevelChange()
    {
        var reached = (int)(GetMilePro() * MapLevelTable.LevelNum) + MapLevelTable.LevelNum * (Profile.CurChapter - 1);
        if (reached <= Profile.CurLevel)
            return;
        Profile.MaxMile = RunMiles;
        Profile.CurLevel = reached;
    }

    private void HardChange()
    {
        var seconds = (float)(Timers.RunScaleTime - _gameStartTime);
        Speed.MileScale =
            seconds < MaxSpeedTime2
                ? float.Lerp(1, CruisingMileScale, MathF.Min(1, seconds / MaxSpeedTime1))
                : float.Lerp(
                    CruisingMileScale,
                    Speed.MaxMileScale,
                    MathF.Min(1, (seconds - MaxSpeedTime2) / LateClimbSeconds)
                );
    }
}
