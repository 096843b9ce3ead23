using Ironlane.Playtest.Campaign.Driving;

namespace Ironlane.Playtest.Campaign.Records;

/// <summary>One run.</summary>
/// <param name="Car">What was driven.</param>
/// <param name="Stints">The first life, and one for each revive.</param>
/// <param name="Share">How far along the road to the boss it ended.</param>
public sealed record RunRecord(Loadout Car, IReadOnlyList<Stint> Stints, float Share)
{
    public bool IsWon => Stints[^1].IsWon;
    public double Seconds => Stints.Sum(stint => stint.Seconds);
    public double BossSeconds => Stints.Sum(stint => stint.BossSeconds);

    /// <summary>With its rewards collected, there was gold enough for some level.</summary>
    public bool LeftSomethingToBuy { get; set; }
}
