/*
 * Checks the enemy table by its number of rows alone, and the boss table row by row. Two boss ids
 * must be present, and each boss needs as many probabilities as attacks, drawn from a fixed list
 * of codes.
 */
using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>The enemies' rows of health, gold and score, and the level bosses' attacks.</summary>
public sealed class EnemyCheck : ILintCheck
{
    /// <summary>
    /// Codes are compared exactly, case included, so a new attack must be added here before a row
    /// can use it.
    /// </summary>
    private static readonly string[] AttackCodes =
    [
        "JQ0",
        "JQ1",
        "JQ2",
        "DD0",
        "DD1",
        "DD2",
        "JG0",
        "JG1",
        "JG2",
        "CZ0",
    ];

    public void Check(LintReport report)
    {
        var rowCount = TableManager.Instance.EnemyHpTable.Table.Count;
        // More rows than needed pass.
        report
            .At<EnemyHpInfo>($"{rowCount} rows")
            .Require(rowCount >= EnemyHpTable.RowCount, $"the game needs {EnemyHpTable.RowCount}");

        var bosses = TableManager.Instance.BossHpTable.Table;
        foreach (var id in new[] { BossHpTable.DefaultId, BossHpTable.OtherCarId })
            report.At<BossHpInfo>(id).RequireRow(bosses.ContainsKey(id));

        foreach (var boss in bosses.Values)
        {
            var row = report.At<BossHpInfo>(boss.Id);
            row.Require(boss.AttackMode.Count == boss.Probability.Count, "each attack needs one Probability");
            foreach (var code in boss.AttackMode)
                row.Require(AttackCodes.Contains(code), $"there is no attack \"{code}\"");
        }
    }
}
