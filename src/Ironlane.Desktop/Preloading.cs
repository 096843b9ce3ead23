using Ironlane.Content;
using Ironlane.Desktop.Painting;
using Ironlane.Desktop.Rendering.World;
using Ironlane.Engine;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Desktop;

/// <summary>Readies fonts, pictures, models and layouts on other threads from the program's first moment, so that no screen waits for them.</summary>
public sealed class Preloading
{
    private const int IconPixels = 128;

    public Preloading(RuntimeSetup setup)
    {
        var packages = Path.Combine(setup.AssetFolder, "UiPackages");
        Icon = Task.Run(() => PaintIcon(Path.Combine(packages, "PublicPackage", "AppIcon.svg")));
        Task.WhenAll(
                Icon.ContinueWith(_ => ReadPictures(packages)),
                Task.Run(() => (new Typeface(traditional: false).Advance('0'), SpriteSheet.Texture)),
                Task.Run(() => Groundwork.BuildLayouts(setup)).ContinueWith(_ => Groundwork.BuildModels(setup))
            )
            .ContinueWith(_ => ClearUp());
    }

    public PictureLibrary Pictures { get; } = new();

    /// <summary>The window's icon, in straight RGBA.</summary>
    public Task<SKBitmap> Icon { get; }

    /// <summary>Loading leaves more garbage than hours of play. Collected now, it can't bring on a pause in a run.</summary>
    private static void ClearUp() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private SKBitmap PaintIcon(string file)
    {
        var icon = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Pictures.Paint(canvas, new Vector2(IconPixels), file, PictureFit.Contain);
        return icon;
    }

    /// <summary>A file that cannot be read ends this quietly; it is reported when a screen comes to show it.</summary>
    private void ReadPictures(string packages)
    {
        foreach (var file in Directory.EnumerateFiles(packages, "*.svg", SearchOption.AllDirectories))
        {
            Pictures.Load(file);
            // Lets in a frame that is waiting for the library.
            Thread.Sleep(1);
        }
    }
}
