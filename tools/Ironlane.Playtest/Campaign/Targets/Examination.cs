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

    private readonly Verdict _verdict = new();

    public Verdict Run()
    {
        try
        {
            var groupsByChapter = CheckSensiblePlayer();
            CheckIsStuck("a player who holds still", Habits.Still, 1);
            if (lastChapter is not null)
                return _verdict;
            CheckIsStuck("a player who never spends", Habits.Miser, MiserIsStuckBy);
            Gauntlet.Check(_verdict, seed, groupsByChapter);
        }
        catch (PlaytestException fault)
        {
            _verdict.Misses.Add(fault.Message);
        }
        return _verdict;
    }

    private HeadlessGame NewGame()
    {
        var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
        game.ReachHub();
        return game;
    }

    private List<IReadOnlyList<string>> CheckSensiblePlayer()
    {
        using var game = NewGame();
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
        return [.. Tables.MapLevelTable.Table.Values.Select(row => row.Obstacle)];
    }

    private void CheckIsStuck(string who, Habits habits, int chapter)
    {
        using var game = NewGame();
        var last = AutoPlayer.Play(game, habits, seed, chapter).Chapters[^1];
        if (last.IsWon)
            _verdict.Misses.Add($"{who} won chapter {last.Number} in {last.Runs.Count} runs");
        else
            _verdict.Lines.Add($"{who} is stuck in chapter {last.Number} after {last.Runs.Count} runs");
    }
}
