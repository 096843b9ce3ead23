/*
 * Appends one line of space-separated memory figures per call to a file, under a header written
 * when the trace is created. The figures come from the kernel's process status, the C heap, the
 * garbage collector, the renderer and Skia's caches. The caller holds null when tracing is off.
 */
using System.Diagnostics;
using Ironlane.Desktop.Rendering;
using Ironlane.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>
/// Writes, after every frame, what the process holds and where: its resident and peak memory, the C heap, the managed
/// heap, and the renderer's atlas, meshes and textures; for finding when and why memory peaks. Off unless the variable
/// <see cref="Variable"/> names a file to write.
/// </summary>
internal sealed class MemoryTrace
{
    public const string Variable = "IRONLANE_MEMORY_TRACE";

    private const double Megabyte = 1 << 20;

    private readonly StreamWriter _writer;
    private readonly long _start = Stopwatch.GetTimestamp();

    private MemoryTrace(string file)
    {
        // Flushing after each write keeps the lines up to the last noted frame even if the process
        // dies.
        _writer = new StreamWriter(file) { AutoFlush = true };
        // The names must stay in the order of the values in Note, since only position ties them
        // together.
        _writer.WriteLine(
            "seconds rss hwm cheap cfree cmapped gcheap gccommit pages pictures atlas atlasfill meshes textures samples cameras gen2 gen2frag skres skfont skfonts doing"
        );
    }

    /// <summary>
    /// An unset and an empty variable both give null.
    /// </summary>
    public static MemoryTrace? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file ? new MemoryTrace(file) : null;

    public void Note(GameRenderer renderer, string? doing)
    {
        var (rss, hwm) = Status();
        var heap = FreedMemory.Heap;
        // This describes the heap as of the latest collection, so the managed figures stand still
        // between collections.
        var gc = GC.GetGCMemoryInfo();
        var held = renderer.Held;
        _writer.WriteLine(
            $"{Stopwatch.GetElapsedTime(_start).TotalSeconds:0.000} {rss:0.0} {hwm:0.0} {heap.InUse / Megabyte:0.0} {heap.FreeBytes / Megabyte:0.0} "
                + $"{heap.MappedBytes / Megabyte:0.0} {gc.HeapSizeBytes / Megabyte:0.0} "
                + $"{gc.TotalCommittedBytes / Megabyte:0.0} {held.Pages} {held.Pictures} {held.Atlas / Megabyte:0.0} {held.AtlasFilled / Megabyte:0.0} "
                + $"{held.Meshes / Megabyte:0.0} {held.Textures / Megabyte:0.0} "
                + $"{(renderer.HoldsSamples ? 1 : 0)} {renderer.PictureCount} {gc.GenerationInfo[2].SizeAfterBytes / Megabyte:0.0} "
                + $"{gc.GenerationInfo[2].FragmentationAfterBytes / Megabyte:0.0} "
                + $"{SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte:0.0} {SKGraphics.GetFontCacheUsed() / Megabyte:0.0} "
                + $"{SKGraphics.GetFontCacheCountUsed()} {doing?.Replace(' ', '_') ?? "loading"}"
        );
    }

    private static (double Rss, double Hwm) Status()
    {
        var (rss, hwm) = (0.0, 0.0);
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:"))
                rss = Kilobytes(line) / 1024;
            else if (line.StartsWith("VmHWM:"))
                hwm = Kilobytes(line) / 1024;
        }

        return (rss, hwm);
    }

    /// <summary>
    /// The number is the second field: "VmRSS: 204800 kB" gives 204800, which Status divides by
    /// 1024 to make 200 megabytes.
    /// </summary>
    private static double Kilobytes(string line) =>
        double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}
