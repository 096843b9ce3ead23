using Ironlane.Game.Core.Utilities;

namespace Ironlane.Game.Data.Tables;

/// <summary>The patterns of road rockets.</summary>
public sealed class RpgTable(RpgInfo info)
{
    private const int LeftLane = -2;

    public IReadOnlyDictionary<string, RpgData> Table { get; } = info.ToMap();

    /// <summary>
    /// A pattern's rockets as [delay, mode, lane], lane by lane from the left; none for an unknown id.
    /// </summary>
    public List<List<float>> GetAllRpg(string id)
    {
        var rockets = new List<List<float>>();
        if (!Table.TryGetValue(id, out var row))
            return rockets;

        IReadOnlyList<string>[] lanes = [row.LineOne, row.LineTwo, row.LineThree, row.LineFour, row.LineFive];
        foreach (var (index, entries) in lanes.Index())
        {
            foreach (var entry in entries.Where(entry => entry != RpgData.NoRocket))
                rockets.Add([.. ConvertUtils.GetFields<float>(entry), LeftLane + index]);
        }
        return rockets;
    }
}
