namespace Ironlane.Playtest.Bench.Probes;

/// <summary>
/// Judges from its pixels when a picture can be made out: by its contrast, the brightness of its pixels' mean distance
/// from their average. A blank screen, one dark colour with a speck on it, or a faint start of a fade have little of it.
/// </summary>
public static class Legibility
{
    /// <summary>Of the contrast that the screen reaches: a picture this distinct is the screen as it is meant to be seen.</summary>
    public const double MadeOut = 0.9;

    /// <summary>Below this, even at its most distinct, the screen showed nothing to make out: a blank of one colour.</summary>
    public const double Blank = 0.02;

    /// <summary>Every this many pixels across and down are weighed; a picture's contrast does not need them all.</summary>
    private const int Stride = 3;

    /// <summary>The contrast of a picture of 4 bytes to a pixel, red first, from 0 for one colour to 0.5 for half black, half white.</summary>
    public static double Contrast(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (sum, count) = (0.0, 0);
        for (var y = 0; y < height; y += Stride)
        for (var x = 0; x < width; x += Stride)
        {
            sum += Brightness(pixels, y * width + x);
            count++;
        }
        var mean = sum / Math.Max(count, 1);
        var spread = 0.0;
        for (var y = 0; y < height; y += Stride)
        for (var x = 0; x < width; x += Stride)
            spread += Math.Abs(Brightness(pixels, y * width + x) - mean);
        return spread / Math.Max(count, 1);
    }

    /// <summary>
    /// The first of the pictures, each shown at a time, that is nearly as distinct as the most distinct of them; not a
    /// number if none showed anything.
    /// </summary>
    public static double FirstMadeOut(IReadOnlyList<(double Time, double Contrast)> pictures)
    {
        var most = pictures.Count == 0 ? 0 : pictures.Max(picture => picture.Contrast);
        if (most < Blank)
            return double.NaN;
        return pictures.First(picture => picture.Contrast >= MadeOut * most).Time;
    }

    private static double Brightness(ReadOnlySpan<byte> pixels, int pixel) =>
        (0.2126 * pixels[4 * pixel] + 0.7152 * pixels[4 * pixel + 1] + 0.0722 * pixels[4 * pixel + 2]) / 255;
}
