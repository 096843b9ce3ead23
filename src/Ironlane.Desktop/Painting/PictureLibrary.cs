using Ironlane.Engine;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Ironlane.Desktop.Painting;

/// <summary>Reads each SVG file once and paints it at any size. It may be filled from another thread.</summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<string, SKPicture> _pictures = [];
    private readonly Lock _gate = new();

    /// <summary>The drawing in a file, by its full path.</summary>
    public SKPicture Load(string file)
    {
        file = Path.GetFullPath(file);
        lock (_gate)
        {
            if (!_pictures.TryGetValue(file, out var picture))
                _pictures[file] = picture = new SKSvg().Load(file)
                    ?? throw new ContentException($"{file} draws nothing.");
            return picture;
        }
    }

    /// <summary>Paints a file centred in the box from (0, 0) to <paramref name="size"/>.</summary>
    public void Paint(SKCanvas canvas, Vector2 size, string file, PictureFit fit)
    {
        var picture = Load(file);
        var bounds = picture.CullRect;
        var stretch = size / new Vector2(bounds.Width, bounds.Height);
        var scale = fit switch
        {
            PictureFit.Contain => new Vector2(Math.Min(stretch.X, stretch.Y)),
            PictureFit.Cover => new Vector2(Math.Max(stretch.X, stretch.Y)),
            _ => stretch,
        };

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(picture);
    }
}
