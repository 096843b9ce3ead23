/*
 * Checks the tutorial's texts from both sides: the guides listed here must have a row with the
 * exact number of lines, and every row in the table, listed or not, must have texts and speakers
 * that exist.
 */
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Every step of the tutorial that speaks has a line and a speaker.</summary>
public sealed class GuideTextCheck : ILintCheck
{
    /// <summary>
    /// Changing how many lines a guide speaks means changing its number here too.
    /// </summary>
    private static readonly Dictionary<string, int> LinesByGuide = new()
    {
        ["10001"] = 4,
        ["10002"] = 4,
        ["10003"] = 3,
        ["10005"] = 4,
        ["10008"] = 5,
        ["10009"] = 1,
        ["10010"] = 1,
        ["10011"] = 1,
        ["10012"] = 1,
    };

    public void Check(LintReport report)
    {
        var guides = TableManager.Instance.GuideTextTable.Table;
        foreach (var (id, lines) in LinesByGuide)
        {
            var row = report.At<GuideTextInfo>(id);
            // The row must be known to exist before it is indexed.
            if (row.RequireRow(guides.ContainsKey(id)))
                row.Require(guides[id].Text.Count == lines, $"this guide has {lines} lines");
        }

        foreach (var guide in guides.Values)
        {
            var row = report.At<GuideTextInfo>(guide.id);
            row.Require(guide.Text.Count == guide.Character.Count, "each Text needs one Character");
            // Zip stops at the shorter list, so lines left without a partner show only in the
            // count above.
            foreach (var (textId, speaker) in guide.Text.Zip(guide.Character))
            {
                row.RequireText(textId);
                row.RequireIcon(UiPackageEnum.PublicPackage, speaker);
            }
        }
    }
}
