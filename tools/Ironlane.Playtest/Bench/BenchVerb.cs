/*
 * Runs groups of measurements and turns them into a pass or fail exit code. The visible command
 * picks the trials, has the workbench run each of their probes, then lets the trial judge its
 * targets from the collected readings. The hidden subcommand is the other side: it runs one probe
 * in its own process and prints the readings as JSON.
 */
using System.CommandLine;
using Ironlane.Playtest.Bench.Probes;

namespace Ironlane.Playtest.Bench;

/// <summary>Measures the published game beside a bare window, and prints a line for each target. It needs a display.</summary>
public sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        Option<string> only = new("--only") { Description = "Run one group of measurements" };
        only.AcceptOnlyFromAmong([.. Trial.All.Select(trial => trial.Name)]);
        var command = new Command("bench", "Measure frames, logic, start-up and memory against their targets")
        {
            only,
            ProbeCommand(),
        };
        // Without the option each trial's name is compared with itself, so all of them run.
        command.SetAction(given => Run(Trial.All.Where(trial => (given.GetValue(only) ?? trial.Name) == trial.Name)));
        return command;
    }

    private static int Run(IEnumerable<Trial> trials)
    {
        using var workbench = new Workbench();
        List<Target> targets = [];
        foreach (var trial in trials)
        {
            // Readings are shared by the probes of one trial but not between trials, and must be
            // complete before the targets are worked out.
            var readings = new Readings();
            foreach (var probe in trial.Probes)
                workbench.Run(probe, readings);
            foreach (var target in trial.Targets(readings))
            {
                Console.WriteLine(target);
                targets.Add(target);
            }
        }
        var missed = targets.Count(target => !target.IsMet);
        Console.WriteLine($"bench: {targets.Count - missed} targets met, {missed} missed");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>The far end of <see cref="Workbench.Run"/>.</summary>
    private static Command ProbeCommand()
    {
        Argument<string> name = new("name");
        Argument<string> save = new("save");
        Argument<long> launched = new("launched");
        var command = new Command("probe") { name, save, launched };
        command.Hidden = true;
        command.SetAction(given =>
        {
            var readings = new Readings();
            // Probes are found by their class name, so renaming a class changes what this command
            // accepts. An unknown name throws.
            Trial
                .All.SelectMany(trial => trial.Probes)
                .First(probe => probe.GetType().Name == given.GetValue(name))
                .Measure(readings, new ProbeSetting(given.GetRequiredValue(save), given.GetValue(launched)));
            Console.WriteLine(readings.ToJson());
        });
        return command;
    }
}
