using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>The health and the attacks of a level boss.</summary>
public sealed class BossHpData : TableRow
{
    public string Id { get; private set; } = "";

    /// <summary>The place in a chapter, 1 to 20, that the row serves.</summary>
    public int Level { get; private set; }

    public int stage { get; private set; }

    /// <summary>The codes of its attacks.</summary>
    public IReadOnlyList<string> AttackMode { get; private set; } = [];

    /// <summary>The weight of each attack, in the same order.</summary>
    public IReadOnlyList<string> Probability { get; private set; } = [];

    /// <summary>Its health, in multiples of the main gun's attack.</summary>
    public string Hp { get; private set; } = "";

    public override string Key => Id;

    /// <summary>A copy with other health, which leaves the table's row as it is.</summary>
    public BossHpData WithHp(string hp)
    {
        var copy = (BossHpData)MemberwiseClone();
        copy.Hp = hp;
        return copy;
    }

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        Level = cells.Int();
        stage = cells.Int();
        AttackMode = cells.Texts();
        Probability = cells.Entries<int>(fields: 1);
        Hp = cells.Digits();
    }
}
