/*
 * Renders each SVG of the assets folder to bytes in memory and compares them with the recording on
 * disk. Those that differ are counted, printed by path and, unless --check is given, written over
 * the old file.
 */
using System.CommandLine;
using Ironlane.Desktop.Painting;

namespace Ironlane.Playtest.Pictures;

/// <summary>Records the UI's SVG drawings beside them, or with --check lists those whose recording is missing or old.</summary>
public sealed class PicturesVerb : IVerb
{
    public Command Describe()
    {
        var check = new Option<bool>("--check")
        {
            Description = "Change nothing; fail if a recording is missing or old",
        };
        var command = new Command("pictures", "Record the drawing of each SVG file of the UI, which the game reads")
        {
            check,
        };
        command.SetAction(given =>
        {
            var (checking, stale, total) = (given.GetValue(check), 0, 0);
            foreach (var svg in PictureRecorder.Sources(Path.Combine(Repository.Root, "assets")))
            {
                total++;
                var recording = PictureRecorder.Record(svg);
                // Contents decide this and not file dates, which is why a check must also record
                // each drawing first.
                if (PictureRecorder.IsCurrent(svg, recording))
                    continue;
                stale++;
                Console.WriteLine(Path.GetRelativePath(Repository.Root, svg));
                if (!checking)
                    File.WriteAllBytes(PictureLibrary.RecordedPath(svg), recording);
            }
            Console.WriteLine($"pictures: {total} drawings, {stale} {(checking ? "missing or old" : "recorded anew")}");
            // Only a check fails on stale drawings; a recording run has just rewritten them and so
            // returns 0.
            return checking && stale > 0 ? 1 : 0;
        });
        return command;
    }
}
