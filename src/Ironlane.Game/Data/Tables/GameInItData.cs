using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>The start values of a profile at some level. No table of these is shipped.</summary>
public sealed class GameInItData : TableRow
{
    public string Level { get; private set; } = "";
    public string Car { get; private set; } = "";
    public int Coins { get; private set; }
    public int Gem { get; private set; }
    public int Chip { get; private set; }
    public int Oil { get; private set; }
    public int MaxOil { get; private set; }

    protected override void Read(RowCells cells)
    {
        Level = cells.Text();
        Car = cells.Text();
        Coins = cells.Int();
        Gem = cells.Int();
        Chip = cells.Int();
        Oil = cells.Int();
        MaxOil = cells.Int();
    }
}
