using Ironlane.Engine;
using Ironlane.Engine.Physics;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Roads;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run;

public sealed partial class GameController
{
    // The kind roll: below the first bound an ordinary car, then a tanker, a banknote van, and at the top an ambulance.
    private const int FullKindRoll = 100;
    private const int TankerFrom = 65;
    private const int BanknoteFrom = 80;
    private const int AmbulanceFrom = 90;
    private const int RollLostPerAmbulance = 2;
    private const long AmbulanceWaitMilliseconds = 20_000;
    private const int MissionCarFromPerMille = 951;

    /// <summary>Each such share of the run allows one more gun car in a group.</summary>
    private const float GunCarShare = 0.2f;

    /// <summary>How many steps of road a car's length is widened to, to keep cars in one lane apart.</summary>
    private const float SpacingSteps = 5;

    /// <summary>The pace that the cars' spacing is measured by. It is read, never written.</summary>
    private static readonly Speed BaseSpeed = new(GameConfigManager.BaseSpeed);

    private readonly List<int> _carUseLine = [];

    // Scratch lists of the row being placed: rows come with every segment of road.
    private readonly List<int> _lastLanes = [];
    private readonly List<int> _freeLanes = [];
    private readonly List<int> _freshLanes = [];
    private readonly List<Template> _rowCars = [];
    private int _enemyCreatePro = FullKindRoll;
    private int _lastFireEnemyMile;
    private bool _nextOutGunCar;
    private Cooldown _hpCarTime;

    /// <summary>Fills the place of the next segment to come.</summary>
    public void CreateEnemy() => CreateEnemy(BeyondTheRoad);

    /// <summary>Places two rows of enemy cars on the segment at <paramref name="z"/>.</summary>
    public void CreateEnemy(float z)
    {
        if (Config.CheckGameState(GameState.InGame) && CreateRow(z, isNearRow: true))
            CreateRow(z, isNearRow: false);
    }

    /// <summary>One of the free lanes, preferring those that the last row left empty.</summary>
    public static int GetRandomLine(List<int> lastCarUseLines, List<int> leftLines) =>
        GetRandomLine(lastCarUseLines, leftLines, []);

    /// <inheritdoc cref="GetRandomLine(List{int}, List{int})"/>
    private static int GetRandomLine(List<int> lastCarUseLines, List<int> leftLines, List<int> fresh)
    {
        fresh.Clear();
        foreach (var lane in leftLines)
            if (!lastCarUseLines.Contains(lane))
                fresh.Add(lane);
        return Global.ArrRandom(fresh.Count > 0 ? fresh : leftLines);
    }

    /// <summary>Returns false when a chosen lane was left without a car, which also leaves out the row behind.</summary>
    private bool CreateRow(float z, bool isNearRow)
    {
        var lastLanes = _lastLanes;
        lastLanes.Clear();
        lastLanes.AddRange(_carUseLine);
        var cars = ChooseRow(lastLanes, isNearRow);
        foreach (var lane in _carUseLine)
        {
            if (cars.Count == 0)
                return false;
            var template = Global.ArrRandom(cars)!;
            cars.Remove(template);
            PlaceCar(template, lane, z, isNearRow, lastLanes.Contains(lane));
        }
        return true;
    }

    /// <summary>Chooses the row's lanes, into <see cref="_carUseLine"/>, and returns the kinds of car to draw from.</summary>
    private List<Template> ChooseRow(List<int> lastLanes, bool isNearRow)
    {
        _carUseLine.Clear();
        var wanted = Config.IsInSpecial ? Dice.Range(3, 5) : Dice.Range(2, 4 + 4 * (int)GetMilePro());
        var free = RoadManager.Instance.GetCanUseLine(_freeLanes);
        var cars = _rowCars;
        cars.Clear();
        while (free.Count > 0 && cars.Count < wanted)
        {
            var lane = GetRandomLine(lastLanes, free, _freshLanes);
            free.Remove(lane);
            _carUseLine.Add(lane);
            if (isNearRow && _carUseLine.Count == 1 && IsGunCarGroupDue())
                for (var gunCars = TakeGunCarGroup(); gunCars > 0; gunCars--)
                    cars.Add(Assets.FireEnemyTemplate);
            else
                cars.Add(RollKind(mayBeMissionCar: !cars.Contains(Assets.MissionEnemyTemplate)));
        }
        return cars;
    }

    private bool IsGunCarGroupDue() =>
        Profile.CurLevel > 1
        && _nextOutGunCar
        && GetMilePro() >= GunCarShare
        && (int)(GetMilePro() * 10) != _lastFireEnemyMile;

    private int TakeGunCarGroup()
    {
        var share = GetMilePro();
        _nextOutGunCar = false;
        _lastFireEnemyMile = (int)(share * 10);
        return Dice.Range((int)(share / (2 * GunCarShare)), (int)(share / GunCarShare));
    }

    private Template RollKind(bool mayBeMissionCar)
    {
        switch (Dice.Range(0, _enemyCreatePro))
        {
            case < TankerFrom:
                var isMissionCar =
                    Missions.IsCreateMCar()
                    && mayBeMissionCar
                    && !Config.IsInSpecial
                    && Dice.Range(0, 1000) >= MissionCarFromPerMille;
                return isMissionCar ? Assets.MissionEnemyTemplate : Assets.NormalEnemyCarTemplate;
            case < BanknoteFrom:
                return Assets.OilCarTemplate;
            case < AmbulanceFrom:
                return Assets.MoneyCarTemplate;
        }
        if (!BeAttacked || _hpCarTime.IsRunning)
            return Assets.NormalEnemyCarTemplate;
        _hpCarTime = Cooldown.FromNow(AmbulanceWaitMilliseconds);
        _enemyCreatePro -= RollLostPerAmbulance;
        return Assets.HpCarTemplate;
    }

    private static void PlaceCar(Template template, int lane, float z, bool isNearRow, bool followsACar)
    {
        var car = Assets.Spawn<EnemyCarBase>(template);
        car.Init();
        if (car is FireEnemy gunCar)
        {
            RoadManager.Instance.AddUseLine(lane);
            gunCar.SetUseLine(lane);
        }

        var gap = car.Owner.Require<BoxTrigger>().Size.Y * SpacingSteps * MathF.Abs(BaseSpeed.z);
        var offset = isNearRow
            ? Dice.Range(followsACar ? gap - 7 : -10, -2 - gap)
            : Dice.Range(followsACar ? gap + 2 : -5, 7 - gap);
        car.Owner.Position = new Vector3(lane, 0, z + offset);
    }
}
