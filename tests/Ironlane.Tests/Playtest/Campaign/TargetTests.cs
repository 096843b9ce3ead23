/*
 * Feeds hand-made records to the campaign's checks and reads the misses they leave in a Verdict.
 * No game runs here: a test builds chapters, runs or a ledger with figures at or beyond a limit,
 * calls one check and compares the wording or number of misses. The rows of a theory pair a
 * passing record with ones that break a single rule.
 */
using Ironlane.Game.Data.Profile;
using Ironlane.Playtest.Campaign;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Campaign.Records;
using Ironlane.Playtest.Campaign.Targets;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Playtest.Campaign;

/// <summary>The campaign's targets, each held to a made-up record that a fault of its kind would leave.</summary>
public sealed class TargetTests
{
    private static readonly Loadout FirstCar = new("301000", 5, 3, 1);

    [Fact]
    public void AnyErrorEndsOnlyItsPartAndIsAMissThatSaysWhereItArose()
    {
        var verdict = new Verdict();

        // Attempt swallows what its action throws, so the parts after it still run. A Mishap with
        // a cause gives its place and the cause; a plain PlaytestException gives only its message;
        // a part that ends normally adds nothing.
        verdict.Attempt("the sensible player", () => throw new Mishap("chapter 2, run 3", ANullReference()));
        verdict.Attempt("the gauntlet", () => throw new PlaytestException("Waited 15 s in vain."));
        verdict.Attempt("a player who holds still", () => { });

        Assert.Collection(
            verdict.Misses,
            miss => Assert.StartsWith("the sensible player, chapter 2, run 3: NullReferenceException: ", miss),
            miss => Assert.Equal("the gauntlet, Waited 15 s in vain.", miss)
        );
        // The method's name can only come from the stack trace, which shows that the miss carries
        // it.
        Assert.Contains(nameof(ANullReference), verdict.Misses[0]);
    }

    /// <summary>
    /// The first row meets the limits, and each later row breaks one of them. An empty miss stands
    /// for a clean verdict.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true, 95, 14, 1, "")]
    [InlineData(1, 7, true, 95, 14, 1, "runs in chapter 1: 7, not 2 to 6")]
    [InlineData(2, 3, true, 170, 14, 1, "seconds of the winning run of chapter 2: 170, not 60 to 150")]
    [InlineData(2, 3, true, 95, 40, 1, "seconds of the boss of chapter 2: 40, not 8 to 30")]
    [InlineData(
        3,
        15,
        false,
        50,
        0,
        1,
        "chapter 3 was not won: at best 60 % of the road in 15 runs, and the boss never"
    )]
    [InlineData(
        3,
        15,
        false,
        90,
        20,
        1,
        "runs; the boss, in view for 300 s in 15 runs, never fell below 100 % of its health"
    )]
    public void AChapterIsWonInAFewRunsOfTheRightLength(
        int number,
        int runs,
        bool isWon,
        double seconds,
        double bossSeconds,
        float bossHealth,
        string miss
    )
    {
        var chapter = new ChapterRecord(number, new Ledger());
        for (var run = 1; run <= runs; run++)
        {
            // Only the last run can win, so 7 runs with isWon means six losses and a win. Lost
            // runs cover 0.6 of the road, hence the 60 % in the message, and 15 runs with 20 s of
            // the boss add up to its 300 s.
            var wins = isWon && run == runs;
            var stint = new Stint(wins, wins ? null : Thing.Car, seconds, bossSeconds, bossHealth);
            chapter.Runs.Add(new RunRecord(FirstCar, [stint], wins ? 1 : 0.6f));
        }
        var verdict = new Verdict();

        PaceTargets.CheckChapter(verdict, chapter, isEncore: false);

        if (miss == "")
            Assert.Empty(verdict.Misses);
        else
            Assert.Contains(verdict.Misses, found => found.Contains(miss));
    }

    /// <summary>
    /// Three paying runs of five suffice and two do not. With no lost runs there is nothing to
    /// judge, so no miss is due.
    /// </summary>
    [Theory]
    [InlineData(3, 5, false)]
    [InlineData(2, 5, true)]
    [InlineData(0, 0, false)]
    public void ThreeLostRunsInFivePayForTheBestLevelOfTheCar(int paying, int lost, bool misses)
    {
        var chapter = new ChapterRecord(1, new Ledger());
        // The first runs earn exactly the part's price, which counts as paying; the others fall
        // one coin short at 499.
        for (var run = 0; run < lost; run++)
            chapter.Runs.Add(
                new RunRecord(FirstCar, [new Stint(false, Thing.Car, 40, 0)], 0.4f)
                {
                    GoldEarned = run < paying ? 500 : 499,
                    BestPartPrice = 500,
                }
            );
        var verdict = new Verdict();

        EconomyTargets.CheckOffers(verdict, [chapter]);

        Assert.Equal(misses, verdict.Misses.Contains($"{paying} of {lost} lost runs paid for a level of the car"));
    }

    /// <summary>
    /// The figures are successive holdings, and the rises in each row add up to 100. Holding at
    /// most 20 passes; 100 that is never spent fails, and so does holding 60 of the 100 at once,
    /// even though it is spent later.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 20, 0, 20, 0, 20, 0, 20, 0, 20, 0 }, false)]
    [InlineData(new long[] { 100 }, true)]
    [InlineData(new long[] { 60, 0, 40, 0 }, true)]
    public void EveryCurrencyIsSpentAndNeverHoarded(long[] held, bool misses)
    {
        var ledger = new Ledger();
        foreach (var gold in held)
            ledger.Note(CurrencyType.Gold, gold);
        var verdict = new Verdict();

        EconomyTargets.CheckCurrencies(verdict, ledger);

        Assert.Equal(misses, verdict.Misses.Count == 1);
    }

    /// <summary>
    /// Throws and catches a real exception, because one that is merely constructed has no stack
    /// trace for the verdict to show.
    /// </summary>
    private static NullReferenceException ANullReference()
    {
        try
        {
            string? nothing = null;
            _ = nothing!.Length;
            // Ends the try block for the compiler, which would otherwise see a path that returns
            // nothing.
            throw new InvalidOperationException("unreachable");
        }
        catch (NullReferenceException fault)
        {
            return fault;
        }
    }
}
