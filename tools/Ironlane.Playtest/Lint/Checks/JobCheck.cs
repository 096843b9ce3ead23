/*
 * Checks the missions in four steps: the rows that must exist by id, each row alone, the weekday
 * chains, and that each weekday group has a chain. Normal missions and weekday ones share a table
 * but follow different rules, split by IsNormal. Chains are the weekday rows grouped by Type, kept
 * in table order, so the order of rows matters.
 */
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>
/// The missions: the fixed rows, goals that can be counted, and a whole chain for every day of the week.
/// </summary>
public sealed class JobCheck : ILintCheck
{
    private const string GoalMark = "%d";
    private const int MissionGuideRun = 3;

    /// <summary>
    /// Held as text because RefreshTime is compared with them as text.
    /// </summary>
    private static readonly string[] WeekdayGroups =
    [
        $"{WeekdayGroup.MondayToTuesday}",
        $"{WeekdayGroup.WednesdayToThursday}",
        $"{WeekdayGroup.FridayToSunday}",
    ];

    private static TableManager Tables => TableManager.Instance;

    public void Check(LintReport report)
    {
        var jobs = Tables.JobTable.Table.Values.ToList();
        CheckFixedRows(report);

        foreach (var job in jobs)
            CheckRow(report.At<JobInfo>(job.Id), job);

        // GroupBy keeps the rows in table order, which CheckChain relies on to know which mission
        // comes next.
        foreach (var chain in jobs.Where(job => !job.IsNormal).GroupBy(job => job.Type))
            CheckChain(report, [.. chain], jobs);

        foreach (var group in WeekdayGroups)
        {
            var hasChain = jobs.Exists(job => !job.IsNormal && job.RefreshTime == group);
            report.At<JobInfo>($"weekday group {group}").Require(hasChain, "it has no chain");
        }
    }

    private static void CheckFixedRows(LintReport report)
    {
        var jobs = Tables.JobTable.Table;
        var newPlayerIds = Enumerable.Range(JobTable.FirstNewPlayerId, JobTable.NewPlayerMissionCount);
        foreach (var id in newPlayerIds.Select(id => $"{id}").Append(JobTable.FallbackId))
            report
                .At<JobInfo>(id)
                .Require(jobs.GetValueOrDefault(id) is { IsNormal: true }, "this must be a normal mission");

        // The missions guide starts after one particular run, and only if a reward waits by then.
        var isGuideSure = newPlayerIds
            .Take(MissionManager.NormalMissionCount)
            .Select(id => jobs.GetValueOrDefault($"{id}")?.Complete.Select(int.Parse).ToList())
            .Any(goal => goal is [QuestKind.Runs, <= MissionGuideRun]);
        // Only the first NormalMissionCount of the new player's missions count. A goal of 3 runs
        // passes and 4 does not; a missing row is no match.
        report
            .At<JobInfo>(JobTable.FirstNewPlayerId)
            .Require(isGuideSure, $"one of the first missions must ask for {MissionGuideRun} runs or fewer");
    }

    /// <summary>
    /// The last part of Complete is the goal in both kinds of mission. Before it, a normal mission
    /// has the quest type at index 0, and a weekday one has the item's id at index 1.
    /// </summary>
    private static void CheckRow(Place row, JobData job)
    {
        row.RequireText(job.Name);
        row.Require(int.Parse(job.Complete[^1]) > 0, "the goal must be more than 0");
        Rewards.Require(row, nameof(job.Reward), job.Reward, Rewards.Currencies);
        // The text is read only once it is known to exist.
        if (row.RequireText(job.Des1))
        {
            var showsGoal = Tables.LanguageTable.GetString(job.Des1).Contains(GoalMark);
            row.Require(showsGoal == job.IsNormal, $"Des1 must hold {GoalMark} in a normal mission, and only there");
        }

        var isWeekday = WeekdayGroups.Contains(job.RefreshTime);
        if (job.IsNormal)
        {
            row.Require(
                int.Parse(job.Complete[0]) is >= QuestKind.Distance and <= QuestKind.Drones,
                "no such quest type"
            );
            row.Require(!isWeekday, "this RefreshTime would be taken for a weekday group");
            return;
        }

        row.Require(isWeekday, $"RefreshTime must be one of {string.Join(", ", WeekdayGroups)}");
        var items = Tables.PropTable.Table;
        // The key is checked first, so that the lookup inside cannot fail on an unknown item.
        if (row.RequireKey(nameof(job.Complete), job.Complete[1], items))
            row.Require(items[job.Complete[1]].ModelId != "", "the item to collect has no model");
    }

    /// <summary>
    /// Compares each row with the one after it, so rows A, B and C give the pairs A-B and B-C. The
    /// last row's NextJob is not checked, and a chain of one row passes.
    /// </summary>
    private static void CheckChain(LintReport report, List<JobData> chain, List<JobData> jobs)
    {
        foreach (var (job, next) in chain.Zip(chain.Skip(1)))
        {
            var row = report.At<JobInfo>(job.Id);
            row.Require(job.NextJob == next.Id, $"NextJob must be {next.Id}");
            // Positions are taken in the whole table: rows 4 and 5 pass, while 4 and 6 fail
            // because another mission stands between them.
            row.Require(jobs.IndexOf(next) == jobs.IndexOf(job) + 1, "the rows of a chain must stand together");
            row.Require(job.RefreshTime == next.RefreshTime, "a chain must keep to one weekday group");
        }
    }
}
