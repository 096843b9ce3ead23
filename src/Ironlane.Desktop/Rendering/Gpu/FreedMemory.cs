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

    /// <summary>The C library's number for the size from which each block is mapped from the system on its own.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>
    /// Pictures and buffers of this size or more are mapped on their own, so that letting one go returns its memory at
    /// once, and the pages of a texture that nothing has been written into yet take none. The batches remade each frame
    /// stay below it, so that they cost no calls to the system.
    /// </summary>
    private const int MappedFrom = 1 << 20;

    private static int _framesLeft = -1;
    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>Has large blocks mapped on their own; once, before the first texture.</summary>
    public static void Prepare()
    {
        if (_isMissing)
            return;

        try
        {
            SetOption(MapThresholdOption, MappedFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _isMissing = true;
        }
    }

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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
