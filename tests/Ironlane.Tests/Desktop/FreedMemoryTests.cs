using System.Runtime.InteropServices;
using Ironlane.Desktop.Rendering.Gpu;

namespace Ironlane.Tests.Desktop;

/// <summary>How the C heap is kept from holding on to large blocks that the renderer has let go.</summary>
public sealed class FreedMemoryTests
{
    [Fact]
    public unsafe void A_large_block_is_mapped_on_its_own_also_after_a_larger_one_was_freed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        FreedMemory.MapLargeBlocksApart();
        // Freed, a block mapped on its own would raise the size from which others are to its own, up to 32 MB. Blocks as
        // large as these are seldom found free in the heap, which would hand them out whatever the size.
        NativeMemory.Free(NativeMemory.Alloc(30 << 20));

        foreach (var size in (ReadOnlySpan<nuint>)[12 << 20, 24 << 20])
        {
            var block = NativeMemory.Alloc(size);
            try
            {
                Assert.True(IsMappedApart(block), $"a block of {size} bytes came from the heap");
            }
            finally
            {
                NativeMemory.Free(block);
            }
        }
    }

    /// <summary>The C library marks a block that it mapped on its own in the word that precedes it.</summary>
    private static unsafe bool IsMappedApart(void* block) => (((nuint*)block)[-1] & 2) != 0;
}
