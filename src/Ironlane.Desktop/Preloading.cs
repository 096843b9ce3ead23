using Ironlane.Content;
using Ironlane.Desktop.Painting;
using Ironlane.Desktop.Rendering.World;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Storage;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Desktop;

/// <summary>Readies fonts, pictures, models and layouts on other threads, so that no screen waits for them.</summary>
public sealed class Preloading
{
    private const int IconPixels = 128;

    private readonly RuntimeSetup _setup;

    /// <summary>Starts on what the loading screen needs, while the window is opening.</summary>
    public Preloading(RuntimeSetup setup)
    {
        _setup = setup;
        Task.Run(() =>
        {
            Pictures.Load(Shared("LoadingPicture.svg"));
            Pictures.Load(Shared("Logo.svg"));
        });
        Task.Run(() => new Typeface(traditional: false).Advance('0'));
        Task.Run(() => PreferenceSnapshot.FromJson(new PreferenceStore().Snapshot().ToJson()));
        Task.Run(() => Groundwork.BuildLayouts(setup));
    }

    public PictureLibrary Pictures { get; } = new();

    private string Packages => Path.Combine(_setup.AssetFolder, "UiPackages");

    /// <summary>
    /// Starts painting the loading screen's backdrop, the dearest piece of its first picture, while the rest of the game
    /// is set up: it fills the UI, which fills the picture of <paramref name="pixels"/>.
    /// </summary>
    public void PaintBackdrop(Vector2 uiSize, PixelSize pixels) =>
        Pictures.PaintAhead(Shared("LoadingPicture.svg"), pixels, pixels.Width / uiSize.X, PictureFit.Cover);

    /// <summary>Starts on all the rest, which would have held up the loading screen's first picture.</summary>
    public void Continue() =>
        Task.WhenAll(
                Task.Run(() => SpriteSheet.Texture),
                Task.Run(ReadPictures),
                Task.Run(() => Groundwork.BuildModels(_setup))
            )
            .ContinueWith(_ => ClearUp());

    /// <summary>The window's icon, in straight RGBA.</summary>
    public SKBitmap PaintIcon()
    {
        var icon = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Pictures.Paint(canvas, new Vector2(IconPixels), Shared("AppIcon.svg"), PictureFit.Contain);
        return icon;
    }

    /// <summary>Loading leaves much garbage. Collected now, it can't bring on a pause in a run.</summary>
    private static void ClearUp() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private string Shared(string picture) => Path.Combine(Packages, "PublicPackage", picture);

    /// <summary>A file that cannot be read ends this quietly; it is reported when a screen comes to show it.</summary>
    private void ReadPictures()
    {
        foreach (var file in Directory.EnumerateFiles(Packages, "*.svg", SearchOption.AllDirectories))
        {
            Pictures.Load(file);
            // Lets in a frame that is waiting for the library.
            Thread.Sleep(1);
        }
    }
}
