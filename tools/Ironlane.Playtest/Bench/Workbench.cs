using System.Diagnostics;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Storage;
using Ironlane.Playtest.Bench.Probes;
using Ironlane.Playtest.Headless;

namespace Ironlane.Playtest.Bench;

/// <summary>Runs probes on the code as it ships: published, compiled ahead of time, under the game's runtime settings.</summary>
internal sealed class Workbench : IDisposable
{
    private const string Tool = "Ironlane.Playtest";

    private readonly string _published = Path.Combine(Repository.Root, "artifacts", "bench");
    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("ironlane-bench-");

    public Workbench() =>
        Dotnet(
            "publish",
            Path.Combine(Repository.Root, "tools", Tool),
            "-c",
            "Release",
            "-o",
            _published,
            "-v",
            "quiet"
        );

    public void Run(IProbe probe, Readings readings)
    {
        var name = probe.GetType().Name;
        var save = _saves.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        using (var keeper = new PreferenceKeeper(save, new Log()))
            HeadlessGame.AtHub(Fight.Equip, new HeadlessOptions { Store = keeper.Store }).Dispose();

        readings.AddJson(
            Dotnet(
                "exec",
                "--runtimeconfig",
                Path.Combine(_published, "ironlane.runtimeconfig.json"),
                Path.Combine(_published, Tool + ".dll"),
                "bench",
                "probe",
                name,
                save,
                $"{Stopwatch.GetTimestamp()}"
            )
        );
    }

    public void Dispose() => _saves.Delete(recursive: true);

    private static string Dotnet(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };

        // Sound is mixed as in play, for a device that nobody hears.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new PlaytestException($"dotnet {string.Join(' ', arguments)} failed. {output}");
    }
}
