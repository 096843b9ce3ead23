/*
 * Checks that a picture painted ahead is handed to the first request that matches it in pixels,
 * scale and fit, and that other requests leave it waiting. PaintAsTheAtlasDoes makes the requests
 * as the UI would, by painting into a bitmap with a gutter and a scaled canvas, and returns the
 * bytes. WaitingAhead tells whether the picture was taken.
 */
using Ironlane.Desktop.Painting;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Tests.Desktop;

/// <summary>A picture painted on another thread ahead of the frame that shows it, as the loading screen's backdrop is.</summary>
public sealed class PaintAheadTests
{
    private const float PixelsPerUnit = 0.72f;
    private const int Gutter = 1;

    private static readonly PixelSize Box = new(54, 96);

    private static readonly string Backdrop = Path.Combine(
        new RuntimeSetup().AssetFolder,
        "UiPackages",
        "PublicPackage",
        "LoadingPicture.svg"
    );

    /// <summary>
    /// The box in UI units: 54 by 96 pixels at 0.72 pixels to the unit make 75 by about 133.3
    /// units.
    /// </summary>
    private static Vector2 Units => new Vector2(Box.Width, Box.Height) / PixelsPerUnit;

    [Fact]
    public void TheFirstRequestForTheSameBoxIsGivenThePicturePaintedAheadWhichLooksAsOnePaintedThen()
    {
        var ahead = new PictureLibrary();
        ahead.PaintAhead(Backdrop, Box, PixelsPerUnit, PictureFit.Cover);

        var given = PaintAsTheAtlasDoes(ahead, PixelsPerUnit, Units);
        var painted = PaintAsTheAtlasDoes(new PictureLibrary(), PixelsPerUnit, Units);

        // Zero shows that the request took the waiting picture and did not paint its own, which
        // the likeness of the pixels could not tell.
        Assert.Equal(0, ahead.WaitingAhead);
        Assert.Equal(painted.Length, given.Length);
        Assert.Contains(painted, channel => channel != 0);
        // A channel may differ by one step of 255, as the two pictures reach the bitmap by
        // different ways.
        Assert.All(painted.Zip(given), pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, 1));
    }

    /// <summary>
    /// Each case changes one thing from the picture painted ahead: twice the scale asks for 108 by
    /// 192 pixels, half the units for 27 by 48, and the last for the same box with another fit.
    /// </summary>
    [Theory]
    [InlineData(PixelsPerUnit * 2, 1f, PictureFit.Cover)]
    [InlineData(PixelsPerUnit, 0.5f, PictureFit.Cover)]
    [InlineData(PixelsPerUnit, 1f, PictureFit.Contain)]
    public void ABoxOfAnotherSizeScaleOrFitIsPaintedAsUsualAndLeavesThePictureWaiting(
        float pixelsPerUnit,
        float part,
        PictureFit fit
    )
    {
        var library = new PictureLibrary();
        library.PaintAhead(Backdrop, Box, PixelsPerUnit, PictureFit.Cover);

        PaintAsTheAtlasDoes(library, pixelsPerUnit, Units * part, fit);
        Assert.Equal(1, library.WaitingAhead);

        library.ForgetAhead();
        Assert.Equal(0, library.WaitingAhead);
    }

    /// <summary>The pixels of a box painted into a piece of the UI's atlas: a gutter round it, at a scale.</summary>
    private static byte[] PaintAsTheAtlasDoes(
        PictureLibrary library,
        float pixelsPerUnit,
        Vector2 units,
        PictureFit fit = PictureFit.Cover
    )
    {
        // Rounded before the casts below, which cut off: units times scale may come out a hair
        // under 54 and would lose a column.
        var pixels = Vector2.Round(units * pixelsPerUnit);
        using var bitmap = new SKBitmap(
            (int)pixels.X + 2 * Gutter,
            (int)pixels.Y + 2 * Gutter,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Moved before it is scaled, so the gutter is one whole pixel whatever the scale.
        canvas.Translate(Gutter, Gutter);
        canvas.Scale(pixelsPerUnit);
        library.Paint(canvas, units, Backdrop, fit);
        return bitmap.GetPixelSpan().ToArray();
    }
}
