using System.Runtime.InteropServices;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>
/// The UI composed once into a picture of its own and kept, so that a screen that hardly changes costs one layer a frame:
/// only the part that did change since the last frame is drawn again.
/// </summary>
internal sealed class UiLayer(GL gl)
{
    /// <summary>Past this share of the screen changing, drawing the UI straight away is cheaper than keeping it.</summary>
    private const float MostChanged = 0.45f;

    /// <summary>Pixels around a changed quad, for the filtering at its edges.</summary>
    private const int Margin = 2;

    /// <summary>
    /// A second. A screen that is kept in some frames and not in others would otherwise make and free a large buffer
    /// again and again.
    /// </summary>
    private const int FramesUnusedKept = 60;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<LayerRun> _runs = [];
    private readonly List<Rows> _filled = [];
    private readonly TriangleBatch<UiVertex> _whole = new(gl, UiVertex.Attributes);
    private RenderTarget? _picture;
    private bool _isCurrent;
    private int _framesUnused;

    /// <summary>The kept UI, premultiplied, its top row last; null while none is held.</summary>
    public GpuTexture? Picture => _picture?.Texture;

    /// <summary>
    /// The bands of the kept picture's rows that anything was drawn on, from the top, in order and apart; every other row
    /// is clear.
    /// </summary>
    public ReadOnlySpan<Rows> Filled => CollectionsMarshal.AsSpan(_filled);

    /// <summary>Whether a buffer is held for the kept UI.</summary>
    public bool IsHeld => _picture is not null;

    /// <summary>
    /// The part of the kept picture, in pixels from the top left, to draw again before it is shown; null when the UI is
    /// better drawn straight away, which leaves the kept picture out of date.
    /// </summary>
    public PixelRect? Changes(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<LayerRun> runs, PixelSize size)
    {
        var changed = Compare(vertices, runs, size);
        Remember(vertices, runs);
        FindFilled(vertices, size.Height);
        var whole = new PixelRect(size);
        if (changed is not { } area || (float)area.Width * area.Height > MostChanged * size.Width * size.Height)
        {
            _isCurrent = false;
            return null;
        }

        if (_picture?.Size != size)
        {
            _picture?.Dispose();
            _picture = new RenderTarget(gl, size);
        }

        var redrawn = _isCurrent ? area : whole;
        (_isCurrent, _framesUnused) = (true, 0);
        return redrawn;
    }

    /// <summary>Sends what is drawn next into the kept picture, with the part to redraw wiped clear.</summary>
    public void Begin(PixelRect redrawn)
    {
        _picture!.Begin();
        gl.Enable(EnableCap.ScissorTest);
        ScissorTo(redrawn);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Sets the scissor to a rectangle measured from the top left of the kept picture.</summary>
    public void ScissorTo(PixelRect area) =>
        gl.Scissor(area.X, _picture!.Size.Height - area.Y - area.Height, (uint)area.Width, (uint)area.Height);

    /// <summary>Lays the kept picture over the bound framebuffer's viewport, with the shader that composed it.</summary>
    public void Show(UiShader shader)
    {
        var (width, height) = _picture!.Size;
        _whole.Clear();
        var corners = _whole.AddQuad();
        corners[0] = new UiVertex(Vector2.Zero, Vector2.UnitY, Engine.Graphics.Colour.White, 0);
        corners[1] = new UiVertex(new Vector2(width, 0), Vector2.One, Engine.Graphics.Colour.White, 0);
        corners[2] = new UiVertex(new Vector2(width, height), Vector2.UnitX, Engine.Graphics.Colour.White, 0);
        corners[3] = new UiVertex(new Vector2(0, height), Vector2.Zero, Engine.Graphics.Colour.White, 0);
        _whole.Upload();
        gl.Apply(DrawMode.Overlay);
        shader.Use(new Vector2(width, height), null, Vector2.One);
        _picture.Texture.Bind();
        _whole.Draw(0, _whole.IndexCount);
    }

    /// <summary>Stops keeping the picture, for a screen that changes too much to keep; a second later its buffer goes.</summary>
    public void Release()
    {
        _isCurrent = false;
        if (_picture is null || ++_framesUnused <= FramesUnusedKept)
            return;

        _picture.Dispose();
        _picture = null;
    }

    /// <summary>The pixels that differ from the last frame's UI, an empty area for none; null for a different UI.</summary>
    private PixelRect? Compare(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<LayerRun> runs, PixelSize size)
    {
        if (runs.Length != _runs.Count || vertices.Length != _vertices.Count)
            return null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var run = 0; run < runs.Length; run++)
        {
            var (now, before) = (runs[run], _runs[run]);
            if (now.Texture != before.Texture || now.FirstIndex != before.FirstIndex || now.Clip != before.Clip)
                return null;

            var wholeRun = now.Live || now.Writes != before.Writes || now.Hole != before.Hole;
            var first = now.FirstIndex / 6 * 4;
            var end = run + 1 < runs.Length ? runs[run + 1].FirstIndex / 6 * 4 : vertices.Length;
            for (var quad = first; quad < end; quad += 4)
            {
                if (
                    !wholeRun
                    && vertices.Slice(quad, 4).SequenceEqual(CollectionsMarshal.AsSpan(_vertices).Slice(quad, 4))
                )
                    continue;
                for (var corner = quad; corner < quad + 4; corner++)
                {
                    (min, max) = (Vector2.Min(min, vertices[corner].Pixel), Vector2.Max(max, vertices[corner].Pixel));
                    (min, max) = (Vector2.Min(min, _vertices[corner].Pixel), Vector2.Max(max, _vertices[corner].Pixel));
                }
            }
        }

        if (min.X > max.X)
            return new PixelRect(0, 0, 0, 0);
        var low = Vector2.Clamp(
            new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - new Vector2(Margin),
            Vector2.Zero,
            Size(size)
        );
        var high = Vector2.Clamp(
            new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + new Vector2(Margin),
            Vector2.Zero,
            Size(size)
        );
        return new PixelRect((int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
    }

    private static Vector2 Size(PixelSize size) => new(size.Width, size.Height);

    /// <summary>The rows that the quads reach, with the margin that their filtering may spill into.</summary>
    private void FindFilled(ReadOnlySpan<UiVertex> vertices, int height)
    {
        _filled.Clear();
        for (var quad = 0; quad + 4 <= vertices.Length; quad += 4)
        {
            var (top, bottom) = (float.MaxValue, float.MinValue);
            foreach (ref readonly var corner in vertices.Slice(quad, 4))
                (top, bottom) = (MathF.Min(top, corner.Pixel.Y), MathF.Max(bottom, corner.Pixel.Y));
            var rows = new Rows(
                Math.Max((int)MathF.Floor(top) - Margin, 0),
                Math.Min((int)MathF.Ceiling(bottom) + Margin, height)
            );
            if (rows.Bottom > rows.Top)
                _filled.Add(rows);
        }

        var filled = CollectionsMarshal.AsSpan(_filled);
        filled.Sort(static (a, b) => a.Top.CompareTo(b.Top));
        var merged = 0;
        for (var i = 1; i < filled.Length; i++)
        {
            if (filled[i].Top <= filled[merged].Bottom)
                filled[merged] = filled[merged] with { Bottom = Math.Max(filled[merged].Bottom, filled[i].Bottom) };
            else
                filled[++merged] = filled[i];
        }
        if (filled.Length > 0)
            _filled.RemoveRange(merged + 1, filled.Length - merged - 1);
    }

    private void Remember(ReadOnlySpan<UiVertex> vertices, ReadOnlySpan<LayerRun> runs)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
        _runs.Clear();
        _runs.AddRange(runs);
    }
}
