using Ironlane.Playtest.Headless;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>The fight without a window: how many times real speed it runs, by the processor time of all its threads.</summary>
internal sealed class LogicProbe : IProbe
{
    private const int Fights = 10;
    private const double FightSeconds = 60;

    public void Measure(Readings readings, ProbeSetting setting)
    {
        using var game = HeadlessGame.AtHub(Fight.Equip);
        var fight = new Fight(game);
        var speeds = new Samples();
        for (var i = 0; i < Fights; i++)
        {
            fight.Begin();
            var before = Environment.CpuUsage.TotalTime;
            fight.Rage(FightSeconds);
            speeds.Add(FightSeconds / (Environment.CpuUsage.TotalTime - before).TotalSeconds);
            fight.End();
        }
        readings["headless speed"] = speeds.Median;
    }
}
