/*
 * Checks that chapter ids run on from the start id, then that each chapter's goal, health gain,
 * rewards, cars and obstacle groups hold up against the other tables. A chapter that gives no car
 * skips the last two checks.
 */
using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>The chapters: no gaps, and each with cars and obstacle groups that exist.</summary>
public sealed class ChapterCheck : ILintCheck
{
    public void Check(LintReport report)
    {
        var tables = TableManager.Instance;
        var chapters = tables.MapLevelTable.Table;
        var cars = tables.PlayerCarTable.Table;
        // The expected count is the table's own, so any number of chapters will do, but an empty
        // table is still asked for one.
        Sequence.Require<MapLevelInfo>(
            report,
            chapters.Keys,
            MapLevelTable.StartChapterId,
            Math.Max(1, chapters.Count)
        );

        foreach (var chapter in chapters.Values)
        {
            var row = report.At<MapLevelInfo>(chapter.Id);
            row.Require(chapter.Complete > 0, "Complete must be more than 0");
            row.Require(chapter.Hp_Gain > 0, "Hp_Gain must be more than 0");
            row.RequireKey(nameof(chapter.UseCar), chapter.UseCar, cars);
            Rewards.Require(row, nameof(chapter.RewardLevel), chapter.RewardLevel, Rewards.GoldAndDiamonds);
            foreach (var group in chapter.Obstacle)
                row.RequireKey(nameof(chapter.Obstacle), group, tables.ObstacleTable.Table);

            if (chapter.RewardPassage == MapLevelTable.NoCar)
                continue;
            row.RequireKey(nameof(chapter.RewardPassage), chapter.RewardPassage, cars);
            // Only chapters that give a car get this far, so the last one fails if it does.
            row.Require(chapter != chapters.Values.Last(), "the last chapter repeats, so its RewardPassage must be 0");
        }
    }
}
