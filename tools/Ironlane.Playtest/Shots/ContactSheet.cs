/*
 * Draws pictures into a grid on one bitmap, left to right and then down, each with its caption on
 * a band at its top left corner. The first picture sets the cell size for the whole sheet and
 * nothing is scaled, so the pictures must share that size. The caller owns the bitmap returned.
 */
using SkiaSharp;

namespace Ironlane.Playtest.Shots;

/// <summary>Lays captioned pictures of one size out in rows.</summary>
public static class ContactSheet
{
    private const int Gap = 4;
    private const float CaptionSize = 15;

    private static readonly SKColor Ink = SKColor.Parse("#10142b");

    /// <summary>The opacity of the band behind a caption, which leaves the picture faintly seen through it.</summary>
    private const byte CaptionBand = 170;

    /// <summary>Makes the sheet and disposes of the pictures.</summary>
    public static SKBitmap Of(IEnumerable<(string Caption, SKBitmap Picture)> pictures, int columns)
    {
        // Runs a lazy sequence once, so the pictures are all in memory before the first is drawn.
        var cells = pictures.ToList();
        if (cells.Count == 0)
            throw new InvalidOperationException("The sheet has no pictures.");

        columns = Math.Min(columns, cells.Count);
        var (across, down) = (cells[0].Picture.Width + Gap, cells[0].Picture.Height + Gap);
        // Gaps lie only between cells. Nine pictures of 200 by 200 in 4 columns take (9 + 3) / 4 =
        // 3 rows, so the sheet is 4 * 204 - 4 = 812 wide and 608 high.
        var sheet = new SKBitmap(columns * across - Gap, (cells.Count + columns - 1) / columns * down - Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = CaptionSize };
        using var ink = new SKPaint { Color = Ink.WithAlpha(CaptionBand) };
        using var white = new SKPaint { Color = SKColors.White };
        canvas.Clear(Ink);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (x, y) = (index % columns * across, index / columns * down);
            using (picture)
            using (var image = SKImage.FromBitmap(picture))
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawRect(x, y, font.MeasureText(caption) + 2 * Gap, CaptionSize + 2 * Gap, ink);
            canvas.DrawText(caption, x + Gap, y + CaptionSize + 1, SKTextAlign.Left, font, white);
        }

        return sheet;
    }
}
