using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>An offer of the shop, which lays them out by their place in the table.</summary>
public sealed class ShopData : TableRow
{
    public string Id { get; private set; } = "";

    /// <summary>The text id of its name.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The text id of its description.</summary>
    public string Des { get; private set; } = "";

    public string Icon { get; private set; } = "";
    public int Type { get; private set; }

    /// <summary>How it is paid for.</summary>
    public int CostType { get; private set; }

    public float Cost { get; private set; }

    /// <summary>Its gold, in thousandths of the chapter's reward scale.</summary>
    public int Coins { get; private set; }

    public int Gems { get; private set; }
    public int Chips { get; private set; }

    /// <summary>The gasoline that it adds.</summary>
    public int Live { get; private set; }

    /// <summary>The room that it adds to the tank.</summary>
    public int LiveMax { get; private set; }

    public override string Key => Id;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        Name = cells.Text();
        Des = cells.Text();
        Icon = cells.Text();
        Type = cells.Int();
        CostType = cells.Int();
        Cost = cells.Float();
        Coins = cells.Int();
        Gems = cells.Int();
        Chips = cells.Int();
        Live = cells.Int();
        LiveMax = cells.Int();
    }
}
