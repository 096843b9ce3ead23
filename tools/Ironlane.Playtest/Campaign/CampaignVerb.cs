/*
 * Turns the command line into one campaign examination for each seed, and their verdicts into a
 * report and an exit code. Describe binds the parsed options to Run, which examines seeds in
 * parallel and prints only after the last has ended, so the lines of different seeds don't mix in
 * the report.
 */
using System.CommandLine;
using Ironlane.Playtest.Campaign.Targets;

namespace Ironlane.Playtest.Campaign;

/// <summary>Plays the game from a new profile on some seeds, prints how it went, and fails on a missed target.</summary>
public sealed class CampaignVerb : IVerb
{
    private const int MostSeedsAtOnce = 4;

    public Command Describe()
    {
        // One flag takes several values: "--seed 7 8" plays both, and leaving it out plays 1 to 5.
        var seeds = new Option<int[]>("--seed")
        {
            Description = "The seeds to play",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [1, 2, 3, 4, 5],
        };
        var chapters = new Option<int?>("--chapters") { Description = "Stop after so many chapters" };
        var runs = new Option<bool>("--runs") { Description = "Print a line for each run" };
        var command = new Command("campaign", "Play every chapter, and check the balance") { seeds, chapters, runs };
        command.SetAction(given => Run(given.GetValue(seeds)!, given.GetValue(chapters), given.GetValue(runs)));
        return command;
    }

    private static int Run(int[] seeds, int? lastChapter, bool listsRuns)
    {
        var verdicts = new Verdict[seeds.Length];
        // Each examination fills only the slot of its own index, so the array needs no lock and
        // the report follows the order of the seeds, whichever ends first.
        Parallel.For(0, seeds.Length, new ParallelOptions { MaxDegreeOfParallelism = MostSeedsAtOnce }, index =>
            verdicts[index] = new Examination(seeds[index], lastChapter, listsRuns).Run()
        );
        foreach (var (seed, verdict) in seeds.Zip(verdicts))
        {
            Console.WriteLine($"seed {seed}");
            verdict.Lines.ForEach(Console.WriteLine);
            verdict.Misses.ForEach(miss => Console.WriteLine($"MISSED on seed {seed}: {miss}"));
            Console.WriteLine();
        }
        var misses = verdicts.Sum(verdict => verdict.Misses.Count);
        Console.WriteLine($"campaign: {misses} targets missed on {seeds.Length} seeds");
        // A single miss on any seed makes the exit code 1, which tells a calling script of the
        // failure.
        return misses == 0 ? 0 : 1;
    }
}
