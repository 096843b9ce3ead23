using System.Collections.Concurrent;
using Ironlane.Engine;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Tables;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Roads;

/// <summary>The road planner: which obstacle group is running, and so which lanes are free for enemy cars.</summary>
public sealed class RoadManager : Singleton<RoadManager>
{
    public const string ObstacleSourcePath = "Templates/Road/Obstacle/";
    public const string DecorationSourcePath = "Templates/Road/Decoration/";

    private const int FirstLevelWithObstacles = 3;
    private const float SecondsBeforeFirstGroup = 5;
    private const int FewestSecondsBetweenGroups = 6;
    private const int MostSecondsBetweenGroups = 9;

    private static readonly int[] Lanes = [-2, -1, 0, 1, 2];

    /// <summary>Each cell's templates, read once: a cell is read for every segment of road. The tables never change.</summary>
    private static readonly ConcurrentDictionary<string, string[]> CellModels = new();

    /// <summary>The lanes that are free on the segment being filled.</summary>
    private readonly List<int> _leftLines = [];

    /// <summary>The lanes held by gun cars.</summary>
    private readonly List<int> _useLines = [];
    private List<string> _obstacles = [];
    private List<string> _rpgList = [];

    /// <summary>The last tenth of the run that got a landmark.</summary>
    public int LastDecorationPro { get; set; }

    /// <summary>The scaled time before which no new group starts.</summary>
    public double RpgEndTime { get; set; }

    /// <summary>The group that started last in this run; empty before the first.</summary>
    public string CurGroupId { get; private set; } = "";

    /// <summary>The obstacle templates that one cell of a group names. The array is shared: read it, never change it.</summary>
    public static string[] ModelsIn(string cell) =>
        CellModels.GetOrAdd(cell, static cell =>
            [
                .. ConvertUtils
                    .GetStringListByString(cell, ConvertUtils.FieldSeparator)
                    .Where(id => id is not ("" or ObstacleTable.Nothing)),
            ]
        );

    public void Init()
    {
        LastDecorationPro = 0;
        CurGroupId = "";
        _obstacles = [];
        _rpgList = [];
        RpgEndTime = Timers.RunScaleTime + SecondsBeforeFirstGroup;
    }

    /// <summary>Plans the next segment. A group's rockets run one segment ahead of its obstacles.</summary>
    public void GetObstacle(out string obstacleId, out string rpgId)
    {
        obstacleId = rpgId = "";
        if (IsRoadKeptClear() || CurrentRun.ObstacleIdList.Count == 0)
        {
            CountUseLine([]);
            return;
        }

        if (_obstacles.Count > 0)
            obstacleId = TakeFirst(_obstacles);
        else if (CheckIsNewObstacle())
            StartGroup(Global.ArrRandom(CurrentRun.ObstacleIdList)!);
        else
            CountUseLine([]);

        if (_rpgList.Count > 0 && TakeFirst(_rpgList) is var pattern and not ObstacleTable.Nothing)
            rpgId = pattern;
    }

    public bool CheckIsNewObstacle() =>
        !IsRoadKeptClear()
        && !Config.CheckGameState(GameState.ClickStart)
        && Timers.RunScaleTime >= RpgEndTime
        && Profile.CurLevel >= FirstLevelWithObstacles;

    /// <summary>Frees every lane but the given ones.</summary>
    public void CountUseLine(IReadOnlyList<int> useLines)
    {
        _leftLines.Clear();
        if (useLines.Count < Lanes.Length)
            _leftLines.AddRange(Lanes.Except(useLines));
    }

    /// <summary>A copy of the free lanes. One that a gun car holds stays taken until the lanes are counted again.</summary>
    public List<int> GetCanUseLine() => GetCanUseLine([]);

    /// <inheritdoc cref="GetCanUseLine()"/>
    public List<int> GetCanUseLine(List<int> into)
    {
        for (var i = _leftLines.Count - 1; i >= 0; i--)
            if (_useLines.Contains(_leftLines[i]))
                _leftLines.RemoveAt(i);
        into.Clear();
        into.AddRange(_leftLines);
        return into;
    }

    public void AddUseLine(int lane) => _useLines.Add(lane);

    public void RemoveUseLine(int lane) => _useLines.Remove(lane);

    public void ClearUseLine()
    {
        _useLines.Clear();
        CountUseLine(_useLines);
    }

    private static bool IsRoadKeptClear() =>
        Config.IsInSpecial || Config.CheckGameState(GameState.GameComplete, GameState.BossTime, GameState.WaitComplete);

    private void StartGroup(string id)
    {
        CurGroupId = id;
        Tables.ObstacleTable.GetObstacleSourceIds(id, out _obstacles, out _rpgList);
        CountUseLine(Tables.ObstacleTable.GetUseLine(id) ?? []);
        RpgEndTime = Timers.RunScaleTime + Dice.Range(FewestSecondsBetweenGroups, MostSecondsBetweenGroups + 1);
    }

    private static string TakeFirst(List<string> queue)
    {
        var first = queue[0];
        queue.RemoveAt(0);
        return first;
    }
}
