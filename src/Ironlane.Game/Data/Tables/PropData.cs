using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>A pickup, a start item or a mission item, with its workshop prices if it has levels.</summary>
public sealed class PropData : TableRow
{
    public string Id { get; private set; } = "";

    /// <summary>The name of its icon.</summary>
    public string SourceId { get; private set; } = "";

    /// <summary>Its model on the road; empty when it never lies there.</summary>
    public string ModelId { get; private set; } = "";

    public string Type { get; private set; } = "";
    public bool CanLevelUp { get; private set; }

    /// <summary>The player's level from which the workshop offers it.</summary>
    public int Unlock { get; private set; }

    public int BasicLevel { get; private set; }
    public int MaxLevel { get; private set; }
    public int BasicNumber { get; private set; }

    /// <summary>The gold price of the first level-up.</summary>
    public int Money { get; private set; }

    /// <summary>What each level multiplies that price by.</summary>
    public float Parameter { get; private set; }

    /// <summary>The text id of its name.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The text id of its description.</summary>
    public string Des { get; private set; } = "";

    /// <summary>How many seconds its effect lasts.</summary>
    public int Time { get; private set; }

    public override string Key => Id;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        SourceId = cells.Text();
        ModelId = cells.Text();
        Type = cells.Text();
        CanLevelUp = cells.Bool();
        Unlock = cells.Int();
        BasicLevel = cells.Int();
        MaxLevel = cells.Int();
        BasicNumber = cells.Int();
        Money = cells.Int();
        Parameter = cells.Float();
        Name = cells.Text();
        Des = cells.Text();
        Time = cells.Int();
    }
}
