using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>An ad placement in its shortest form. No table of these is shipped.</summary>
public sealed class SimpleAdUnitData : TableRow
{
    public int UnitId { get; private set; }
    public string PlacementId { get; private set; } = "";
    public int Platform { get; private set; }

    protected override void Read(RowCells cells)
    {
        UnitId = cells.RequiredInt();
        PlacementId = cells.Text();
        Platform = cells.RequiredInt();
    }
}
