/*
 * Plays one seeded rampage after another until their game time adds up to the minutes asked for.
 * Describe declares the options and passes their values to Run, which hands the same Coverage to
 * each Rampage, so that time played and places reached accumulate over the seeds. Broken seeds and
 * missed places go into one count, and the exit code is 1 unless it is zero.
 */
using System.CommandLine;

namespace Ironlane.Playtest.Monkey;

/// <summary>Lets the monkey loose on one seed after another, and prints what it broke and where it has been.</summary>
public sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = $"The game time to play in all; each seed lasts {Rampage.Minutes} minutes or a little more",
            DefaultValueFactory = _ => 60,
        };
        var trace = new Option<bool>("--trace") { Description = "Print every move, with the screens that it met" };
        var command = new Command("monkey", "Try to break the game with random taps, restarts and clock jumps")
        {
            seed,
            minutes,
            trace,
        };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes), result.GetValue(trace)));
        return command;
    }

    private static int Run(int firstSeed, double minutes, bool isTraced)
    {
        var coverage = new Coverage();
        var (seed, findings) = (firstSeed, 0);
        // The time is checked only between seeds, so the last may overshoot, and zero minutes play
        // none.
        for (; coverage.Played.TotalMinutes < minutes; seed++)
        {
            using var rampage = new Rampage(seed, coverage, isTraced ? Console.Out : TextWriter.Null);
            if (rampage.Run() is not { } finding)
                continue;
            findings++;
            Console.WriteLine($"seed {seed}: {finding}");
            // Any time above zero starts this seed, and 0.6 seconds is so little that the loop
            // normally ends after it.
            Console.WriteLine($"  replay: monkey --seed {seed} --minutes 0.01 --trace");
        }
        coverage.Print(Console.Out);
        Console.WriteLine(
            $"Screens, states and buffs must all be reached from {Coverage.EnforcedMinutes} minutes on, "
                + $"and guides from {Coverage.GuidesEnforcedMinutes}."
        );
        foreach (var missed in coverage.Missed(minutes))
        {
            findings++;
            Console.WriteLine($"never reached: {missed}");
        }
        // The loop has already stepped past the last seed: after seeds 1 to 3 it stands at 4.
        Console.WriteLine(
            $"monkey: {findings} findings in {coverage.Played.TotalHours:0.0} hours, seeds {firstSeed} to {seed - 1}"
        );
        return findings == 0 ? 0 : 1;
    }
}
