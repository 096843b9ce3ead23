using System.Diagnostics;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Desktop.Painting;

/// <summary>
/// Reads each SVG file's drawing and paints it at any size; a drawing that has not been painted for a while is let go
/// and read again when next painted. It may be filled and painted from other threads.
/// </summary>
/// <remarks>
/// The drawings ship already recorded, each in a file beside its SVG, so that the game reads no XML or CSS and loads no
/// SVG library, which would cost some 60 MB of garbage and 15 MB of code at the start. `playtest pictures` records them.
/// Read, all of them would hold about 3 MB of Skia's memory.
/// </remarks>
public sealed class PictureLibrary
{
    /// <summary>The extension of a recorded drawing, which lies beside the SVG file that it was recorded from.</summary>
    public const string RecordedExtension = ".skp";

    /// <summary>How near a request must come to a picture painted ahead, in pixels and in scale, to be given it.</summary>
    private const float Nearness = 1e-3f;

    /// <summary>
    /// Twenty seconds. A drawing is needed only while it is painted into the UI's atlas, which keeps what was painted;
    /// when the atlas paints it anew, reading it again takes well under a millisecond.
    /// </summary>
    private static readonly long UnusedKept = Stopwatch.Frequency * 20;

    /// <summary>A second: how often the drawings are looked over for those long unused.</summary>
    private static readonly long BetweenLooks = Stopwatch.Frequency;

    private readonly Dictionary<string, Held> _pictures = [];

    /// <summary>Made with room for every drawing, so that letting them go never allocates.</summary>
    private readonly List<string> _unused = new(capacity: 256);
    private readonly Dictionary<(string File, PictureFit Fit), PaintedAhead> _ahead = [];
    private readonly Lock _gate = new();
    private long _lastLook = Stopwatch.GetTimestamp();

    /// <summary>Where the drawing of an SVG file is kept recorded.</summary>
    public static string RecordedPath(string file) => Path.ChangeExtension(file, RecordedExtension);

    /// <summary>The drawings read and held.</summary>
    internal int HeldCount
    {
        get
        {
            lock (_gate)
                return _pictures.Count;
        }
    }

    /// <summary>Reads the drawing in a file ahead of its painting, so that its first one need not.</summary>
    public void Load(string file)
    {
        file = Path.GetFullPath(file);
        lock (_gate)
            Hold(file);
    }

    /// <summary>Lets go of the drawings that nothing has painted for a while; once a frame, cheap between its looks.</summary>
    public void LetGoUnused()
    {
        var now = Stopwatch.GetTimestamp();
        if (now - _lastLook < BetweenLooks)
            return;
        _lastLook = now;
        LetGoUnusedFor(UnusedKept);
    }

    /// <summary>Lets go of the drawings that nothing is painting and that nothing has painted for so long.</summary>
    internal void LetGoUnusedFor(long ticks)
    {
        var now = Stopwatch.GetTimestamp();
        lock (_gate)
        {
            _unused.Clear();
            foreach (var (file, held) in _pictures)
            {
                if (held.Painters == 0 && now - held.LastUsed >= ticks)
                    _unused.Add(file);
            }
            foreach (var file in _unused)
            {
                _pictures.Remove(file, out var held);
                held!.Picture.Dispose();
            }
        }
    }

    /// <summary>The drawing in a file, read if it is not held; within the gate.</summary>
    private Held Hold(string file)
    {
        if (!_pictures.TryGetValue(file, out var held))
            _pictures[file] = held = new Held(Read(file));
        held.LastUsed = Stopwatch.GetTimestamp();
        return held;
    }

    private static SKPicture Read(string file)
    {
        var recorded = RecordedPath(file);
        if (!File.Exists(recorded))
            throw new ContentException($"{file} has not been recorded: run `playtest pictures`.");
        using var stream = File.OpenRead(recorded);
        return SKPicture.Deserialize(stream) ?? throw new ContentException($"{recorded} draws nothing.");
    }

    /// <summary>
    /// Starts painting a file on another thread, to fill a box of <paramref name="pixels"/> at
    /// <paramref name="pixelsPerUnit"/>, for a screen that must show it whole in its first frame. The first request to
    /// paint it just so is given the pixels, waiting for them if need be; others paint as usual.
    /// </summary>
    public void PaintAhead(string file, PixelSize pixels, float pixelsPerUnit, PictureFit fit)
    {
        file = Path.GetFullPath(file);
        var units = new Vector2(pixels.Width, pixels.Height) / pixelsPerUnit;
        var painting = Task.Run(() =>
        {
            using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Scale(pixelsPerUnit);
                PaintNow(canvas, units, file, fit);
            }
            return SKImage.FromBitmap(bitmap);
        });
        lock (_gate)
            _ahead[(file, fit)] = new PaintedAhead(pixels, pixelsPerUnit, painting);
    }

    /// <summary>The pictures painted ahead that are still waiting to be asked for.</summary>
    internal int WaitingAhead
    {
        get
        {
            lock (_gate)
                return _ahead.Count;
        }
    }

    /// <summary>Lets go of the pictures painted ahead that nothing asked for.</summary>
    public void ForgetAhead()
    {
        lock (_gate)
        {
            foreach (var ahead in _ahead.Values)
                ahead.Painting.ContinueWith(
                    static done => done.Result.Dispose(),
                    TaskContinuationOptions.OnlyOnRanToCompletion
                );
            _ahead.Clear();
        }
    }

    /// <summary>Paints a file centred in the box from (0, 0) to <paramref name="size"/>.</summary>
    public void Paint(SKCanvas canvas, Vector2 size, string file, PictureFit fit)
    {
        if (WaitingAhead > 0 && TakeAhead(canvas.TotalMatrix, size, Path.GetFullPath(file), fit) is { } image)
        {
            using (image)
            {
                var matrix = canvas.TotalMatrix;
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ResetMatrix();
                canvas.DrawImage(
                    image,
                    MathF.Round(matrix.TransX),
                    MathF.Round(matrix.TransY),
                    SKSamplingOptions.Default
                );
            }
            return;
        }
        PaintNow(canvas, size, file, fit);
    }

    /// <summary>
    /// The picture painted ahead for this box, if the canvas maps the box onto its pixels at the same scale and at a
    /// whole pixel, so that drawing it is a plain copy.
    /// </summary>
    private SKImage? TakeAhead(SKMatrix matrix, Vector2 size, string file, PictureFit fit)
    {
        PaintedAhead? ahead;
        lock (_gate)
        {
            if (!_ahead.TryGetValue((file, fit), out ahead))
                return null;
            var pixels = size * ahead.PixelsPerUnit;
            var fits =
                matrix.SkewX == 0
                && matrix.SkewY == 0
                && Math.Abs(matrix.ScaleX - ahead.PixelsPerUnit) < Nearness
                && Math.Abs(matrix.ScaleY - ahead.PixelsPerUnit) < Nearness
                && Math.Abs(pixels.X - ahead.Pixels.Width) < Nearness * ahead.Pixels.Width
                && Math.Abs(pixels.Y - ahead.Pixels.Height) < Nearness * ahead.Pixels.Height
                && Math.Abs(matrix.TransX - MathF.Round(matrix.TransX)) < Nearness
                && Math.Abs(matrix.TransY - MathF.Round(matrix.TransY)) < Nearness;
            if (!fits)
                return null;
            _ahead.Remove((file, fit));
        }
        return ahead.Painting.Result;
    }

    private void PaintNow(SKCanvas canvas, Vector2 size, string file, PictureFit fit)
    {
        Held held;
        lock (_gate)
        {
            held = Hold(Path.GetFullPath(file));
            held.Painters++;
        }

        try
        {
            Paint(canvas, size, held.Picture, fit);
        }
        finally
        {
            lock (_gate)
                held.Painters--;
        }
    }

    private static void Paint(SKCanvas canvas, Vector2 size, SKPicture picture, PictureFit fit)
    {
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

    /// <summary>A drawing read, with how many are painting it now and when one last did.</summary>
    private sealed class Held(SKPicture picture)
    {
        public SKPicture Picture { get; } = picture;
        public int Painters { get; set; }
        public long LastUsed { get; set; }
    }
}
