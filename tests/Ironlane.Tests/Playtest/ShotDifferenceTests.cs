/*
 * Pins down how two screenshots are compared, by changing one pixel of an otherwise equal grey
 * pair, or the size of one picture.
 */
using Ironlane.Playtest.Shots;
using SkiaSharp;

namespace Ironlane.Tests.Playtest;

public sealed class ShotDifferenceTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)] // rounding
    [InlineData(2, 1, 2)]
    [InlineData(25, 1, 25)]
    public void A_pixel_counts_as_different_once_off_by_more_than_a_level(int off, int pixels, int worst)
    {
        using var before = Picture(8, 8);
        using var now = Picture(8, 8);
        // Only red changes, from 100 to at most 125, so the cast to byte cannot wrap.
        now.SetPixel(3, 5, new SKColor((byte)(100 + off), 100, 100));

        Assert.Equal(new ShotDifference(pixels, worst), ShotDifference.Between(now, before));
    }

    [Fact]
    public void Pictures_of_different_sizes_differ_everywhere()
    {
        using var before = Picture(8, 8);
        using var now = Picture(8, 9);

        // The count is the whole larger picture, 8 × 9 = 72, although the shared 64 pixels have
        // the same colour.
        Assert.Equal(72, ShotDifference.Between(now, before).Pixels);
    }

    private static SKBitmap Picture(int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        picture.Erase(new SKColor(100, 100, 100));
        return picture;
    }
}
