using System.Runtime.InteropServices;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.World;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui.Drawing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>
/// A frame's UI, recorded before anything is drawn, so that what an opaque screen hides is never drawn at all, nor what
/// lies under an opaque picture. Neighbouring quads that share a texture, a clip and a hole go to the card as one.
/// </summary>
internal sealed class UiDrawList(GL gl, WorldRenderer world)
{
    /// <summary>
    /// Pixels along the border of an opaque picture that may still be partly clear, where its scene ends within a
    /// sample of the edge or its filtering reaches past it: what lies under them is drawn as ever.
    /// </summary>
    private const int OpenEdge = 2;

    private readonly TriangleBatch<UiVertex> _quads = new(gl, UiVertex.Attributes);
    private readonly List<Run> _runs = [];
    private readonly UiShader _plain = new(new ShaderProgram(gl, "Ui"));
    private readonly UiShader _holed = new(new ShaderProgram(gl, "Ui", "HOLE"));
    private readonly UiLayer _layer = new(gl);
    private readonly List<LayerRun> _layerRuns = [];
    private PixelRect? _redrawn;
    private int _layered;
    private bool _wasEmpty;
    private bool _depthUnwiped;

    /// <summary>Whether a picture of the UI is kept from frame to frame.</summary>
    public bool KeepsLayer => _layer.IsHeld;

    /// <summary>Counts a frame that draws nothing, which keeps no picture of the UI: its buffer goes after a second of them.</summary>
    public void DrawNothing()
    {
        _redrawn = null;
        _layer.Release();
    }

    public void Clear()
    {
        _quads.Clear();
        _runs.Clear();
    }

    /// <summary>Adds the part <paramref name="uv"/> of a texture over an area that a matrix takes to pixels.</summary>
    /// <param name="live">Whether the texture is drawn into afresh every frame.</param>
    /// <param name="opaque">Whether every pixel of the texture is opaque, so that it hides what was drawn before it.</param>
    public void AddQuad(
        in DrawState state,
        GpuTexture texture,
        Rect uv,
        Rect area,
        Matrix3x2 toPixels,
        bool live = false,
        bool opaque = false
    )
    {
        var first = _quads.IndexCount;
        var corners = _quads.AddQuad();
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new UiVertex(
                Vector2.Transform(Corner(area, i), toPixels),
                Corner(uv, i),
                state.Tint,
                state.Grey ? 1 : 0
            );

        var hides = opaque && state.Tint.A >= 1 && state.Hole is null ? Cover.Of(corners)?.Inset(OpenEdge) : null;
        var run = new Run(texture, state.Clip, state.Hole, first, Live: live, Hides: hides);
        if (_runs.Count == 0 || !_runs[^1].Continues(run))
            _runs.Add(run);
    }

    public void AddHeldObject(in DrawState state, SceneObject held) =>
        _runs.Add(new Run(null, state.Clip, null, _quads.IndexCount, held, state));

    /// <summary>
    /// Readies what was recorded for a viewport that shows a UI of <paramref name="size"/> units: where little changed
    /// since the last frame, and <paramref name="mayKeep"/>, the kept layer is brought up to date. True if it is the same
    /// as the last frame's.
    /// </summary>
    public bool Prepare(PixelRect viewport, Vector2 size, bool mayKeep)
    {
        _quads.Upload();
        var wasEmpty = _wasEmpty;
        if (_wasEmpty = _runs.Count == 0)
        {
            _redrawn = null;
            _layer.Release();
            return wasEmpty;
        }

        _redrawn =
            mayKeep && TakeLayerRuns()
                ? _layer.Changes(
                    _quads.Vertices[..(LayeredIndexEnd / 6 * 4)],
                    CollectionsMarshal.AsSpan(_layerRuns),
                    viewport.Size
                )
                : null;
        if (_redrawn is not { } redrawn)
        {
            _layer.Release();
            return false;
        }

        if (redrawn.Width <= 0 || redrawn.Height <= 0)
            return _layered == _runs.Count;

        _layer.Begin(redrawn);
        DrawRuns(new PixelRect(viewport.Size), size, redrawn, 0, _layered);
        gl.Disable(EnableCap.ScissorTest);
        return false;
    }

    /// <summary>The kept picture of the UI as readied for this frame, to be laid over the world; null if it is not kept.</summary>
    public GpuTexture? KeptPicture => _redrawn is null ? null : _layer.Picture;

    /// <summary>The rows of the kept picture that hold anything, from the top; the rest of it is clear.</summary>
    public ReadOnlySpan<Rows> KeptRows => _layer.Filled;

    /// <summary>
    /// Draws what was readied into the bound framebuffer, whose viewport shows a UI of <paramref name="size"/> units;
    /// with the kept picture left out if it <paramref name="isShown"/> already, and the framebuffer's depth wiped before
    /// the first object held in the UI unless it is <paramref name="depthWiped"/> already.
    /// </summary>
    public void Draw(PixelRect viewport, Vector2 size, bool isShown = false, bool depthWiped = true)
    {
        _depthUnwiped = !depthWiped;
        if (_redrawn is null)
        {
            DrawRuns(viewport, size, null, 0, _runs.Count);
            return;
        }

        if (!isShown)
            _layer.Show(_plain);
        DrawRuns(viewport, size, null, _layered, _runs.Count);
    }

    /// <summary>Where the quads that the kept picture holds end: at the first held object's, or at the last quad's.</summary>
    private int LayeredIndexEnd => _layered < _runs.Count ? _runs[_layered].FirstIndex : _quads.IndexCount;

    /// <summary>
    /// The runs as the layer compares them: those below the first held object, which the layer cannot keep, so that it
    /// and what lies over it are drawn straight over the kept picture. False if there are none.
    /// </summary>
    private bool TakeLayerRuns()
    {
        _layerRuns.Clear();
        foreach (var run in _runs)
        {
            if (run.Texture is not { } texture)
                break;
            _layerRuns.Add(new LayerRun(texture, texture.Writes, run.Clip, run.Hole, run.FirstIndex, run.Live));
        }

        _layered = _layerRuns.Count;
        return _layered > 0;
    }

    /// <summary>Draws the runs from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    private void DrawRuns(PixelRect viewport, Vector2 size, PixelRect? within, int first, int end)
    {
        var pixels = new Vector2(viewport.Width, viewport.Height);
        var runs = CollectionsMarshal.AsSpan(_runs);
        var (hider, hidden) = Hider(runs, first, end, viewport, pixels / size, within);
        Span<Cover> pieces = stackalloc Cover[Cover.MostPieces];
        gl.Enable(EnableCap.ScissorTest);
        for (var i = first; i < end; i++)
        {
            ref var run = ref runs[i];
            if (Clip(run.Clip, viewport, pixels / size, within) is not { } box)
                continue;
            if (run.Held is { } held)
            {
                if (_depthUnwiped)
                {
                    gl.Disable(EnableCap.ScissorTest);
                    gl.WipeDepth();
                    gl.Enable(EnableCap.ScissorTest);
                    _depthUnwiped = false;
                }
                Scissor(box);
                world.Draw(held, Viewpoint.Of(run.HeldState, size));
                continue;
            }

            gl.Apply(DrawMode.Overlay);
            (run.Hole is null ? _plain : _holed).Use(pixels, run.Hole, pixels / size);
            run.Texture!.Bind();
            var count = (i + 1 < runs.Length ? runs[i + 1].FirstIndex : _quads.IndexCount) - run.FirstIndex;
            if (i >= hider)
            {
                Scissor(box);
                _quads.Draw(run.FirstIndex, count);
                continue;
            }

            foreach (var piece in pieces[..box.Without(hidden, pieces)])
            {
                Scissor(piece);
                _quads.Draw(run.FirstIndex, count);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// The last run among these that hides what lies under it, and the window's pixels that it hides; past the end if
    /// none does.
    /// </summary>
    private (int Index, Cover Hidden) Hider(
        ReadOnlySpan<Run> runs,
        int first,
        int end,
        PixelRect viewport,
        Vector2 scale,
        PixelRect? within
    )
    {
        for (var i = end - 1; i > first; i--)
        {
            if (runs[i].Hides is { } hides && Clip(runs[i].Clip, viewport, scale, within) is { } box)
                return (i, hides.Within(viewport).Intersect(box));
        }
        return (end, default);
    }

    private void Scissor(Cover box) => gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);

    private static Vector2 Corner(Rect rect, int index) =>
        new(index is 1 or 2 ? rect.Max.X : rect.Min.X, index >= 2 ? rect.Max.Y : rect.Min.Y);

    /// <summary>The window's pixels that a clip leaves, within a part of the viewport if given; null if none.</summary>
    private static Cover? Clip(Rect clip, PixelRect viewport, Vector2 scale, PixelRect? within)
    {
        var min = Vector2.Round(clip.Min * scale);
        var max = Vector2.Max(Vector2.Round(clip.Max * scale), min);
        if (within is var (x, y, width, height))
        {
            min = Vector2.Max(min, new Vector2(x, y));
            max = Vector2.Min(max, new Vector2(x + width, y + height));
            if (max.X <= min.X || max.Y <= min.Y)
                return null;
        }

        var extent = max - min;
        var bottom = viewport.Y + viewport.Height - (int)(min.Y + extent.Y);
        return new Cover(viewport.X + (int)min.X, bottom, (int)extent.X, (int)extent.Y);
    }

    /// <summary>Quads from an index up to the next run's, or else one held object.</summary>
    private readonly record struct Run(
        GpuTexture? Texture,
        Rect Clip,
        Hole? Hole,
        int FirstIndex,
        SceneObject? Held = null,
        DrawState HeldState = default,
        bool Live = false,
        Cover? Hides = null
    )
    {
        public bool Continues(in Run next) =>
            Texture == next.Texture
            && Clip == next.Clip
            && Hole == next.Hole
            && Live == next.Live
            && Hides is null
            && next.Hides is null;
    }
}
