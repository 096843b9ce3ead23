/*
 * Offers the content checks as the "lint" command, which runs Linter with a default setup and
 * prints its faults and their number.
 */
using System.CommandLine;
using Ironlane.Engine;

namespace Ironlane.Playtest.Lint;

/// <summary>Prints a line for each fault of the content.</summary>
public sealed class LintVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("lint", "Check that every table reference, resource path and text id resolves");
        command.SetAction(_ =>
        {
            var faults = Linter.Run(new RuntimeSetup());
            foreach (var fault in faults)
                Console.WriteLine(fault);
            Console.WriteLine($"lint: {faults.Count} faults");
            // The exit code lets a script tell a run with faults, 1, from one without, 0.
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
