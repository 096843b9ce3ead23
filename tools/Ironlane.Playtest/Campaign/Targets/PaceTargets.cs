using Ironlane.Playtest.Campaign.Records;

namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>How many runs the chapters take, and how long those are.</summary>
public static class PaceTargets
{
    private const int ChaptersAtEachEnd = 5;

    private static readonly (int, int) RunsInAll = (60, 140);
    private static readonly (int, int) RunsInFirstChapter = (2, 6);
    private static readonly (int, int) RunsInAChapter = (1, 15);
    private static readonly (int, int) WinningSeconds = (60, 150);
    private static readonly (int, int) BossSeconds = (8, 30);

    /// <param name="verdict">Takes the misses.</param>
    /// <param name="chapter">The chapter as it was played.</param>
    /// <param name="isEncore">It lies past the last row, and only has to stay playable.</param>
    public static void CheckChapter(Verdict verdict, ChapterRecord chapter, bool isEncore)
    {
        var name = $"chapter {chapter.Number}";
        verdict.Require(chapter.IsWon, $"{name} was not won: {HowFar(chapter)}");
        verdict.Require(
            $"runs in {name}",
            chapter.Runs.Count,
            chapter.Number == 1 ? RunsInFirstChapter : RunsInAChapter
        );
        if (!chapter.IsWon || isEncore)
            return;
        verdict.Require($"seconds of the winning run of {name}", chapter.Runs[^1].Seconds, WinningSeconds);
        verdict.Require($"seconds of the boss of {name}", chapter.Runs[^1].BossSeconds, BossSeconds);
    }

    public static void CheckWhole(Verdict verdict, IReadOnlyList<ChapterRecord> chapters)
    {
        var (all, first, last) = (
            Runs(chapters),
            Runs(chapters.Take(ChaptersAtEachEnd)),
            Runs(chapters.TakeLast(ChaptersAtEachEnd))
        );
        verdict.Lines.Add($"{all} runs: {first} in the first five chapters, {last} in the last five");
        verdict.Require("runs in all", all, RunsInAll);
        verdict.Require(last > first, $"the last five chapters took {last} runs, and the first five {first}");
    }

    /// <summary>How near the chapter's runs came to a win, to tell a hard road from a boss that cannot be beaten.</summary>
    private static string HowFar(ChapterRecord chapter)
    {
        var furthest = $"at best {chapter.Runs.Max(run => run.Share):P0} of the road in {chapter.Runs.Count} runs";
        var met = chapter.Runs.Where(run => run.BossSeconds > 0).ToList();
        return met.Count == 0
            ? $"{furthest}, and the boss never came into view"
            : $"{furthest}; the boss, in view for {met.Sum(run => run.BossSeconds):0} s in {met.Count} runs, "
                + $"never fell below {met.Min(run => run.BossHealth):P0} of its health";
    }

    private static int Runs(IEnumerable<ChapterRecord> chapters) => chapters.Sum(chapter => chapter.Runs.Count);
}
