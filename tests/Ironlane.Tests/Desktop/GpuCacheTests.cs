/*
 * Follows two entries of a cache through frames in which one is asked for and the other is not.
 * Held stands in for a GPU resource and records how often it was rested and whether it was
 * disposed, while a counter in the factory shows whether anything was made twice.
 */
using Ironlane.Desktop.Rendering.Gpu;

namespace Ironlane.Tests.Desktop;

public sealed class GpuCacheTests
{
    private const long FramesRested = 3;

    [Fact]
    public void What_goes_unused_gives_up_its_room_but_is_kept_and_taken_up_again_without_making_anything()
    {
        var made = 0;
        var cache = new GpuCache<string, Held>(
            budget: 10,
            _ =>
            {
                made++;
                return new Held();
            },
            _ => 1,
            framesRested: FramesRested,
            rest: held => held.Rests++
        );
        var blast = cache["blast"];
        var bullet = cache["bullet"];

        // Five frames outlast the three after which an entry rests. Asking for the bullet in each
        // keeps it in use, while the blast goes unused.
        for (var frame = 0; frame < FramesRested + 2; frame++)
        {
            _ = cache["bullet"];
            cache.EndFrame();
        }

        Assert.True(blast.Rests > 0);
        Assert.Equal(0, bullet.Rests);
        Assert.False(blast.Disposed);
        Assert.Same(blast, cache["blast"]);
        Assert.Equal(2, made);

        // Used again, it rests no more until it goes unused as long once more.
        var rests = blast.Rests;
        // One frame after the blast was taken up again is short of the three, so its count must
        // stand still.
        cache.EndFrame();
        Assert.Equal(rests, blast.Rests);
    }

    private sealed class Held : IDisposable
    {
        public int Rests { get; set; }

        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
