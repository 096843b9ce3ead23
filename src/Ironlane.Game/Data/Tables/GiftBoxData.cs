using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>A gift box: the range of each of its rewards, and how often a run wins it.</summary>
public sealed class GiftBoxData : TableRow
{
    public string Id { get; private set; } = "";

    /// <summary>The text id of its name.</summary>
    public string Name { get; private set; } = "";

    public string Icon { get; private set; } = "";

    /// <summary>Owned boxes are stacked by type, which also picks their pictures.</summary>
    public int Type { get; private set; }

    /// <summary>The least of each reward, as currency:amount.</summary>
    public IReadOnlyList<string> Minimum { get; private set; } = [];

    /// <summary>The most of each reward, in the same order.</summary>
    public IReadOnlyList<string> Maximum { get; private set; } = [];

    /// <summary>Its weight in the draw after a run.</summary>
    public int Probability { get; private set; }

    public override string Key => Id;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        Name = cells.Text();
        Icon = cells.Text();
        Type = cells.Int();
        Minimum = cells.Entries<long>(fields: 2);
        Maximum = cells.Entries<long>(fields: 2);
        Probability = cells.Int();
    }
}
