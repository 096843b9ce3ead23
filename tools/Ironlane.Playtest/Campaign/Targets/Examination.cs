using Ironlane.Playtest.Campaign.Playing;
using Ironlane.Playtest.Campaign.Records;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>Plays one seed, with every sort of player, and holds it to the targets.</summary>
/// <param name="seed">Decides the roads, the rewards and the slips of the hand.</param>
/// <param name="lastChapter">Stops early, and checks only what so short a campaign can show; null for all of it.</param>
/// <param name="listsRuns">Adds a line for each run.</param>
public sealed class Examination(int seed, int? lastChapter, bool listsRuns)
{
    /// <summary>The chapters that are played past the last row.</summary>
    private const int Encores = 2;
    private const int MiserIsStuckBy = 4;

    /// <summary>What a miser has saved by the time that it gives up is worth a win within so many runs.</summary>
    private const int RunsOnceSpent = 3;

    private readonly Verdict _verdict = new();

    /// <summary>The obstacle groups of each chapter, as the tables give them.</summary>
    private List<IReadOnlyList<string>> _groupsByChapter = [];

    /// <summary>Holds the seed to each target in turn. A fault ends only the part in which it arose, and is a miss.</summary>
    public Verdict Run()
    {
        _verdict.Attempt("the sensible player", CheckSensiblePlayer);
        _verdict.Attempt("a player who holds still", () => CheckIsStuck("a player who holds still", Habits.Still, 1));
        _verdict.Attempt("the wreck trial", () => WreckTrial.Check(_verdict, seed));
        _verdict.Attempt("the wreck trial", () => WreckTrial.CheckEveryKind(_verdict, seed));
        _verdict.Attempt("a player who never spends", () =>
            CheckIsStuck("a player who never spends", Habits.Miser, MiserIsStuckBy)
        );
        if (lastChapter is not null)
            return _verdict;
        _verdict.Attempt("the gauntlet", () => Gauntlet.Check(_verdict, seed, _groupsByChapter));
        return _verdict;
    }

    /// <summary>A game at the hub whose pools are checked at the end of every frame.</summary>
    private HeadlessGame NewGame()
    {
        var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        game.FrameEnded += new PoolAudit().Check;
        game.ReachHub();
        return game;
    }

    private void CheckSensiblePlayer()
    {
        using var game = NewGame();
        _groupsByChapter = [.. Tables.MapLevelTable.Table.Values.Select(row => row.Obstacle)];
        var rows = Tables.MapLevelTable.Table.Count;
        var campaign = AutoPlayer.Play(game, Habits.Sensible, seed, lastChapter ?? rows + Encores);
        _verdict.Lines.AddRange([.. listsRuns ? ChapterTable.RunLines(campaign) : [], .. ChapterTable.Lines(campaign)]);

        var chapters = campaign.Chapters.Take(rows).ToList();
        foreach (var chapter in campaign.Chapters)
            PaceTargets.CheckChapter(_verdict, chapter, isEncore: chapter.Number > rows);
        foreach (var (before, chapter) in chapters.Zip(chapters.Skip(1)))
            EconomyTargets.CheckNewCar(_verdict, before, chapter);
        EconomyTargets.CheckOffers(_verdict, chapters);
        if (chapters.Count == rows)
        {
            PaceTargets.CheckWhole(_verdict, chapters);
            EconomyTargets.CheckCurrencies(_verdict, campaign.Ledger);
            _verdict.Lines.Add($"the tank ran dry {campaign.EmptyTanks} times");
            _verdict.Misses.AddRange(campaign.Census.Missing().Select(thing => $"{thing} never turned up"));
        }
    }

    /// <summary>A player of some habits is stuck by a chapter; a miser, once it spends what it saved, is stuck no more.</summary>
    private void CheckIsStuck(string who, Habits habits, int chapter)
    {
        using var game = NewGame();
        var last = AutoPlayer.Play(game, habits, seed, chapter).Chapters[^1];
        if (last.IsWon)
        {
            _verdict.Misses.Add($"{who} won chapter {last.Number} in {last.Runs.Count} runs");
            return;
        }
        _verdict.Lines.Add($"{who} is stuck in chapter {last.Number} after {last.Runs.Count} runs");
        if (!habits.Spends)
            CheckSpendingMends(_verdict, game, seed, who);
    }

    /// <summary>A player who is stuck for want of spending spends all it can, and must then win the chapter soon.</summary>
    /// <param name="verdict">Takes the finding.</param>
    /// <param name="game">At the hub, with the player stuck.</param>
    /// <param name="seed">Decides the slips of the hand.</param>
    /// <param name="who">The player, as the miss names them.</param>
    public static void CheckSpendingMends(Verdict verdict, HeadlessGame game, int seed, string who)
    {
        var habits = Habits.Sensible with { Patience = RunsOnceSpent };
        var chapter = AutoPlayer.Play(game, habits, seed, Profile.CurChapter, spendsFirst: true).Chapters[0];
        var finding = chapter.IsWon
            ? $"once it spends what it saved, it wins chapter {chapter.Number} in {chapter.Runs.Count} runs"
            : $"once it spends what it saved, it is still stuck in chapter {chapter.Number} after {chapter.Runs.Count} runs";
        verdict.Lines.Add(finding);
        verdict.Require(chapter.IsWon, $"{who}, {finding}");
    }
}
