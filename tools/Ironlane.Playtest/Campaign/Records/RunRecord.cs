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
    public float BossHealth => Stints.Min(stint => stint.BossHealth);

    /// <summary>The gold that it paid, with the rewards of the missions and boxes that it led to.</summary>
    public long GoldEarned { get; set; }

    /// <summary>After it, the price of the best level of the car's guns or armour; null when there was none to buy.</summary>
    public long? BestPartPrice { get; set; }

    /// <summary>It paid for the best level of the car's guns or armour, or there was none left to buy.</summary>
    public bool PaidForALevel => BestPartPrice is not { } price || GoldEarned >= price;
}
