/*
 * Offers the shots command, which saves each picture as a PNG and can compare the results with an
 * earlier run. Describe declares the options and, once the command is invoked, opens one Studio
 * that the shots share and hands it to Run. Run saves the whole selection first and compares
 * afterwards, reading both versions back from disk. The process returns 0 only when something was
 * taken, nothing failed and nothing looks different.
 */
using System.CommandLine;
using Ironlane.Desktop;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Platform;
using SkiaSharp;

namespace Ironlane.Playtest.Shots;

/// <summary>Renders every shot set through the real renderer into PNG files.</summary>
public sealed class ShotsVerb : IVerb
{
    private static readonly PixelSize DefaultSize = new(750, 1333);

    /// <summary>
    /// The keys are also the values that --language accepts, so the lookup in the action finds an
    /// entry for whatever passes parsing. The option's default, en, has to stay among them.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> Languages = new()
    {
        ["en"] = SystemLanguage.English,
        ["zh-Hans"] = SystemLanguage.ChineseSimplified,
        ["zh-Hant"] = SystemLanguage.ChineseTraditional,
    };

    public Command Describe()
    {
        Option<string> folder = new("--out")
        {
            Description = "The folder for the pictures",
            HelpName = "DIR",
            Required = true,
        };
        Option<string> language = new("--language")
        {
            Description = "The screens' language",
            DefaultValueFactory = _ => "en",
        };
        Option<string> only = new("--only") { Description = "Only shots whose names contain this", HelpName = "TEXT" };
        Option<string> against = new("--against")
        {
            Description = "A folder of the same shots taken before, to name each shot that now looks different",
            HelpName = "DIR",
        };
        var size = LaunchOptions.SizeOption();
        language.AcceptOnlyFromAmong([.. Languages.Keys]);

        var command = new Command("shots", "Render every screen, vehicle, stage and effect")
        {
            folder,
            language,
            size,
            only,
            against,
        };
        command.SetAction(given =>
        {
            using var studio = new Studio(
                given.GetValue(size) ?? DefaultSize,
                Languages[given.GetRequiredValue(language)]
            );
            return Run(studio, given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(against));
        });
        return command;
    }

    private static int Run(Studio studio, string folder, string only, string? against)
    {
        // Built into a list because it is walked once to save and again to compare. An empty
        // filter is contained in every name, so it keeps every shot.
        var shots = Discovery
            .All<IShotSet>()
            .SelectMany(set => set.Shots())
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // Count visits every shot, so one failure doesn't stop the pictures after it.
        var failed = shots.Count(shot => !Save(shot, studio, Path.Combine(folder, shot.Name + ".png")));
        Console.WriteLine($"{shots.Count - failed} shots in {folder}, {failed} failed");
        var changed = against is null ? 0 : shots.Count(shot => !LooksAsBefore(shot.Name, folder, against));
        if (against is not null)
            Console.WriteLine($"{changed} of {shots.Count} shots look different from those in {against}");
        // An empty selection returns 1 as well, so a mistyped --only can't pass for success.
        return shots.Count > 0 && failed == 0 && changed == 0 ? 0 : 1;
    }

    /// <summary>Whether the shot just taken looks as the one of its name in the other folder; it says how it differs.</summary>
    private static bool LooksAsBefore(string name, string folder, string against)
    {
        var (file, before) = (Path.Combine(folder, name + ".png"), Path.Combine(against, name + ".png"));
        // A picture missing on either side counts as a change: a newly added shot makes the run
        // return 1 until the older folder has it too.
        if (!File.Exists(file) || !File.Exists(before))
        {
            Console.WriteLine($"{name}: {(File.Exists(file) ? "not taken before" : "not taken now")}");
            return false;
        }

        using var now = SKBitmap.Decode(file);
        using var then = SKBitmap.Decode(before);
        var difference = ShotDifference.Between(now, then);
        // A channel that moves from 120 to 121 is within the tolerance and passes; from 120 to 122
        // it counts.
        if (difference.IsSeen)
            Console.WriteLine($"{name}: {difference}");
        return !difference.IsSeen;
    }

    private static bool Save(Shot shot, Studio studio, string file)
    {
        // Catches failures in drawing and in writing, and also the exception that a StudioStage
        // throws on disposal after an error was logged.
        try
        {
            using var picture = shot.Take(studio);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            using var stream = File.Create(file);
            picture.Encode(stream, SKEncodedImageFormat.Png, 100);
            Console.WriteLine(file);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name}: {error}");
            return false;
        }
    }
}
