using System.Runtime.InteropServices;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>
/// Hands the C heap's free pages back to the system after much was let go there: a software renderer keeps its
/// textures, buffers and compiled ways of drawing in that heap, which otherwise keeps every page it has once held. A
/// screen that opens makes pictures and paintings and soon lets many of them go again, and the driver's warm-up leaves
/// much of its compiler's memory behind.
/// </summary>
internal static partial class FreedMemory
{
    /// <summary>The driver frees what it let go only once the frames that drew with it are done.</summary>
    private const int FramesToWait = 3;

    /// <summary>Half a second: the heap's count is cheap, but not free.</summary>
    private const int FramesBetweenLooks = 10;

    /// <summary>How much must have been freed before the pages are worth handing back.</summary>
    private const long RiseWorthTrimming = 1 << 20;

    /// <summary>The C library's option for the size from which a block is mapped on its own.</summary>
    private const int MappedFromOption = -3;

    /// <summary>
    /// 128 KB, the C library's own first choice: a page of the atlas, a texture or a picture painted ahead that the heap
    /// has no free room for is mapped on its own, and goes back to the system the moment it is freed.
    /// </summary>
    private const int MappedFrom = 128 << 10;

    private static int _framesLeft = -1;
    private static int _frame;
    private static long _lowestFree;
    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>What the C heap holds now; nothing on a system whose C library does not tell.</summary>
    public static HeapInfo Heap => _isMissing ? default : Info();

    /// <summary>
    /// Keeps the size from which new blocks are mapped on their own at 128 KB. Left to itself, the C library raises it
    /// to that of each such block freed, up to 32 MB, so that once a page of the atlas had been let go, the next pages,
    /// textures and painted pictures came from the heap, where what is freed between them stays held.
    /// </summary>
    public static void MapLargeBlocksApart() => Call(() => SetOption(MappedFromOption, MappedFrom));

    /// <summary>Notes that much was let go at once, such as the driver's work of preparing its ways of drawing.</summary>
    public static void FreedMuch() => _framesLeft = FramesToWait;

    /// <summary>Hands back the free pages of the heap when due; once a frame.</summary>
    public static void EndFrame()
    {
        if (_framesLeft >= 0 && _framesLeft-- == 0)
            Trim();
        else if (++_frame % FramesBetweenLooks == 0)
            Call(Look);
    }

    /// <summary>
    /// Trims once the heap's free bytes have risen far above their low since the last trim: what was freed since then
    /// still takes memory, while the pages that the last trim handed back are still free and take none.
    /// </summary>
    private static void Look()
    {
        var free = (long)Info().FreeBytes;
        _lowestFree = Math.Min(_lowestFree, free);
        if (free - _lowestFree > RiseWorthTrimming)
            Trim();
    }

    private static void Trim() =>
        Call(() =>
        {
            Trim(0);
            _lowestFree = (long)Info().FreeBytes;
        });

    private static void Call(Action call)
    {
        if (_isMissing)
            return;

        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which may well return pages by itself.
            _isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo Info();
}
