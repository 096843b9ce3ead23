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
        // A block this large is always mapped on its own; freed, it would raise the size from which others are.
        NativeMemory.Free(NativeMemory.Alloc(16 << 20));

        foreach (var size in (ReadOnlySpan<nuint>)[FreedMemory.MappedFrom, 2 << 20, 8 << 20])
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
