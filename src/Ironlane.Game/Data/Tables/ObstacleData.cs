using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>A group of obstacles and rocket strikes that runs over several road segments.</summary>
public sealed class ObstacleData : TableRow
{
    public string Id { get; private set; } = "";

    /// <summary>An entry for each segment: obstacle templates joined by ":", or "0" for none.</summary>
    public IReadOnlyList<string> SourceId { get; private set; } = [];

    /// <summary>The lanes, −2 to 2, that enemy cars keep out of while the group runs.</summary>
    public IReadOnlyList<int> UseLine { get; private set; } = [];

    /// <summary>A rocket pattern or "0" for each segment, starting one segment before the obstacles.</summary>
    public IReadOnlyList<string> RpgId { get; private set; } = [];

    public override string Key => Id;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        SourceId = cells.Texts();
        UseLine = cells.Ints();
        RpgId = cells.Texts();
    }
}
