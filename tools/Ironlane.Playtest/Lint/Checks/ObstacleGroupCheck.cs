/*
 * Gathers the group ids that the chapters list, then walks the obstacle table. A group must be
 * among those ids, its models must load as templates, and its rocket patterns must be keys of the
 * rocket table.
 */
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Roads;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Every obstacle group names models and rocket patterns that exist, and is met in some chapter.</summary>
public sealed class ObstacleGroupCheck : ILintCheck
{
    public void Check(LintReport report)
    {
        var tables = TableManager.Instance;
        var met = tables.MapLevelTable.Table.Values.SelectMany(chapter => chapter.Obstacle).ToHashSet();
        foreach (var group in tables.ObstacleTable.Table.Values)
        {
            var row = report.At<ObstacleInfo>(group.Id);
            row.Require(met.Contains(group.Id), "no chapter has this group");

            // One SourceId entry stands for a segment and may join several models with the
            // separator, so it is split before the lookup.
            var models = group.SourceId.SelectMany(segment => segment.Split(ConvertUtils.FieldSeparator));
            foreach (var model in models.Where(IsSomething))
                row.RequireResource<Template>(RoadManager.ObstacleSourcePath + model);
            foreach (var pattern in group.RpgId.Where(IsSomething))
                row.RequireKey(nameof(group.RpgId), pattern, tables.RpgTable.Table);
        }
    }

    /// <summary>
    /// An empty entry or the Nothing mark places no obstacle or pattern, so there is nothing to
    /// look up.
    /// </summary>
    private static bool IsSomething(string entry) => entry is not ("" or ObstacleTable.Nothing);
}
