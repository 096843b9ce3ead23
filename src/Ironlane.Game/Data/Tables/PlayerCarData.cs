using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>A car that the player can own: its look, its strength, its prices and what its runs pay.</summary>
public sealed class PlayerCarData : TableRow
{
    public string Id { get; private set; } = "";

    /// <summary>The text id of its name.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Names its model template and its textures.</summary>
    public string ModelId { get; private set; } = "";

    /// <summary>How fast it covers distance. The road itself scrolls alike for every car.</summary>
    public float Speed { get; private set; }

    /// <summary>Its price in diamonds.</summary>
    public int BuyPrice { get; private set; }

    /// <summary>The price of its sub gun in diamonds.</summary>
    public int GunNumber { get; private set; }

    /// <summary>The garage sells it once the player has passed this level.</summary>
    public int UnlockLevel { get; private set; }

    /// <summary>The percentage of each kill's gold that it collects.</summary>
    public int Coins { get; private set; }

    /// <summary>Multiplies the distance that a kill is worth.</summary>
    public float Prestige { get; private set; }

    public float Hp { get; private set; }

    /// <summary>The gold price of the first armour level-up.</summary>
    public float HpPrice { get; private set; }

    /// <summary>What each armour level multiplies that price by.</summary>
    public float Parameter1 { get; private set; }

    /// <summary>The main gun's attack for each of its levels.</summary>
    public float GunAtt { get; private set; }

    /// <summary>The gold price of the first main-gun level-up.</summary>
    public float GunPrice { get; private set; }

    /// <summary>What each main-gun level multiplies that price by.</summary>
    public float Parameter2 { get; private set; }

    /// <summary>The sub gun's attack.</summary>
    public float ExtraGunAtt { get; private set; }

    /// <summary>The gold price of the first sub-gun level-up.</summary>
    public float ExtraGunPrice { get; private set; }

    /// <summary>What each sub-gun level multiplies that price by.</summary>
    public float Parameter3 { get; private set; }

    /// <summary>The model of the ordinary enemies that it meets.</summary>
    public string EnemyModelId { get; private set; } = "";

    /// <summary>The gold rewards of this car's chapter are given in thousandths of this.</summary>
    public int Reward_Level { get; private set; }

    /// <summary>What a boss drops for it, as currency:amount.</summary>
    public IReadOnlyList<string> BossDrop { get; private set; } = [];

    /// <summary>The second field of the first entry is the percentage of the boss's gold that is paid.</summary>
    public IReadOnlyList<string> BossDropTemp { get; private set; } = [];

    public override string Key => Id;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        Name = cells.Text();
        ModelId = cells.Text();
        Speed = cells.Float();
        BuyPrice = cells.Int();
        GunNumber = cells.Int();
        UnlockLevel = cells.Int();
        Coins = cells.Int();
        Prestige = cells.Float();
        Hp = cells.Float();
        HpPrice = cells.Float();
        Parameter1 = cells.Float();
        GunAtt = cells.Float();
        GunPrice = cells.Float();
        Parameter2 = cells.Float();
        ExtraGunAtt = cells.Float();
        ExtraGunPrice = cells.Float();
        Parameter3 = cells.Float();
        EnemyModelId = cells.Text();
        Reward_Level = cells.Int();
        BossDrop = cells.Entries<long>(fields: 2);
        BossDropTemp = cells.Entries<float>(fields: 2);
    }
}
