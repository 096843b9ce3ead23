using System.Diagnostics;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>What this process takes of the machine's memory.</summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    /// <summary>The managed objects that a full collection leaves.</summary>
    public static double LiveMegabytes => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
