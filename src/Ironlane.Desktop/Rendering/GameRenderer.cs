using Ironlane.Desktop.Painting;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.Quality;
using Ironlane.Desktop.Rendering.Ui;
using Ironlane.Desktop.Rendering.World;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ironlane.Desktop.Rendering;

/// <summary>Draws a frame of the game: the main camera's picture of the world, and the UI over it.</summary>
public sealed class GameRenderer
{
    private static readonly Colour Bars = Colour.Hex("#080a16");

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly CameraPictures _cameras;
    private Presenter? _presenter;
    private readonly UiCanvas _canvas;
    private readonly Rehearsal _rehearsal;
    private readonly Typefaces _typefaces = new();
    private readonly QualityGovernor? _governor;
    private readonly EdgeFade _fade;
    private GpuTexture? _lastWorld;
    private float _lastSmoothing;

    private PixelRect _lastViewport;
    private bool _showedScene;

    /// <param name="gl">The window's context.</param>
    /// <param name="pictures">Where the UI's SVG files are read.</param>
    /// <param name="quality">A quality to keep; by default, the finest that the frames' cost allows.</param>
    public GameRenderer(GL gl, PictureLibrary pictures, RenderQuality? quality = null)
    {
        FreedMemory.MapLargeBlocksApart();
        DrawModes.Prepare(_gl = gl);
        _world = new WorldRenderer(gl);
        _cameras = new CameraPictures(gl, _world, () => Presenter);
        var quads = new UiDrawList(gl, _world);
        _canvas = new UiCanvas(gl, quads, _cameras, pictures);
        _governor = quality is null ? new QualityGovernor() : null;
        // A quality that is kept may be handed any other, so every way of drawing is rehearsed for it at once; the
        // governor waits for the multisampled ways before it moves to the step that draws with them.
        _rehearsal = new Rehearsal(gl, _world.Painter, quads, () => Presenter) { WithSamples = _governor is null };
        if (_governor is not null)
            _governor.Finest = 1;
        _cameras.Quality = quality ?? _governor!.Quality;
        _fade = new EdgeFade(_cameras.Quality);
    }

    /// <summary>
    /// What puts the world's picture in the window. Its shaders are compiled when the world is first drawn or rehearsed,
    /// not before the loading screen's first picture, which has no world under it.
    /// </summary>
    private Presenter Presenter => _presenter ??= new Presenter(_gl);

    /// <summary>How finely the world is drawn now; a renderer made with a quality to keep may be handed another.</summary>
    public RenderQuality Quality
    {
        get => _cameras.Quality;
        internal set => _cameras.Quality = value;
    }

    /// <summary>The pictures of cameras held now, the screen's and the showcases'.</summary>
    internal int PictureCount => _cameras.PictureCount;

    /// <summary>Whether the buffer for drawing with four samples to a pixel is held now.</summary>
    public bool HoldsSamples => _cameras.HoldsSamples;

    /// <summary>Whether the picture that showcases are drawn in before their edges are smoothed is held now.</summary>
    internal bool HoldsUnsmoothed => _cameras.HoldsUnsmoothed;

    /// <summary>Whether a picture of the UI is held, to be kept from frame to frame.</summary>
    internal bool KeepsUi => _canvas.KeepsLayer;

    /// <summary>How strongly the last picture's world had its edges smoothed: 0 when the pass only copied it.</summary>
    internal float WorldSmoothing => _lastSmoothing;

    /// <summary>The triangles of the last frame's meshes, particles and shadows.</summary>
    public int Triangles => _world.Painter.Triangles;

    /// <summary>The textures now on the card, for the world and the UI.</summary>
    public int TextureCount => _world.Painter.TextureCount + _canvas.TextureCount;

    /// <summary>What the renderer holds on the card now, in bytes: the UI's atlas, and the world's meshes and textures.</summary>
    internal (int Pages, int Pictures, long Atlas, long AtlasFilled, long Meshes, long Textures) Held =>
        (
            _canvas.Atlas.Pages,
            _canvas.Atlas.Pictures,
            4 * _canvas.Atlas.Pixels,
            4 * _canvas.Atlas.Filled,
            _world.Painter.Bytes.Meshes,
            _world.Painter.Bytes.Textures
        );

    /// <summary>
    /// Has the next frame drawn afresh, for a window out of sight whose picture may have been lost. Meanwhile the
    /// pictures and buffers that no frame draws with are let go as in frames that draw, once unused for as long.
    /// </summary>
    public void Forget()
    {
        _lastViewport = default;
        _cameras.DrawNothing();
        _canvas.DrawNothing();
        FreedMemory.EndFrame();
    }

    /// <summary>
    /// Whether the screens shown now are a run's, which show none of the pictures that fill the screen elsewhere, such as
    /// the loading screen's and the backdrop of the screens between runs: those are let go meanwhile, and painted again
    /// on other threads once this turns false, in the time before the screens that show them open.
    /// </summary>
    public Func<bool> RunIsOn { get; set; } = static () => false;

    /// <summary>The pictures let go while a run is on and not yet back on the card.</summary>
    internal int RestingPictures => _canvas.RestingPictures;

    /// <summary>Takes what a frame cost into the choice of quality for the frames that follow.</summary>
    public void Judge(in FrameCost cost)
    {
        if (_governor is null)
            return;
        // A light frame that shows no world or showcase, such as the consent screen's, tells nothing of what they would
        // cost at a finer step; a heavy one, as while loading, still has the picture coarsen.
        _governor.Add(cost, mayRise: _showedScene);
        _cameras.Quality = _governor.Quality;
        // One more multisampled way of drawing a frame, while there is room for the step that needs them.
        if (_governor.WaitsForFiner && !_rehearsal.StepSampled() && _rehearsal.IsSampledOver)
            _governor.Finest = 0;
    }

    /// <summary>Whether the last frame drew the main camera's picture of the world afresh, not keeping the one before.</summary>
    internal bool DrewWorld { get; private set; }

    /// <summary>Whether a picture has been drawn into the window yet.</summary>
    public bool HasShown { get; private set; }

    /// <summary>Has the driver prepare one more way of drawing; false once all are ready. Call it between frames.</summary>
    public bool WarmUp() => _rehearsal.Step();

    /// <summary>
    /// Draws into the window, between bars if its shape is not the game's, with the world shifted by a shake. False if
    /// nothing changed since the last picture, which was then not drawn again: the window still shows it.
    /// </summary>
    public bool Draw(Runtime runtime, PixelSize window, Vector2 shake = default)
    {
        var viewport = PixelRect.Letterbox(window, runtime.Screen.Aspect);
        return Draw(runtime, viewport, shake, null, fillsTarget: viewport.Size == window);
    }

    /// <summary>Draws into a picture instead of the window.</summary>
    public SKBitmap Capture(Runtime runtime, PixelSize size)
    {
        using var target = new RenderTarget(_gl, size);

        // Objects that the UI holds are drawn straight into it, as into the window.
        target.AddDepth();
        Draw(runtime, new PixelRect(size), Vector2.Zero, target, fillsTarget: true);

        using var bottomUp = new SKBitmap(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        target.Read(bottomUp.GetPixelSpan());
        var upright = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(upright);
        canvas.Scale(1, -1, 0, size.Height / 2f);
        using var image = SKImage.FromBitmap(bottomUp);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return upright;
    }

    private bool Draw(Runtime runtime, PixelRect viewport, Vector2 shake, RenderTarget? target, bool fillsTarget)
    {
        FreedMemory.EndFrame();
        _world.BeginFrame();
        _cameras.BeginFrame(viewport.Size);

        // The UI is recorded first: it asks for the showcases it shows, and may turn out to hide the world.
        // The window's first picture is painted whole, so that the loading screen stands complete from the start, though
        // later frames spread their painting out.
        var isComplete = target is not null || !HasShown;
        _canvas.Begin(runtime.Ui.Size, viewport.Size, _typefaces.Current, isComplete, picturesRest: RunIsOn());
        runtime.Ui.Draw(_canvas);
        Overlay.DrawAll(_canvas);
        var world =
            !_canvas.HidesWorld && runtime.Scene.MainCamera is { IsLive: true } camera
                ? _cameras.Render(camera, viewport.Size, shake)
                : null;
        DrewWorld = world is not null && !_cameras.SparedScreen;
        _showedScene = world is not null || _cameras.DrewShowcase || _cameras.SparedShowcases;
        // Every frame moves the fade of the world's smoothing on, whether it draws the world or not.
        var smoothing = _fade.Next(Quality);
        var worldSpared = world is null
            ? _lastWorld is null
            : _cameras.SparedScreen && world == _lastWorld && smoothing == _lastSmoothing;
        if (
            target is null
            && viewport == _lastViewport
            && worldSpared
            && !_cameras.DrewShowcase
            && (world is not null || _cameras.SparedShowcases)
        )
        {
            // The window keeps its last picture whole: what changed in the UI shows with the world's or the showcase's next
            // picture.
            return false;
        }

        var uiAsBefore = _canvas.Prepare(viewport, mayKeep: target is null);
        var asBefore = target is null && uiAsBefore && worldSpared && viewport == _lastViewport;
        (_lastWorld, _lastViewport, _lastSmoothing) = (world, viewport, world is null ? 0 : smoothing);
        if (asBefore)
            return false;

        if (target is null)
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        else
            target.Begin();
        // A world that fills the whole target draws over every pixel of it; its depth, which only objects held in the UI
        // use, is wiped before the first of them.
        var drawnOver = world is not null && fillsTarget;
        if (!drawnOver)
            _gl.Wipe(Bars);
        _gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        var ui = _canvas.KeptPicture;
        if (world is not null)
            Presenter.Draw(world, smoothing, ui, viewport, _canvas.KeptRows);
        // The rasteriser's threads fill the world in while this one places the UI over it.
        _gl.Flush();
        _canvas.Draw(viewport, isShown: world is not null && ui is not null, depthWiped: !drawnOver);
        HasShown |= target is null;
        return true;
    }
}
