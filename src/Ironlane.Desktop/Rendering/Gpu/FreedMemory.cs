using System.Runtime.InteropServices;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>
/// Hands memory back to the system after something large on the card was let go. A software renderer keeps textures and
/// buffers in the C heap, which holds on to freed pages, so that without this a buffer let go still weighs on the machine.
/// </summary>
internal static partial class FreedMemory
{
    /// <summary>Smaller things leave too little behind to be worth the walk through the heap.</summary>
    public const long Worthwhile = 1 << 20;

    /// <summary>The driver frees what it let go only once the frames that drew with it are done.</summary>
    private const int FramesToWait = 3;

    private static int _framesLeft = -1;
    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>Notes that so many bytes were let go, to be handed back a few frames from now.</summary>
    public static void Freed(long bytes)
    {
        if (bytes >= Worthwhile)
            _framesLeft = FramesToWait;
    }

    /// <summary>Notes that much was let go at once, such as the driver's work of preparing its ways of drawing.</summary>
    public static void FreedMuch() => _framesLeft = FramesToWait;

    /// <summary>Hands back what is due; once a frame.</summary>
    public static void EndFrame()
    {
        if (_framesLeft < 0 || _framesLeft-- > 0 || _isMissing)
            return;

        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which may well return pages by itself.
            _isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
