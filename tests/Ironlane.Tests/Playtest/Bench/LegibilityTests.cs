using Ironlane.Playtest.Bench.Probes;

namespace Ironlane.Tests.Playtest.Bench;

public sealed class LegibilityTests
{
    private const int Width = 90;
    private const int Height = 160;
    private static readonly byte[] Dark = [8, 10, 22];

    [Fact]
    public void The_first_picture_made_out_is_the_first_nearly_as_distinct_as_the_screen_gets()
    {
        // A blank screen of the bars' colour, the same with a small logo, the start of a fade, its middle, and the end.
        double[] contrasts =
        [
            Contrast(Picture(opacity: 0)),
            Contrast(Picture(opacity: 1, logoOnly: true)),
            Contrast(Picture(opacity: 0.2f)),
            Contrast(Picture(opacity: 0.6f)),
            Contrast(Picture(opacity: 0.95f)),
            Contrast(Picture(opacity: 1)),
        ];
        Assert.Equal(4, Legibility.FirstMadeOut([.. contrasts.Select((contrast, frame) => ((double)frame, contrast))]));
    }

    [Fact]
    public void A_screen_that_never_shows_more_than_one_colour_gives_no_first_picture()
    {
        double[] blank = [Contrast(Picture(opacity: 0)), Contrast(Picture(opacity: 0))];
        Assert.True(
            double.IsNaN(Legibility.FirstMadeOut([.. blank.Select((contrast, frame) => ((double)frame, contrast))]))
        );
    }

    private static double Contrast(byte[] pixels) => Legibility.Contrast(pixels, Width, Height);

    /// <summary>
    /// Bright stripes over a dark gradient, faded in over the bars' colour; or only a small bright logo on that colour.
    /// </summary>
    private static byte[] Picture(float opacity, bool logoOnly = false)
    {
        var pixels = new byte[4 * Width * Height];
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var logo = Math.Abs(x - Width / 2) < 8 && Math.Abs(y - Height / 3) < 6;
            for (var channel = 0; channel < 3; channel++)
            {
                int shown =
                    logoOnly ? (logo ? 240 : Dark[channel])
                    : y * 16 / Height % 2 == 0 ? 240
                    : 40 + 100 * x / Width;
                pixels[4 * (y * Width + x) + channel] = (byte)(Dark[channel] + opacity * (shown - Dark[channel]));
            }
            pixels[4 * (y * Width + x) + 3] = 255;
        }
        return pixels;
    }
}
