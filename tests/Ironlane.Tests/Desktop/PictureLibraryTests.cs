/*
 * Checks that a library drops drawings unused for a given time, reads them again on the next
 * painting, and does not drop one while another thread paints it. Paint draws the same logo into a
 * small bitmap and returns its bytes, so equal arrays mean equal pictures. HeldCount shows what
 * the library keeps.
 */
using Ironlane.Desktop.Painting;
using Ironlane.Engine;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Tests.Desktop;

/// <summary>Drawings let go once unused, and read again when painted next.</summary>
public sealed class PictureLibraryTests
{
    private const int Side = 40;

    private static readonly string Drawing = Path.Combine(
        new RuntimeSetup().AssetFolder,
        "UiPackages",
        "PublicPackage",
        "Logo.svg"
    );

    [Fact]
    public void ADrawingLetGoIsReadAgainWhenPaintedAndLooksTheSame()
    {
        var library = new PictureLibrary();
        var first = Paint(library);
        Assert.Equal(1, library.HeldCount);
        Assert.Contains(first, channel => channel != 0);

        // No drawing can have gone unused for this long, so the logo stays; with 0, any time
        // unused is enough.
        library.LetGoUnusedFor(long.MaxValue);
        Assert.Equal(1, library.HeldCount);
        library.LetGoUnusedFor(0);
        Assert.Equal(0, library.HeldCount);

        Assert.Equal(first, Paint(library));
        Assert.Equal(1, library.HeldCount);
    }

    [Fact]
    public async Task ADrawingBeingPaintedOnAnotherThreadIsNeverLetGoUnderIt()
    {
        var library = new PictureLibrary();
        var expected = Paint(library);
        using var stop = new CancellationTokenSource();
        // Paints over and over while the loop below drops drawings as fast as it can. A mismatch
        // throws inside the task and surfaces when it is awaited.
        var painter = Task.Run(() =>
        {
            var paintings = 0;
            while (!stop.IsCancellationRequested)
            {
                Assert.Equal(expected, Paint(library));
                paintings++;
            }
            return paintings;
        });

        var deadline = DateTime.UtcNow.AddSeconds(1);
        // Ends after a second, or as soon as the painter has failed, since it cannot complete
        // otherwise before being stopped.
        while (DateTime.UtcNow < deadline && !painter.IsCompleted)
            library.LetGoUnusedFor(0);
        stop.Cancel();

        // At least two paintings are asked for, so that one has followed another while drawings
        // were being let go.
        Assert.InRange(await painter, 2, int.MaxValue);
    }

    private static byte[] Paint(PictureLibrary library)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is disposed before the pixels are read, so what was drawn has reached the
        // bitmap; the bytes are copied out before the bitmap goes.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            library.Paint(canvas, new Vector2(Side), Drawing, PictureFit.Contain);
        }
        return bitmap.GetPixelSpan().ToArray();
    }
}
