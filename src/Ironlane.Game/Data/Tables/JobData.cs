using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>A mission: a normal one, or one link of a special chain.</summary>
public sealed class JobData : TableRow
{
    /// <summary>A normal mission that must be done within one run.</summary>
    public const int PerRunType = 0;

    /// <summary>A normal mission whose progress adds up over runs.</summary>
    public const int CumulativeType = 1;

    public string Id { get; private set; } = "";

    /// <summary>The text id of its name.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The text id of its description; in a normal mission's, "%d" stands for the goal.</summary>
    public string Des1 { get; private set; } = "";

    public string Des2 { get; private set; } = "";

    /// <summary>
    /// <see cref="PerRunType"/>, <see cref="CumulativeType"/>, or the number that a chain's rows share.
    /// </summary>
    public int Type { get; private set; }

    /// <summary>The player's level from which a normal mission may be drawn.</summary>
    public int Level { get; private set; }

    /// <summary>Normal: the quest type and the goal. Special: a spare number, the item and the goal.</summary>
    public IReadOnlyList<string> Complete { get; private set; } = [];

    /// <summary>What it pays, as currency:amount.</summary>
    public IReadOnlyList<string> Reward { get; private set; } = [];

    /// <summary>Normal: the seconds of rest after a claim, "0" for never drawn. Special: its weekday group.</summary>
    public string RefreshTime { get; private set; } = "";

    /// <summary>The next mission of a chain.</summary>
    public string NextJob { get; private set; } = "";

    public override string Key => Id;

    public bool IsNormal => Type is PerRunType or CumulativeType;

    protected override void Read(RowCells cells)
    {
        Id = cells.Text();
        Name = cells.Text();
        Des1 = cells.Text();
        cells.Text(); // The designers' note.
        Des2 = cells.Text();
        Type = cells.Int();
        Level = cells.Int();
        Complete = cells.Texts();
        if (Complete.Count != (IsNormal ? 2 : 3) || !Complete.All(entry => int.TryParse(entry, out _)))
            throw cells.Malformed(IsNormal ? "expected quest type;goal" : "expected 0;item;goal");
        Reward = cells.Entries<int>(fields: 2);
        RefreshTime = cells.Digits();
        NextJob = cells.Text();
    }
}
