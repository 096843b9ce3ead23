using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Import;
using Ironlane.Game.Data.Profile;

namespace Ironlane.Game.Data.Tables;

/// <summary>A chapter: how long its road is, how tough its enemies are and what winning it gives.</summary>
public sealed class MapLevelData : TableRow
{
    public string Id { get; private set; } = "";

    /// <summary>The distance to the boss.</summary>
    public float Complete { get; private set; }

    /// <summary>The most main-gun volleys that an enemy outlasts; it also sizes the boss.</summary>
    public float Hp_Gain { get; private set; }

    /// <summary>Enemy health starts a run at four fifths of this.</summary>
    public float Basis_Hp { get; private set; }

    /// <summary>Enemy health at the boss.</summary>
    public float Basis_Hp_Max { get; private set; }

    /// <summary>Multiplies enemy health when the player drives another car than <see cref="UseCar"/>.</summary>
    public float Addition { get; private set; }

    /// <summary>What winning pays: gold as 50001:thousandths, diamonds as 50002:amount:thousandths.</summary>
    public IReadOnlyList<string> RewardLevel { get; private set; } = [];

    /// <summary>The car that the chapter is meant for.</summary>
    public string UseCar { get; private set; } = "";

    /// <summary>The car that winning puts on sale, or "0".</summary>
    public string RewardPassage { get; private set; } = "";

    /// <summary>The obstacle groups that its road draws from.</summary>
    public IReadOnlyList<string> Obstacle { get; private set; } = [];

    public override string Key => Id;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        Complete = cells.Float();
        Hp_Gain = cells.Float();
        Basis_Hp = cells.Float();
        Basis_Hp_Max = cells.Float();
        Addition = cells.Float();
        RewardLevel = cells.Entries<int>(fields: 2);
        if (RewardLevel.Select(ConvertUtils.GetFields<int>).Any(fields => fields is [(int)CurrencyType.Diamond, _]))
            throw cells.Malformed("a diamond reward needs 3 numbers");
        UseCar = cells.Text();
        RewardPassage = cells.Text();
        Obstacle = cells.Texts();
    }
}
