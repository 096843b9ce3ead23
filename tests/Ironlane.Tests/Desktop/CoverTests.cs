/*
 * Checks the arithmetic of pixel boxes: cutting a hole out of one, finding the pixels a quad
 * hides, shrinking a box, and counting it from the window's bottom. Inside states independently
 * which pixels a box holds, with its right and top edges left out, and the hole test counts with
 * it pixel by pixel.
 */
using Ironlane.Desktop.Rendering.Ui;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;

namespace Ironlane.Tests.Desktop;

/// <summary>The pixels that an opaque picture hides, and what is left of a clip around them.</summary>
public sealed class CoverTests
{
    private static readonly Cover Box = new(2, 3, 10, 8);

    /// <summary>
    /// The holes lie inside the box, around it, clear of it, over a corner, exactly on it, and
    /// across it from bottom to top.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 3, 2)]
    [InlineData(0, 0, 20, 20)]
    [InlineData(20, 20, 3, 3)]
    [InlineData(0, 6, 5, 20)]
    [InlineData(2, 3, 10, 8)]
    [InlineData(5, 0, 2, 30)]
    public void The_pieces_left_around_a_hole_cover_each_other_pixel_of_the_box_once(
        int x0,
        int y0,
        int width,
        int height
    )
    {
        var hole = new Cover(x0, y0, width, height);
        Span<Cover> pieces = stackalloc Cover[Cover.MostPieces];
        var count = Box.Without(hole, pieces);

        // The grid reaches past the box on each side. A pixel that two pieces share counts 2 and
        // one that they miss counts 0, so both overlaps and gaps fail.
        for (var x = 0; x < 25; x++)
        for (var y = 0; y < 25; y++)
        {
            var covered = 0;
            foreach (var piece in pieces[..count])
                covered += Inside(piece, x, y) ? 1 : 0;
            Assert.Equal(Inside(Box, x, y) && !Inside(hole, x, y) ? 1 : 0, covered);
        }
    }

    [Fact]
    public void A_quad_hides_only_the_pixels_wholly_inside_it_and_only_if_it_is_upright()
    {
        // Partly covered pixels are dropped: x from 1.5 to 9.2 leaves 2 to 9, seven wide, and y
        // from 2 to 7.7 leaves 2 to 7, five high.
        Vector2[] upright = [new(1.5f, 2), new(9.2f, 2), new(9.2f, 7.7f), new(1.5f, 7.7f)];
        Assert.Equal(new Cover(2, 2, 7, 5), Cover.Of(Corners(upright)));

        Vector2[] turned = [new(5, 0), new(10, 5), new(5, 10), new(0, 5)];
        Assert.Null(Cover.Of(Corners(turned)));
        // Two pixels off each side of a box four wide leave nothing, which is given as null and
        // not as an empty box.
        Assert.Null(new Cover(0, 0, 4, 4).Inset(2));
    }

    [Fact]
    public void Pixels_from_a_viewport_s_top_are_counted_from_the_window_s_bottom()
    {
        var viewport = new PixelRect(10, 20, 100, 200);
        Assert.Equal(new Cover(12, 20 + 200 - 3 - 4, 5, 4), new Cover(2, 3, 5, 4).Within(viewport));
    }

    private static bool Inside(Cover box, int x, int y) => x >= box.X && x < box.Right && y >= box.Y && y < box.Top;

    private static UiVertex[] Corners(Vector2[] pixels) =>
        [.. pixels.Select(pixel => new UiVertex(pixel, Vector2.Zero, Colour.White, 0))];
}
