using System.Diagnostics;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Storage;
using Ironlane.Playtest.Bench.Probes;
using Ironlane.Playtest.Headless;

namespace Ironlane.Playtest.Bench;

/// <summary>
/// Runs probes on the code as it ships: this tool published as a native program, as the game is, with the game's
/// runtime settings compiled in. Each probe, the bare window's too, runs in a process of that program.
/// </summary>
internal sealed class Workbench : IDisposable
{
    private const string Tool = "Ironlane.Playtest";

    private readonly string _published = Path.Combine(Repository.Root, "artifacts", "bench");
    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("ironlane-bench-");

    public Workbench()
    {
        // Emptied first, so that nothing of an earlier publish is run.
        if (Directory.Exists(_published))
            Directory.Delete(_published, recursive: true);
        RunToEnd(
            "dotnet",
            "publish",
            Path.Combine(Repository.Root, "tools", Tool),
            "-c",
            "Release",
            "-p:NativeProbes=true",
            // No compiler server is left behind to take the processor while the probes run.
            "-p:UseSharedCompilation=false",
            "-o",
            _published,
            "-v",
            "quiet"
        );
    }

    public void Run(IProbe probe, Readings readings)
    {
        var name = probe.GetType().Name;
        var save = _saves.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        using (var keeper = new PreferenceKeeper(save, new Log()))
            HeadlessGame.AtHub(Fight.Equip, new HeadlessOptions { Store = keeper.Store }).Dispose();

        readings.AddJson(
            RunToEnd(Path.Combine(_published, Tool), "bench", "probe", name, save, $"{Stopwatch.GetTimestamp()}")
        );
    }

    public void Dispose() => _saves.Delete(recursive: true);

    private static string RunToEnd(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };

        // Sound is mixed as in play, for a device that nobody hears.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new PlaytestException($"{program} {string.Join(' ', arguments)} failed. {output}");
    }
}
