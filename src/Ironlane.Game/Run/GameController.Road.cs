using Ironlane.Engine.Scenes;
using Ironlane.Game.Run.Roads;

namespace Ironlane.Game.Run;

public sealed partial class GameController
{
    /// <summary>The length of a road segment.</summary>
    public const float RoadDisZ = 15;

    /// <summary>The segments from the rearmost to the frontmost.</summary>
    private readonly List<Road> _roadList = [];

    /// <summary>The parent of the road segments.</summary>
    public required SceneObject RoadGroup { get; init; }

    /// <summary>The obstacle groups of the chapter.</summary>
    public IReadOnlyList<string> ObstacleIdList { get; private set; } = [];

    /// <summary>A segment far enough ahead to carry an effect or a pickup past the car before it is recycled.</summary>
    public SceneObject CarrierRoad => GetRoadByIndex(3);

    private float BeyondTheRoad => _roadList[^1].Owner.Position.Z + RoadDisZ;

    public SceneObject GetRoadByIndex(int index) => _roadList[index].Owner;

    /// <summary>Moves the rearmost segment to the front, and fills it anew.</summary>
    public void ResetRoad()
    {
        var moved = _roadList[0];
        var z = BeyondTheRoad;
        moved.Owner.Position = _roadList[^1].Owner.Position with { Z = z };
        _roadList.RemoveAt(0);
        _roadList.Add(moved);
        moved.SetDecoration();
        moved.SetObstacle();
        CreateEnemy(z);
        SetRoadIndex();
    }

    private void InitRoad()
    {
        _roadList.Clear();
        foreach (var segment in RoadGroup.Children)
        {
            var road = segment.Require<Road>();
            segment.Position = new Vector3(0, 0, RoadDisZ * _roadList.Count);
            road.SetDecoration();
            road.RemoveObstacle();
            road.CancelEnd();
            _roadList.Add(road);
        }
        SetRoadIndex();
    }

    private void SetRoadIndex()
    {
        for (var i = 0; i < _roadList.Count; i++)
            _roadList[i].SetIndex(i);
    }
}
