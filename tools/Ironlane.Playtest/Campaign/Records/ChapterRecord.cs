using Ironlane.Game.Data.Profile;
using Ironlane.Playtest.Campaign.Driving;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Records;

/// <summary>The runs of one chapter, and how the player stood after them.</summary>
public sealed class ChapterRecord(int number, Ledger ledger)
{
    private readonly long _goldBefore = ledger[CurrencyType.Gold].Earned;
    private readonly long _diamondsBefore = ledger[CurrencyType.Diamond].Earned;

    public int Number => number;
    public List<RunRecord> Runs { get; } = [];
    public bool IsWon => Runs is [.., { IsWon: true }];

    public long GoldEarned { get; private set; }
    public long DiamondsEarned { get; private set; }
    public int DiamondsHeld { get; private set; }

    /// <summary>The levels bought so far, over all drones.</summary>
    public int DroneLevels { get; private set; }

    /// <summary>The levels bought so far, over all pickups.</summary>
    public int WorkshopLevels { get; private set; }

    /// <summary>Deaths of a cause, those that a revive undid included.</summary>
    public int Deaths(Thing cause) => Runs.SelectMany(run => run.Stints).Count(stint => stint.Killer == cause);

    public void Close()
    {
        GoldEarned = ledger[CurrencyType.Gold].Earned - _goldBefore;
        DiamondsEarned = ledger[CurrencyType.Diamond].Earned - _diamondsBefore;
        DiamondsHeld = Profile.Diamond;
        DroneLevels = Profile.FunnelConDataDictionary.Values.Sum(drone => drone.Level - 1);
        WorkshopLevels = Profile.WorkShopDataDictionary.Values.Sum(item => item.Level - 1);
    }
}
