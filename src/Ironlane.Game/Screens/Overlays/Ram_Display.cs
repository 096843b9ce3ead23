using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Game.Screens.Overlays;

/// <summary>Shows the memory that the heap has reserved, uses and has spare, in millions of bytes.</summary>
public sealed class Ram_Display : FigureOverlay
{
    private const float Million = 1_000_000;

    private DateTimeOffset firetime = DateTimeOffset.UnixEpoch;

    /// <summary>The seconds between samples.</summary>
    public float UpdateTime { get; init; } = 1;

    public float TotalReservedMemory { get; private set; }
    public float TotalAllocatedMemory { get; private set; }
    public float TotalUnusedReservedMemory { get; private set; }

    protected override void OnDraw(IUiCanvas canvas)
    {
        if ((Now - firetime).TotalSeconds > UpdateTime)
            Sample();

        DrawLabel(canvas, 0, $"总内存：{TotalReservedMemory}MB", bb);
        DrawLabel(canvas, fontsize, $"已占用内存：{TotalAllocatedMemory}MB", bb);
        DrawLabel(canvas, 2 * fontsize, $"空闲中内存：{TotalUnusedReservedMemory}MB", bb);
    }

    private void Sample()
    {
        // The collector's own figure dates from its last collection, so the heap may have outgrown it.
        var allocated = GC.GetTotalMemory(forceFullCollection: false);
        var reserved = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, allocated);
        firetime = Now;
        TotalReservedMemory = reserved / Million;
        TotalAllocatedMemory = allocated / Million;
        TotalUnusedReservedMemory = (reserved - allocated) / Million;
    }
}
