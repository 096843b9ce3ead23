using System.Runtime.InteropServices;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>
/// Hands the C heap's free pages back to the system once the driver has prepared its ways of drawing: a software
/// renderer's compiler leaves much freed memory behind there, which the heap would otherwise keep for good.
/// </summary>
internal static partial class FreedMemory
{
    /// <summary>The driver frees what it let go only once the frames that drew with it are done.</summary>
    private const int FramesToWait = 3;

    private static int _framesLeft = -1;
    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>Notes that much was let go at once, such as the driver's work of preparing its ways of drawing.</summary>
    public static void FreedMuch() => _framesLeft = FramesToWait;

    /// <summary>Hands back the free pages of the heap when due; once a frame.</summary>
    public static void EndFrame()
    {
        if (_framesLeft >= 0 && _framesLeft-- == 0)
            Call(() => Trim(0));
    }

    private static void Call(Func<int> call)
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
}
