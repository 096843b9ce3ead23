using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.Ui;
using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>
/// Fills the viewport with the world's picture, filtered up if it is smaller, with its edges smoothed or not; and, in the
/// same pass, with the kept picture of the UI laid over it, which is read only on the rows that it holds anything on.
/// It also smooths the pictures of showcases drawn without samples.
/// </summary>
internal sealed class Presenter
{
    private readonly GL _gl;
    private readonly PresentPass _copyUnder;
    private readonly PresentPass _smoothUnder;
    private readonly PresentPass _copyBare;
    private readonly PresentPass _smoothBare;
    private readonly PresentPass _smoothShowcase;
    private readonly TriangleBatch<Vector2> _screen;

    public Presenter(GL gl)
    {
        _gl = gl;
        _copyUnder = new PresentPass(gl, "COPY", "OVER");
        _smoothUnder = new PresentPass(gl, "SMOOTH_EDGES", "OVER");
        _copyBare = new PresentPass(gl, "COPY", "BARE");
        _smoothBare = new PresentPass(gl, "SMOOTH_EDGES", "BARE");
        _smoothShowcase = new PresentPass(gl, "SMOOTH_EDGES", "SHOWCASE");
        _screen = new TriangleBatch<Vector2>(gl, 2);
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        corners.CopyTo(_screen.AddQuad());
        _screen.Upload();
    }

    /// <summary>
    /// Draws the world's picture over the viewport, its edges smoothed in its own pixels by <paramref name="smoothing"/>,
    /// from 0 for none to 1 in full, with <paramref name="ui"/>, the UI's, over it if given: over the
    /// <paramref name="uiRows"/> of the viewport, from its top, that it holds anything on, or over all if none are given.
    /// </summary>
    public void Draw(
        GpuTexture picture,
        float smoothing,
        GpuTexture? ui = null,
        PixelRect viewport = default,
        ReadOnlySpan<Rows> uiRows = default
    )
    {
        _gl.Apply(DrawMode.Copy);
        if (ui is not null)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + PresentPass.UiUnit);
            ui.Bind();
            _gl.ActiveTexture(TextureUnit.Texture0);
        }
        picture.Bind();
        var texel = Vector2.One / new Vector2(picture.Size.Width, picture.Size.Height);
        var smoothsEdges = smoothing > 0;
        var under = smoothsEdges ? _smoothUnder : _copyUnder;
        var bare = smoothsEdges ? _smoothBare : _copyBare;
        if (ui is null || uiRows.IsEmpty)
        {
            Fill(ui is null ? bare : under);
            return;
        }

        // Where the UI's picture is clear, the world alone is drawn, rounded as it would be under the UI.
        _gl.Enable(EnableCap.ScissorTest);
        var top = 0;
        foreach (var rows in uiRows)
        {
            Strip(bare, top, rows.Top);
            Strip(under, rows.Top, rows.Bottom);
            top = rows.Bottom;
        }
        Strip(bare, top, viewport.Height);
        _gl.Disable(EnableCap.ScissorTest);

        void Strip(PresentPass pass, int from, int to)
        {
            to = Math.Min(to, viewport.Height);
            if (to <= from)
                return;
            _gl.Scissor(viewport.X, viewport.Y + viewport.Height - to, (uint)viewport.Width, (uint)(to - from));
            Fill(pass);
        }

        void Fill(PresentPass pass)
        {
            pass.Use(texel, smoothing);
            _screen.Draw(0, _screen.IndexCount);
        }
    }

    /// <summary>
    /// Softens the stair-steps of a showcase drawn without samples into its <paramref name="picture"/>, from the corner of
    /// <paramref name="from"/> that has the picture's size.
    /// </summary>
    public void SmoothShowcase(RenderTarget from, RenderTarget picture)
    {
        picture.Begin();
        Smooth(from, picture);
    }

    /// <summary>
    /// Copies a showcase drawn without samples into its <paramref name="picture"/>, from the corner of
    /// <paramref name="from"/> that has the picture's size, and softens its stair-steps within the <paramref name="areas"/>
    /// alone: on a software renderer every pixel of the smoothing pass costs about twice what a copy does.
    /// </summary>
    public void SmoothShowcase(RenderTarget from, RenderTarget picture, ReadOnlySpan<PixelRect> areas)
    {
        // Within a scissor, the copy is drawn in turn with the rest; a plain one would wait for the showcase to be drawn.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(0, 0, (uint)picture.Size.Width, (uint)picture.Size.Height);
        _gl.CopyCorner(from.Handle, picture.Handle, picture.Size);
        picture.Begin();
        foreach (var area in areas)
        {
            _gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            Smooth(from, picture);
        }
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Smooth(RenderTarget from, RenderTarget picture)
    {
        _gl.Apply(DrawMode.Copy);
        from.Texture.Bind();
        var whole = new Vector2(from.Size.Width, from.Size.Height);
        _smoothShowcase.Use(Vector2.One / whole, new Vector2(picture.Size.Width, picture.Size.Height) / whole);
        _screen.Draw(0, _screen.IndexCount);
    }
}
