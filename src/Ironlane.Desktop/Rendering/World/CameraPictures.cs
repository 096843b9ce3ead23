using System.Runtime.CompilerServices;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.Quality;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Silk.NET.OpenGL;
using PictureKey = (
    Ironlane.Engine.Graphics.RenderTexture? Target,
    Ironlane.Desktop.Windowing.PixelSize Size,
    Ironlane.Desktop.Rendering.Gpu.Sampling Sampling
);

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Renders cameras off screen, on demand: one whose picture nobody asks for costs nothing.</summary>
internal sealed class CameraPictures(GL gl, WorldRenderer world, Func<Presenter> presenter)
{
    /// <summary>The screen's picture and a showcase's; others are made again when their screens return.</summary>
    private const int PicturesKept = 3;

    /// <summary>In widths of the screen. A taller one only costs a larger buffer when it first shows.</summary>
    private const float TallestShowcase = 1.3f;

    /// <summary>A second: long enough to outlast a screen's slide, short enough not to hold the memory for nothing.</summary>
    private const int FramesSamplesKept = 60;

    /// <summary>As long for a picture that is no longer asked for, such as a showcase's after its screen closed.</summary>
    private const int FramesPictureKept = FramesSamplesKept;

    private readonly GpuCache<PictureKey, RenderTarget> _targets = new(
        PicturesKept,
        key => new RenderTarget(gl, key.Size, key.Sampling),
        _ => 1,
        FramesPictureKept
    );
    private readonly ConditionalWeakTable<Camera, StrongBox<PictureKey>> _lastKeys = [];
    private readonly ShowcaseSubjects _subjects = new();
    private SampleBuffer? _samples;
    private RenderTarget? _unsmoothed;
    private int _framesUnsmoothed;
    private PixelSize _unsmoothedNeeded;
    private PixelSize _screen;
    private int _framesUnsampled;
    private int _lastSeen;
    private RenderTarget? _lastPicture;
    private bool _spared;
    private bool _sparesShowcases;
    private bool _showcaseDrawn;
    private bool _showcaseSpared;
    private int _frame;
    private readonly Dictionary<RenderTexture, (PixelSize Size, int Frame)> _showcasesDrawn = [];

    /// <summary>How finely cameras are drawn from the next picture on.</summary>
    public RenderQuality Quality { get; set; } = RenderQuality.Full;

    /// <summary>Whether the screen's last picture was left as it was the frame before.</summary>
    public bool SparedScreen => _spared;

    /// <summary>
    /// Whether a showcase was asked for this frame and every one kept the picture that it had, so that the window's picture
    /// need not change for them.
    /// </summary>
    public bool SparedShowcases => _showcaseSpared && !_showcaseDrawn;

    /// <summary>Whether a showcase was drawn afresh this frame.</summary>
    public bool DrewShowcase => _showcaseDrawn;

    public int PictureCount => _targets.Count;

    /// <summary>Whether the buffer of four samples to a pixel is held, which it is only while something draws with it.</summary>
    public bool HoldsSamples => _samples is not null;

    /// <summary>
    /// Whether the picture that showcases are drawn in before their edges are smoothed is held, which it is only while
    /// one is drawn so.
    /// </summary>
    public bool HoldsUnsmoothed => _unsmoothed is not null;

    /// <summary>Starts a frame on a screen of this size, and lets go of what has not been drawn with for a while.</summary>
    public void BeginFrame(PixelSize screen)
    {
        _screen = screen;
        _sparesShowcases = Quality.SparesStillWorld && !_sparesShowcases;
        (_showcaseDrawn, _showcaseSpared) = (false, false);
        _frame++;
        LetGoOfUnused();
    }

    /// <summary>
    /// Counts a frame that draws nothing, as while the window is out of sight: what goes unused for a while there is let
    /// go as in frames that draw.
    /// </summary>
    public void DrawNothing() => LetGoOfUnused();

    private void LetGoOfUnused()
    {
        _targets.EndFrame();
        if (_samples is not null && (++_framesUnsampled > FramesSamplesKept || !Quality.Multisampled))
        {
            _samples.Dispose();
            _samples = null;
        }
        // The picture is made again at the size that the last frame's showcases needed, should they have shrunk.
        var needed = _unsmoothedNeeded;
        _unsmoothedNeeded = default;
        if (
            _unsmoothed is not null
            && (
                ++_framesUnsmoothed > FramesSamplesKept
                || !Quality.SmoothsShowcases
                || (needed != default && needed != _unsmoothed.Size)
            )
        )
        {
            _unsmoothed.Dispose();
            _unsmoothed = null;
        }
    }

    /// <summary>
    /// What the live camera of a render texture sees, on a clear ground, and whether it was drawn afresh this frame;
    /// null when it has none.
    /// </summary>
    public (GpuTexture Picture, bool IsFresh)? Render(RenderTexture target, PixelSize size)
    {
        foreach (var camera in Runtime.Current.Scene.Cameras)
        {
            if (camera.Target != target)
                continue;
            // A car or a drone on show turns by a fraction of a degree a frame, and its dust drifts: kept every other
            // frame, its edges move by under a pixel a picture, which shows no judder, unlike a road that streams by.
            var drawn = Drawn(size, showcase: true);
            if (
                _sparesShowcases
                && _showcasesDrawn.GetValueOrDefault(target) == (drawn, _frame - 1)
                && _targets.Find((target, drawn, Sampling.Smooth)) is { } kept
            )
            {
                _showcaseSpared = true;
                return (kept.Texture, false);
            }

            (_showcaseDrawn, _showcasesDrawn[target]) = (true, (drawn, _frame));
            return (Render(camera, size, Vector2.Zero), true);
        }

        return null;
    }

    /// <summary>The camera's picture at the present quality: of <paramref name="size"/>, or smaller to be filtered up.</summary>
    public GpuTexture Render(Camera camera, PixelSize size, Vector2 shift)
    {
        var showcase = camera.Target is not null;
        var drawn = Drawn(size, showcase);
        var sampling = showcase || drawn != size ? Sampling.Smooth : Sampling.Nearest;

        var view = Viewpoint.Of(camera, shift);
        var picture = Picture(camera, (camera.Target, drawn, sampling));
        // Only a picture that may be kept needs to know whether anything in it changed.
        var seen = world.Gather(
            camera.Owner.Scene,
            view,
            fingerprinted: !showcase && Quality.SparesStillWorld && !camera.ShowsBackdrop
        );
        if (!showcase && SparesThisFrame(camera, seen, picture))
        {
            world.Discard();
            return picture.Texture;
        }
        return Draw(camera, view, picture);
    }

    /// <summary>Draws what was gathered from the camera into its picture.</summary>
    private GpuTexture Draw(Camera camera, in Viewpoint view, RenderTarget picture)
    {
        var showcase = camera.Target is not null;
        var drawn = picture.Size;
        var samples = Quality.Multisampled ? SamplesFor(drawn, showcase) : null;
        var unsmoothed = samples is null && showcase && Quality.SmoothsShowcases ? UnsmoothedFor(drawn) : null;
        Surface surface = (Surface?)samples ?? (Surface?)unsmoothed ?? picture;
        if (samples is null)
            surface.AddDepth();
        surface.Begin(drawn);
        gl.Wipe(showcase ? Colour.Clear : view.Atmosphere.FogColour);
        world.DrawGathered();
        samples?.ResolveInto(picture);
        if (unsmoothed is not null && Quality.SmoothsWholeShowcases)
            presenter().SmoothShowcase(unsmoothed, picture);
        else if (unsmoothed is not null)
            presenter().SmoothShowcase(unsmoothed, picture, _subjects.Find(camera.Owner.Scene, view, drawn));
        return picture.Texture;
    }

    /// <summary>
    /// The camera's picture of this kind. One of another size, after a change of quality, is let go at once: the steps
    /// down come a few frames apart, and kept for their second they would hold several pictures of the screen at a time.
    /// </summary>
    private RenderTarget Picture(Camera camera, PictureKey key)
    {
        var picture = _targets[key];
        if (_lastKeys.TryGetValue(camera, out var last) && last.Value != key)
        {
            var replaced = last.Value;
            _targets.LetGo(other => other == replaced);
        }
        if (last?.Value != key)
            _lastKeys.AddOrUpdate(camera, new StrongBox<PictureKey>(key));
        return picture;
    }

    /// <summary>
    /// Whether the screen's last picture stands for this frame too: every other frame, while nothing that it shows has
    /// changed, the view or anything in it, or while the camera shows an idling backdrop. A still camera over a road that
    /// streams under it draws every frame.
    /// </summary>
    private bool SparesThisFrame(Camera camera, int seen, RenderTarget picture)
    {
        var still = (seen == _lastSeen || camera.ShowsBackdrop) && picture == _lastPicture;
        (_lastSeen, _lastPicture) = (seen, picture);
        _spared = Quality.SparesStillWorld && still && !_spared;
        return _spared;
    }

    /// <summary>The size that a picture shown at <paramref name="size"/> is drawn at, at the present quality.</summary>
    private PixelSize Drawn(PixelSize size, bool showcase) =>
        Quality.Multisampled ? size : Scaled(size, showcase ? Quality.ShowcaseScale : Quality.WorldScale);

    private static PixelSize Scaled(PixelSize size, float scale) =>
        scale >= 1
            ? size
            : new PixelSize(
                Math.Max((int)MathF.Round(size.Width * scale), 1),
                Math.Max((int)MathF.Round(size.Height * scale), 1)
            );

    /// <summary>
    /// The picture that showcases take turns to be drawn in before they are smoothed into their own: large enough for
    /// every one drawn this frame, whatever their order, and made again smaller in the frame after they shrink.
    /// </summary>
    private RenderTarget UnsmoothedFor(PixelSize size)
    {
        _framesUnsmoothed = 0;
        _unsmoothedNeeded = new PixelSize(
            Math.Max(_unsmoothedNeeded.Width, size.Width),
            Math.Max(_unsmoothedNeeded.Height, size.Height)
        );
        if (_unsmoothed is { } held && held.Size.Width >= size.Width && held.Size.Height >= size.Height)
            return held;

        _unsmoothed?.Dispose();
        return _unsmoothed = new RenderTarget(gl, _unsmoothedNeeded);
    }

    /// <summary>The buffer, made large enough for this picture and, for a showcase, for the tallest that may follow.</summary>
    private SampleBuffer SamplesFor(PixelSize size, bool showcase)
    {
        _framesUnsampled = 0;
        var (width, height) = _samples?.Size ?? default;
        if (_samples is not null && width >= size.Width && height >= size.Height)
            return _samples;

        var least = showcase ? _screen with { Height = (int)(_screen.Width * TallestShowcase) } : size;
        _samples?.Dispose();
        return _samples = new SampleBuffer(
            gl,
            new PixelSize(
                Math.Max(Math.Max(width, size.Width), least.Width),
                Math.Max(Math.Max(height, size.Height), least.Height)
            )
        );
    }
}
