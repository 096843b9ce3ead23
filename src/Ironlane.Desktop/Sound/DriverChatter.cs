using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ironlane.Desktop.Sound;

/// <summary>
/// Linux's sound library prints a line on the terminal for every output it tries in vain. The game's log already says
/// when there is no device, so those lines are dropped.
/// </summary>
internal static unsafe class DriverChatter
{
    public static void Silence()
    {
        // The library is never freed: unloading it would forget the handler.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    /// <summary>The caller clears its own arguments away, so a handler that reads none need not declare them.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
