using System.Runtime.InteropServices;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>What the C library tells of its heap, over all its arenas, field for field as it hands it over.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct HeapInfo
{
    public readonly nuint FromSystem;
    public readonly nuint FreeChunks;
    public readonly nuint FreeFastChunks;
    public readonly nuint MappedChunks;
    public readonly nuint MappedBytes;
    public readonly nuint MostUsed;
    public readonly nuint FreeFastBytes;

    /// <summary>The bytes handed out and not yet freed, apart from those of chunks mapped on their own.</summary>
    public readonly nuint InUse;

    public readonly nuint FreeBytes;
    public readonly nuint TopmostFree;
}
