using Ironlane.Desktop;
using Ironlane.Desktop.Windowing;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>What the bench hands to a probe's process.</summary>
/// <param name="SaveFolder">Holds the save of a player who is equipped for the <see cref="Fight"/>.</param>
/// <param name="Launched">When the process was asked for, on the stopwatch that all processes share.</param>
internal sealed record ProbeSetting(string SaveFolder, long Launched)
{
    public static PixelSize Size => new(540, 960);

    public LaunchOptions Options => new(Size, SaveFolder, TestMode: false, ClearData: false, Overlays: false);
}
