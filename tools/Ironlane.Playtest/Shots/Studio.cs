using Ironlane.Desktop.Painting;
using Ironlane.Desktop.Rendering;
using Ironlane.Desktop.Rendering.Quality;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Platform;
using Ironlane.Playtest.Headless;
using SkiaSharp;

namespace Ironlane.Playtest.Shots;

/// <summary>Takes pictures through the real renderer, with no window shown.</summary>
public sealed class Studio : IDisposable
{
    private const int SheetWidth = 1600;

    /// <summary>The screen of a stage that photographs one subject, as wide as a game's and as high.</summary>
    public static readonly ScreenSize Square = new(750, 750);

    private readonly GameWindow _window = GameWindow.OpenHidden();

    public Studio(PixelSize size, SystemLanguage language)
    {
        (Size, Language) = (size, language);
        Renderer = new GameRenderer(_window.Gl, new PictureLibrary(), quality: RenderQuality.Full);
    }

    /// <summary>The pixels of a picture of the whole screen.</summary>
    public PixelSize Size { get; }

    /// <summary>The screen that a game must have to fill such a picture.</summary>
    public ScreenSize Screen => Size.Screen;

    /// <summary>The language that screens are to be shown in.</summary>
    public SystemLanguage Language { get; }

    public GameRenderer Renderer { get; }

    /// <summary>The device that a game must run on to be photographed here.</summary>
    public HeadlessOptions Device => new() { Screen = Screen, Language = Language };

    /// <summary>What a player of the current runtime would see now: the world and the UI.</summary>
    public SKBitmap Frame() => Renderer.Capture(Runtime.Current, Size);

    /// <summary>Each subject from each view, captioned with its triangles.</summary>
    public SKBitmap Sheet(IEnumerable<Subject> subjects, params StudioView[] views)
    {
        var columns = Math.Max(SheetWidth / views[0].Pixels / views.Length, 1) * views.Length;
        return ContactSheet.Of(subjects.SelectMany(subject => views.Select(view => Portrait(subject, view))), columns);
    }

    /// <summary>A row for each subject, showing it at each of these ages, in seconds.</summary>
    public SKBitmap Strips(IEnumerable<Subject> subjects, StudioView view, params float[] ages) =>
        ContactSheet.Of(
            subjects.SelectMany(subject => Strip(subject, view with { Pixels = SheetWidth / ages.Length }, ages)),
            ages.Length
        );

    public void Dispose() => _window.Dispose();

    private (string, SKBitmap) Portrait(Subject subject, StudioView view)
    {
        using var stage = new StudioStage(Square);
        var triangles = stage
            .Show(subject, view)
            .FindAll<MeshRenderer>()
            .Sum(renderer => renderer.IsLive ? renderer.Mesh.TriangleCount : 0);
        return ($"{subject.Label} ({triangles})", Capture(stage, view));
    }

    private IEnumerable<(string, SKBitmap)> Strip(Subject subject, StudioView view, float[] ages)
    {
        using var stage = new StudioStage(Square);
        stage.Show(subject, view);
        foreach (var age in ages)
        {
            stage.RunUntil(age);
            yield return (age == ages[0] ? $"{subject.Label} {age} s" : $"{age} s", Capture(stage, view));
        }
    }

    private SKBitmap Capture(StudioStage stage, StudioView view) =>
        Renderer.Capture(stage.Runtime, new PixelSize(view.Pixels, view.Pixels));
}
