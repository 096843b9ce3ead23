using Ironlane.Engine;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Desktop.Painting;

/// <summary>Reads each SVG file's drawing once and paints it at any size. It may be filled from another thread.</summary>
/// <remarks>
/// The drawings ship already recorded, each in a file beside its SVG, so that the game reads no XML or CSS and loads no
/// SVG library, which would cost some 60 MB of garbage and 15 MB of code at the start. `playtest pictures` records them.
/// </remarks>
public sealed class PictureLibrary
{
    /// <summary>The extension of a recorded drawing, which lies beside the SVG file that it was recorded from.</summary>
    public const string RecordedExtension = ".skp";

    private readonly Dictionary<string, SKPicture> _pictures = [];
    private readonly Lock _gate = new();

    /// <summary>Where the drawing of an SVG file is kept recorded.</summary>
    public static string RecordedPath(string file) => Path.ChangeExtension(file, RecordedExtension);

    /// <summary>The drawing in a file, by its full path.</summary>
    public SKPicture Load(string file)
    {
        file = Path.GetFullPath(file);
        lock (_gate)
        {
            if (!_pictures.TryGetValue(file, out var picture))
                _pictures[file] = picture = Read(file);
            return picture;
        }
    }

    private static SKPicture Read(string file)
    {
        var recorded = RecordedPath(file);
        if (!File.Exists(recorded))
            throw new ContentException($"{file} has not been recorded: run `playtest pictures`.");
        using var stream = File.OpenRead(recorded);
        return SKPicture.Deserialize(stream) ?? throw new ContentException($"{recorded} draws nothing.");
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
