using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>The chapter boss has its rocket pattern, and every pattern leaves a lane to dodge into.</summary>
public sealed class RocketCheck : ILintCheck
{
    private const string BossPatternId = "100001";
    private const int LaneCount = 5;
    private const float FixedLaneMode = 1;

    // Rockets that come closer together than this give no time to change lane between them.
    private const float DodgeSeconds = 0.8f;

    public void Check(LintReport report)
    {
        var patterns = TableManager.Instance.RpgTable;
        report.At<RpgInfo>(BossPatternId).RequireRow(patterns.Table.ContainsKey(BossPatternId));

        foreach (var id in patterns.Table.Keys)
        {
            var rockets = patterns
                .GetAllRpg(id)
                .ConvertAll(rocket => (Delay: rocket[0], Mode: rocket[1], Lane: rocket[^1]));
            foreach (var start in rockets.Select(rocket => rocket.Delay))
            {
                var salvo = rockets.Where(rocket => rocket.Delay - start is >= 0 and < DodgeSeconds).ToList();
                var aimedAtCar = salvo.RemoveAll(rocket => rocket.Mode != FixedLaneMode);
                var lanesHit = salvo.DistinctBy(rocket => rocket.Lane).Count() + aimedAtCar;
                report.At<RpgInfo>(id).Require(lanesHit < LaneCount, $"no lane is safe at {start} s");
            }
        }
    }
}
