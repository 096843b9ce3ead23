using Ironlane.Game.Services;

namespace Ironlane.Game.Data.Tables;

/// <summary>The obstacle groups that the road planner draws from.</summary>
public sealed class ObstacleTable(ObstacleInfo info)
{
    /// <summary>The entry of a segment without obstacles, or without rockets.</summary>
    public const string Nothing = "0";

    public IReadOnlyDictionary<string, ObstacleData> Table { get; } = info.ToMap();

    public ObstacleData? GetObstacleData(string id) => Table.GetValueOrDefault(id);

    /// <summary>Copies of a group's two queues, for the caller to use up segment by segment.</summary>
    public void GetObstacleSourceIds(string id, out List<string> obstacles, out List<string> rpgs)
    {
        var row = Find(id, nameof(GetObstacleSourceIds));
        obstacles = [.. row?.SourceId ?? []];
        rpgs = [.. row?.RpgId ?? []];
    }

    /// <inheritdoc cref="ObstacleData.UseLine"/>
    public IReadOnlyList<int>? GetUseLine(string id) => Find(id, nameof(GetUseLine))?.UseLine;

    private ObstacleData? Find(string id, string getter)
    {
        if (!Table.TryGetValue(id, out var row))
            LogTool.Error($"({getter}) Do not find obstacleId {id}");
        return row;
    }
}
