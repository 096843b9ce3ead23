/*
 * Reads reward cells into pairs of id and amount, and holds the ids to a list that the caller
 * allows.
 */
using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Profile;

namespace Ironlane.Playtest.Lint;

/// <summary>The rules for a cell of rewards: only what the game pays out there, and nothing twice.</summary>
internal static class Rewards
{
    public static readonly long[] GoldAndDiamonds = [(long)CurrencyType.Gold, (long)CurrencyType.Diamond];
    public static readonly long[] Currencies =
    [
        .. GoldAndDiamonds,
        (long)CurrencyType.Chip,
        (long)CurrencyType.Gasoline,
    ];

    public static void Require(Place row, string column, IEnumerable<string> entries, long[] allowed)
    {
        // Rewards are counted by id alone, so two entries with the same id are a repeat even if
        // their amounts differ.
        foreach (var (id, count) in Parse(entries).CountBy(reward => reward.Id))
        {
            row.Require(allowed.Contains(id), $"{column} cannot give {id}, only {string.Join(", ", allowed)}");
            row.Require(count == 1, $"{column} gives {id} more than once");
        }
    }

    /// <summary>
    /// An entry needs at least two fields, id first and amount second; further fields are ignored.
    /// </summary>
    public static List<(long Id, long Amount)> Parse(IEnumerable<string> entries) =>
        [.. entries.Select(ConvertUtils.GetFields<long>).Select(fields => (fields[0], fields[1]))];
}
