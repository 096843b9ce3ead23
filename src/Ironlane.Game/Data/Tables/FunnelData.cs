using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>A kind of drone: its models, its share of the car's attack and the price of its levels.</summary>
public sealed class FunnelData : TableRow
{
    public string Id { get; private set; } = "";

    /// <summary>The text id of its name.</summary>
    public string name { get; private set; } = "";

    /// <summary>The text id of its description.</summary>
    public string des { get; private set; } = "";

    /// <summary>Its model, on the road and in the showcase.</summary>
    public string SourceId { get; private set; } = "";

    /// <summary>The model of what it fires.</summary>
    public string BulletId { get; private set; } = "";

    public string Icon { get; private set; } = "";
    public int LevelMax { get; private set; }

    /// <summary>The gold price of the first level-up.</summary>
    public float BasicNumber { get; private set; }

    /// <summary>What each level multiplies that price by.</summary>
    public float Parameter { get; private set; }

    /// <summary>Its base attack, in percent of the car's.</summary>
    public int AttackBasic { get; private set; }

    /// <summary>What each level adds, in thousandths of the car's attack.</summary>
    public int Attack { get; private set; }

    public int Time { get; private set; }

    public override string Key => Id;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        name = cells.Text();
        des = cells.Text();
        SourceId = cells.Text();
        BulletId = cells.Text();
        Icon = cells.Text();
        LevelMax = cells.Int();
        BasicNumber = cells.Float();
        Parameter = cells.Float();
        AttackBasic = cells.Int();
        Attack = cells.Int();
        Time = cells.Int();
    }
}
