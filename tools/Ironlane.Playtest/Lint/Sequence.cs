/*
 * Compares a table's ids, in the order given, with a run of numbers, and stops at the first
 * mismatch, since one gap would put the later rows out of place too.
 */
using Ironlane.Game.Data.Import;

namespace Ironlane.Playtest.Lint;

/// <summary>The rule for tables whose rows the game reaches by counting from the first id.</summary>
internal static class Sequence
{
    public static void Require<THolder>(LintReport report, IEnumerable<string> ids, int firstId, int count)
        where THolder : IDataCollectionTemplete
    {
        var found = ids.ToList();
        // The longer length covers both missing and surplus rows. With firstId 101 and count 3,
        // the ids 101, 102 report 103 as missing, while a fourth row fails on index < count.
        for (var index = 0; index < Math.Max(count, found.Count); index++)
        {
            var expected = (firstId + index).ToString();
            var isInPlace =
                index >= found.Count
                    ? report.At<THolder>(expected).RequireRow(false)
                    : report
                        .At<THolder>(found[index])
                        .Require(
                            index < count && found[index] == expected,
                            $"the ids must run from {firstId} to {firstId + count - 1}, in order"
                        );
            if (!isInPlace)
                return;
        }
    }
}
