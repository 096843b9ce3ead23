/*
 * Declares the program's command-line options, checks them as they are parsed, and packs the
 * accepted values into one record. Command builds the options and passes that record to the
 * caller's run function, whose result becomes the exit code. Input that fails a check is reported
 * as a parse error, and run is then not called. SaveFolder later derives the storage folder from
 * the record.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Platform;

namespace Ironlane.Desktop;

/// <summary>What the command line asks of this run of the program.</summary>
public sealed record LaunchOptions(PixelSize? Size, string? DataFolder, bool TestMode, bool ClearData, bool Overlays)
{
    private const float Narrowest = 750f / 1624f;
    /// <summary>
    /// Whole pixels seldom hit a ratio exactly: 540x1170 is 0.4615, just under 750/1624 = 0.4618,
    /// and passes because the slack lowers the bound to about 0.4588.
    /// </summary>
    private const float ShapeTolerance = 0.003f;
    private const int LeastHeight = 320;
    private const int GreatestHeight = 4096;

    /// <summary>Where the save, the player's settings and the log are kept. Test mode has a place of its own.</summary>
    public string SaveFolder =>
        DataFolder
        ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            TestMode ? "Ironlane-test" : "Ironlane"
        );

    /// <summary>The command line of a program that hands its options to <paramref name="run"/>.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> run)
    {
        var size = SizeOption();
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "Keep saves, settings and the log in this folder",
            HelpName = "DIR",
        };
        dataFolder.Validators.Add(given =>
        {
            // An empty value is not null, so SaveFolder would take it in place of the default
            // folder; it is refused here.
            if (given.Tokens is [{ Value: "" }])
                given.AddError("--data-dir needs a folder.");
        });
        Option<bool> testMode = new("--test-mode") { Description = "Let the cheat keys through, on a save of its own" };
        Option<bool> clearData = new("--clear-data") { Description = "Erase the save and start afresh" };
        Option<bool> overlays = new("--overlays") { Description = "Show the frame rate and the memory in use" };

        var command = new RootCommand("Ironlane: hold the mouse button to drive, drag to steer, let go to pause.")
        {
            size,
            dataFolder,
            testMode,
            clearData,
            overlays,
        };
        // An omitted --size or --data-dir reads as null and an omitted flag as false; null is what
        // sends SaveFolder to its default.
        command.SetAction(given =>
            run(
                new LaunchOptions(
                    given.GetValue(size),
                    given.GetValue(dataFolder),
                    given.GetValue(testMode),
                    given.GetValue(clearData),
                    given.GetValue(overlays)
                )
            )
        );
        return command;
    }

    /// <summary>The option --size, which takes only the shapes that the screens are composed for.</summary>
    public static Option<PixelSize?> SizeOption() =>
        new("--size")
        {
            Description = "The picture's size in pixels, shaped from 9:16 to 750:1624",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The checks go from syntax to height to shape and stop at the first failure, so a bad
        // size gets one message: 540x300 is refused for its height alone, though its shape is
        // wrong too.
        if (!PixelSize.TryParse(text, out var size))
            argument.AddError($"--size takes a width and a height such as 540x960, not '{text}'.");
        else if (size.Height is < LeastHeight or > GreatestHeight)
            argument.AddError($"--size must be from {LeastHeight} to {GreatestHeight} pixels high, not {size}.");
        else if (size.Aspect is > ScreenSize.ComposedAspect + ShapeTolerance or < Narrowest - ShapeTolerance)
            argument.AddError($"--size must be shaped from 9:16 (540x960) to 750:1624 (450x974), not {size}.");
        // Returned even after an error, since the error added above already keeps the command from
        // running.
        return size;
    }
}
