/*
 * Places pieces on a 256 by 256 page and checks where they land. One test uses seeded random sizes
 * and marks each covered pixel, the other a fixed list that can be followed by hand.
 */
using Ironlane.Desktop.Rendering.Ui;
using Ironlane.Desktop.Windowing;

namespace Ironlane.Tests.Desktop;

/// <summary>How the atlas packs paintings onto a page: close, without overlap, and within the page.</summary>
public sealed class SkylineTests
{
    private static readonly PixelSize Page = new(256, 256);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Pieces_of_every_height_fill_most_of_a_page_without_overlapping(int seed)
    {
        var skyline = new Skyline(Page);
        var random = new Random(seed);
        var taken = new bool[Page.Width, Page.Height];
        var (filled, placed) = (0, 0);
        // Misses are counted in all, not in a row: a piece that finds no room is skipped, and
        // smaller ones may still fit until the twentieth miss.
        for (var misses = 0; misses < 20; )
        {
            var wanted = new PixelSize(random.Next(6, 90), random.Next(6, 40));
            if (skyline.Place(wanted) is not { } place)
            {
                misses++;
                continue;
            }

            Assert.Equal(wanted, place.Size);
            Assert.InRange(place.X, 0, Page.Width - wanted.Width);
            Assert.InRange(place.Y, 0, Page.Height - wanted.Height);
            for (var x = place.X; x < place.X + place.Width; x++)
            {
                for (var y = place.Y; y < place.Y + place.Height; y++)
                {
                    Assert.False(taken[x, y], $"({x}, {y}) is taken twice");
                    taken[x, y] = true;
                }
            }

            (filled, placed) = (filled + wanted.Width * wanted.Height, placed + 1);
        }

        Assert.True(placed > 40);
        // At least 49,152 of the page's 65,536 pixels must be covered.
        Assert.InRange(filled, 0.75 * Page.Width * Page.Height, Page.Width * Page.Height);
    }

    [Fact]
    public void A_cleared_page_takes_what_it_took_before_in_the_same_places_and_nothing_larger_than_itself()
    {
        var skyline = new Skyline(Page);
        PixelSize[] pieces = [new(200, 30), new(100, 10), new(56, 20), new(100, 40), new(256, 1)];
        // ToArray places the pieces here; a lazy query would run only when read, after the page is
        // cleared.
        var first = pieces.Select(skyline.Place).ToArray();
        Assert.All(first, place => Assert.NotNull(place));

        skyline.Clear();
        Assert.Equal(first, pieces.Select(skyline.Place));
        Assert.Null(skyline.Place(new PixelSize(257, 1)));
        Assert.Null(skyline.Place(new PixelSize(1, 257)));
        // The 100 by 40 piece cannot fit beside the 200 wide one, so it stands on it, and the
        // full-width strip lies on top: 30 + 40 + 1 = 71. The remaining 185 rows are then filled
        // exactly, and not even one pixel is found afterwards, though gaps remain beneath the
        // strip.
        Assert.NotNull(skyline.Place(new PixelSize(256, 256 - 71)));
        Assert.Null(skyline.Place(new PixelSize(1, 1)));
    }
}
