/*
 * Two things are checked for the SVG drawings under the asset folder: that each recording matches
 * what its SVG gives now, and that painting the recording yields the same pixels as the SVG
 * library. The pixel test sends both ways through one Paint helper, so bitmap size, colour type
 * and clearing are equal and only the drawing can differ. A last test writes an SVG with no
 * recording into a temporary folder and expects loading it to fail with the command to run.
 */
using Ironlane.Desktop.Painting;
using Ironlane.Engine;
using Ironlane.Engine.Ui.Drawing;
using Ironlane.Playtest.Pictures;
using SkiaSharp;
using Svg.Skia;

namespace Ironlane.Tests.Playtest.Pictures;

/// <summary>The UI's drawings as the game reads them: recorded beside their SVG files, and painting as those do.</summary>
public sealed class PictureRecorderTests
{
    private const int Pixels = 96;

    private static readonly string Assets = new RuntimeSetup().AssetFolder;

    [Fact]
    public void EveryDrawingOfTheUiIsRecordedAsItsSvgDrawsNow()
    {
        var sources = PictureRecorder.Sources(Assets).ToList();
        // The query is lazy: nothing is recorded until the last assertion, so a wrong or empty
        // folder fails on the count first.
        var stale = sources.Where(svg => !PictureRecorder.IsCurrent(svg, PictureRecorder.Record(svg)));

        Assert.True(sources.Count > 100, $"only {sources.Count} drawings were found under {Assets}");
        Assert.Empty(stale.Select(svg => $"{Path.GetFileName(svg)}: run `playtest pictures`"));
    }

    [Fact]
    public void EveryRecordedDrawingPaintsTheSamePixelsAsItsSvg()
    {
        var library = new PictureLibrary();
        var differing = PictureRecorder
            .Sources(Assets)
            .Where(svg =>
            {
                var painted = Paint(canvas => library.Paint(canvas, new Vector2(Pixels), svg, PictureFit.Stretch));
                // Equality is exact, with no tolerance. The second condition catches a drawing
                // that comes out fully transparent both ways, which would otherwise pass as equal.
                return !painted.SequenceEqual(PaintSvg(svg)) || painted.All(pixel => pixel == 0);
            });

        Assert.Empty(differing.Select(Path.GetFileName));
    }

    [Fact]
    public void ADrawingWithoutItsRecordingIsAFaultThatSaysHowToMakeIt()
    {
        using var folder = new TemporaryFolder();
        folder.Write(
            "Dot.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4"/></svg>"""
        );

        var fault = Assert.Throws<ContentException>(() => new PictureLibrary().Load(folder["Dot.svg"]));

        Assert.Contains("playtest pictures", fault.Message);
    }

    /// <summary>An SVG file read by the SVG library, painted as the library paints a drawing stretched to the box.</summary>
    private static uint[] PaintSvg(string svg)
    {
        using var drawing = new SKSvg();
        var picture = drawing.Load(svg)!;
        var bounds = picture.CullRect;
        return Paint(canvas =>
        {
            canvas.ClipRect(SKRect.Create(Pixels, Pixels));
            // Read from the last transform up: the picture's centre moves to the origin, is
            // scaled, then moves to the middle of the box. A 48 by 24 drawing is scaled by 2 and
            // 4, filling 96 by 96 without keeping its proportions.
            canvas.Translate(Pixels / 2f, Pixels / 2f);
            canvas.Scale(Pixels / bounds.Width, Pixels / bounds.Height);
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.DrawPicture(picture);
        });
    }

    private static uint[] Paint(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        return bitmap.Pixels.Select(colour => (uint)colour).ToArray();
    }
}
