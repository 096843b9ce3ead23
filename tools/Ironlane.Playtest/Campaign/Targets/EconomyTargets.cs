using Ironlane.Game.Run.Weapons;
using Ironlane.Playtest.Campaign.Records;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>That there is something to buy, that it is worth buying, and that every currency comes and goes.</summary>
public static class EconomyTargets
{
    private const int MostRunsInTheOldCar = 3;

    /// <summary>A new car's main gun after a few upgrades.</summary>
    private const int RunInGunLevel = 5;

    /// <summary>A currency overflows when the player ever holds more than this share of all that they earn of it.</summary>
    private const double LargestHoard = 0.25;

    // At least three in five lost runs pay for the best level of the car's guns or armour.
    private const int RewardedRuns = 3;
    private const int InLostRuns = 5;

    /// <summary>A lost run is worth something: what it pays, with what it leads to, buys the car a level.</summary>
    public static void CheckOffers(Verdict verdict, IEnumerable<ChapterRecord> chapters)
    {
        var lost = chapters.SelectMany(chapter => chapter.Runs).Where(run => !run.IsWon).ToList();
        var rewarded = lost.Count(run => run.PaidForALevel);
        var finding = $"{rewarded} of {lost.Count} lost runs paid for a level of the car";
        verdict.Lines.Add(finding);
        verdict.Require(InLostRuns * rewarded >= RewardedRuns * lost.Count, finding);
    }

    /// <summary>The chapter's car is soon bought, and soon both faster and deadlier there than the last one as it was left.</summary>
    public static void CheckNewCar(Verdict verdict, ChapterRecord before, ChapterRecord chapter)
    {
        var old = before.Runs[^1].Car;
        var fresh = new Loadout(Tables.MapLevelTable.GetCurCarId(chapter.Number), RunInGunLevel, 1, 0);
        var name = $"the car of chapter {chapter.Number}";
        var runsWithout = chapter.Runs.Count(run => run.Car.CarId != fresh.CarId);
        verdict.Require(runsWithout <= MostRunsInTheOldCar, $"{name} was out of reach for {runsWithout} runs");

        var penalty = Tables.MapLevelTable.Table[Tables.MapLevelTable.GetCurChapterId(chapter.Number)].Addition;
        verdict.Require(Volley(fresh) > Volley(old) / penalty, $"{name} kills no sooner than the last at {old}");
        verdict.Require(Pace(fresh) > Pace(old), $"{name} is no faster than the last at {old}");
    }

    public static void CheckCurrencies(Verdict verdict, Ledger ledger)
    {
        foreach (var (currency, account) in ledger.Accounts)
        {
            var finding =
                $"{currency}: {account.Earned} earned, {account.Spent} spent, at most {account.MostHeld} held";
            verdict.Lines.Add(finding);
            verdict.Require(account.Spent > 0 && account.MostHeld <= LargestHoard * account.Earned, finding);
        }
    }

    private static float Volley(Loadout car) =>
        Tables.PlayerCarTable.Table[car.CarId].GunAtt * car.Gun * GunLevels.MainBullets(car.Gun);

    private static float Pace(Loadout car) =>
        Tables.PlayerCarTable.GetSpeed(car.CarId) * GunLevels.SpeedFactor(car.Gun);
}
