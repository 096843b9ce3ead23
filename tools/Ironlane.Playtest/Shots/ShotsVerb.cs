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
        var size = LaunchOptions.SizeOption();
        language.AcceptOnlyFromAmong([.. Languages.Keys]);

        var command = new Command("shots", "Render every screen, vehicle, stage and effect")
        {
            folder,
            language,
            size,
            only,
        };
        command.SetAction(given =>
        {
            using var studio = new Studio(
                given.GetValue(size) ?? DefaultSize,
                Languages[given.GetRequiredValue(language)]
            );
            return Run(studio, given.GetRequiredValue(folder), given.GetValue(only) ?? "");
        });
        return command;
    }

    private static int Run(Studio studio, string folder, string only)
    {
        var shots = Discovery
            .All<IShotSet>()
            .SelectMany(set => set.Shots())
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var failed = shots.Count(shot => !Save(shot, studio, Path.Combine(folder, shot.Name + ".png")));
        Console.WriteLine($"{shots.Count - failed} shots in {folder}, {failed} failed");
        return shots.Count > 0 && failed == 0 ? 0 : 1;
    }

    private static bool Save(Shot shot, Studio studio, string file)
    {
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
