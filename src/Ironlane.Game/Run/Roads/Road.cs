using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Run.Enemies;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Roads;

/// <summary>One segment of the endless road, with the scenery, obstacles and signs that ride on it.</summary>
public sealed class Road : MoveableObject
{
    /// <summary>When the car enters the segment at this place, the rearmost one is out of sight and can be recycled.</summary>
    private const int RecyclingIndex = 2;
    private const float FullAttackReach = 25;
    private const int SegmentsBeforeEndSign = 3;

    private static readonly Vector3 EndSignPosition = new(0, 0, 30);

    private readonly List<SceneObject> _curObstacles = [];
    private int _index;
    private SceneObject? _curDecoration;
    private SceneObject? _endSign;
    private SceneObject? _proSign;
    private string _rpgId = "";

    public required SceneObject CurModel { get; set; }

    /// <summary>The name under which a segment keeps its model of a theme and stage.</summary>
    public static string ModelName(int theme, int stage) => $"Scene{theme}Road_{stage}";

    /// <summary>Sends an item tumbling off the road, to the left for type 0 and otherwise to the right.</summary>
    public static void ItemFly(SceneObject item, int type) => Tumble.Start(item, toTheRight: type != 0);

    public void SetIndex(int index) => _index = index;

    /// <summary>Names the rocket pattern that the car sets off by entering this segment.</summary>
    public void SetRpg(string id) => _rpgId = id;

    public void SetDecoration()
    {
        RemoveDecoration();
        var name = $"Scene{CurrentRun.CurSceneId}_{CurrentRun.CurSceneIndex}Decoration{DecorationVariant()}";
        _curDecoration = Pool.SafePopFromFolder(RoadManager.DecorationSourcePath, name);
        _curDecoration?.Mount(Owner);
    }

    public void RemoveDecoration()
    {
        Pool.Push(_curDecoration);
        _curDecoration = null;
        TakeDown(ref _proSign);
    }

    public void SetObstacle()
    {
        RemoveObstacle();
        if (!Config.IsInGame())
            return;
        RoadManager.Instance.GetObstacle(out var cell, out _rpgId);
        foreach (var id in RoadManager.ModelsIn(cell))
        {
            if (Pool.SafePopFromFolder(RoadManager.ObstacleSourcePath, id) is not { } obstacle)
                continue;
            obstacle.Mount(Owner);
            foreach (var part in obstacle.Children)
                part.IsActive = true;
            _curObstacles.Add(obstacle);
        }
    }

    public void RemoveObstacle()
    {
        foreach (var obstacle in _curObstacles)
            Pool.Push(obstacle);
        _curObstacles.Clear();
    }

    /// <summary>Puts up the run's next progress sign.</summary>
    public void SetPro()
    {
        if (CurrentRun.IsShowPro < Assets.GameProSigns.Count)
        {
            TakeDown(ref _proSign);
            _proSign = Assets.GameProSigns[CurrentRun.IsShowPro].Instantiate(Owner);
        }
        CurrentRun.IsShowPro++;
    }

    public void SetEnd()
    {
        if (++CurrentRun.IsShowEnd != SegmentsBeforeEndSign)
            return;
        _endSign = Assets.GameEndSign.Instantiate(Owner);
        _endSign.Position = EndSignPosition;
    }

    public void CancelEnd()
    {
        TakeDown(ref _endSign);
        TakeDown(ref _proSign);
    }

    /// <summary>Takes on the model and the scenery of the current theme and stage.</summary>
    public void ResetScene()
    {
        var name = ModelName(CurrentRun.CurSceneId, CurrentRun.CurSceneIndex);
        var model = Owner.Child(name) ?? Assets.Roads[CurrentRun.StageNumber].Instantiate(Owner);
        model.Name = name;
        CurModel.IsActive = false;
        model.IsActive = true;
        CurModel = model;
        RemoveObstacle();
        SetDecoration();
    }

    public void Clear()
    {
        RemoveObstacle();
        _rpgId = "";
    }

    public void FullAttackKill()
    {
        if (
            MathF.Abs(Owner.Position.Z - Car.Owner.Position.Z) <= FullAttackReach
            || Config.CheckGameState(GameState.GameComplete)
        )
            RemoveObstacle();
    }

    protected override void OnStart()
    {
        MoveSpeed = new Speed(GameConfigManager.BaseSpeed) { IsSpeedScale = true };
        EventCenter.AddListener(EventType.Clear, Clear);
        EventCenter.AddListener(EventType.FullAttackKill, FullAttackKill);
    }

    protected override void OnStep() => Advance();

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != TagConfig.Player)
            return;
        if (_rpgId != "")
            CurrentRun.CreateRpg(_rpgId);
        _rpgId = "";
        if (_index == RecyclingIndex)
            CurrentRun.ResetRoad();
    }

    /// <summary>Only the canyon road has a choice of pieces: its landmark comes once at each even tenth of the run.</summary>
    private static string DecorationVariant()
    {
        if (CurrentRun.StageNumber != 0)
            return "";
        var tenth = (int)(CurrentRun.GetMilePro() * 10);
        if (tenth % 2 != 0 || tenth == 10 || tenth == RoadManager.Instance.LastDecorationPro)
            return "0";
        RoadManager.Instance.LastDecorationPro = tenth;
        return "1";
    }

    private static void TakeDown(ref SceneObject? sign)
    {
        sign?.Destroy();
        sign = null;
    }
}
