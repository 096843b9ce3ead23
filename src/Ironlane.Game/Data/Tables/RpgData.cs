using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>A pattern of road rockets. Each lane, from the left, lists its rockets as delay:mode.</summary>
public sealed class RpgData : TableRow
{
    /// <summary>The entry that stands for no rocket.</summary>
    public const string NoRocket = "—";

    public string Id { get; private set; } = "";
    public IReadOnlyList<string> LineOne { get; private set; } = [];
    public IReadOnlyList<string> LineTwo { get; private set; } = [];
    public IReadOnlyList<string> LineThree { get; private set; } = [];
    public IReadOnlyList<string> LineFour { get; private set; } = [];
    public IReadOnlyList<string> LineFive { get; private set; } = [];

    public override string Key => Id;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        LineOne = cells.Entries<float>(fields: 2, blank: NoRocket);
        LineTwo = cells.Entries<float>(fields: 2, blank: NoRocket);
        LineThree = cells.Entries<float>(fields: 2, blank: NoRocket);
        LineFour = cells.Entries<float>(fields: 2, blank: NoRocket);
        LineFive = cells.Entries<float>(fields: 2, blank: NoRocket);
    }
}
