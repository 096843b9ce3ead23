using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>What is said at each step of one guide of the tutorial, and by whom.</summary>
public sealed class GuideTextData : TableRow
{
    public string id { get; private set; } = "";
    public int TotalStep { get; private set; }

    /// <summary>The text id of each step.</summary>
    public IReadOnlyList<string> Text { get; private set; } = [];

    /// <summary>The portrait of each step's speaker.</summary>
    public IReadOnlyList<string> Character { get; private set; } = [];

    public override string Key => id;

    protected override void Read(RowCells cells)
    {
        id = cells.Text();
        TotalStep = cells.Int();
        Text = cells.Texts();
        Character = cells.Texts();
    }
}
