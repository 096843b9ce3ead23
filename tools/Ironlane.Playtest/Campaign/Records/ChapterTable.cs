/*
 * Turns a played campaign's records into lines of text, changing none of them. The table's
 * heading, rule and chapter rows are built from one column list, so they keep the same cells in
 * the same order. The line for each run bypasses that list and is worded on its own.
 */
using Ironlane.Playtest.Campaign.Driving;

namespace Ironlane.Playtest.Campaign.Records;

/// <summary>Sets a campaign out as a Markdown table, a line for each chapter, that also reads well in a terminal.</summary>
public static class ChapterTable
{
    /// <summary>
    /// Order here is order on the page, and each heading's length sets its column's width. The car
    /// cell reads the last run even of a lost chapter, so a chapter with no runs would throw.
    /// </summary>
    private static readonly (string Head, Func<ChapterRecord, object> Cell)[] Columns =
    [
        ("chapter", chapter => chapter.Number),
        ("runs", chapter => chapter.Runs.Count),
        ("win s", chapter => chapter.IsWon ? $"{chapter.Runs[^1].Seconds:0}" : "-"),
        ("boss s", chapter => chapter.IsWon ? $"{chapter.Runs[^1].BossSeconds:0}" : "-"),
        ("ram", chapter => chapter.Deaths(Thing.Car)),
        ("shot", chapter => chapter.Deaths(Thing.Bullet)),
        ("crash", chapter => chapter.Deaths(Thing.Obstacle)),
        ("rocket", chapter => chapter.Deaths(Thing.Rocket)),
        ("gun/armour/sub", chapter => chapter.Runs[^1].Car),
        ("drones", chapter => chapter.DroneLevels),
        ("workshop", chapter => chapter.WorkshopLevels),
        ("gold won", chapter => chapter.GoldEarned),
        ("diamonds won", chapter => chapter.DiamondsEarned),
        ("held", chapter => chapter.DiamondsHeld),
    ];

    /// <summary>
    /// The colon ending each rule cell right-aligns the column in Markdown: "ram" gives "--:".
    /// Padding never cuts, so 7 under "ram" becomes "  7", but 1000 pushes the rest of its row out
    /// of line.
    /// </summary>
    public static IEnumerable<string> Lines(CampaignRecord campaign) =>
        [
            Line(column => column.Head),
            Line(column => ":".PadLeft(column.Head.Length, '-')),
            .. campaign.Chapters.Select(chapter =>
                Line(column => $"{column.Cell(chapter)}".PadLeft(column.Head.Length))
            ),
        ];

    /// <summary>A line for each run, for finding out why a chapter went as it did.</summary>
    public static IEnumerable<string> RunLines(CampaignRecord campaign) =>
        from chapter in campaign.Chapters
        from run in chapter.Runs
        let ends = string.Join(
            ", ",
            run.Stints.Select(stint => $"{stint.Seconds:0} s {stint.Killer?.ToString() ?? "won"}")
        )
        select $"chapter {chapter.Number}, car {run.Car.CarId} at {run.Car}: {run.Share:P0} of the road; {ends}; "
            + $"{run.GoldEarned} gold earned against {run.BestPartPrice?.ToString() ?? "nothing"}";

    /// <summary>
    /// Calls the selector once per column; a chapter's row captures its chapter in that selector.
    /// </summary>
    private static string Line(Func<(string Head, Func<ChapterRecord, object> Cell), string> text) =>
        $"| {string.Join(" | ", Columns.Select(text))} |";
}
