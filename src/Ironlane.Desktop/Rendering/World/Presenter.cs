using Ironlane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>
/// Fills the viewport with the world's picture, filtered up if it is smaller, or with its edges smoothed; and, in the
/// same pass, with the kept picture of the UI laid over it.
/// </summary>
internal sealed class Presenter
{
    /// <summary>The texture unit that the UI's picture is read from, beside the world's on the first.</summary>
    private const int UiUnit = 1;

    private readonly GL _gl;
    private readonly ShaderProgram _copy;
    private readonly ShaderProgram _smooth;
    private readonly ShaderProgram _copyUnder;
    private readonly ShaderProgram _smoothUnder;
    private readonly int _texel;
    private readonly int _texelUnder;
    private readonly TriangleBatch<Vector2> _screen;

    public Presenter(GL gl)
    {
        _gl = gl;
        _copy = new ShaderProgram(gl, "Present", "COPY");
        _smooth = new ShaderProgram(gl, "Present", "SMOOTH_EDGES");
        _copyUnder = Under(gl, "COPY");
        _smoothUnder = Under(gl, "SMOOTH_EDGES");
        (_texel, _texelUnder) = (_smooth.Locate("texel"), _smoothUnder.Locate("texel"));
        _screen = new TriangleBatch<Vector2>(gl, 2);
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        corners.CopyTo(_screen.AddQuad());
        _screen.Upload();
    }

    /// <summary>Draws the world's picture over the viewport, with <paramref name="ui"/>, the UI's, over it if given.</summary>
    public void Draw(GpuTexture picture, bool smoothsEdges, GpuTexture? ui = null)
    {
        _gl.Apply(DrawMode.Copy);
        var program = (smoothsEdges, ui is null) switch
        {
            (true, true) => _smooth,
            (true, false) => _smoothUnder,
            (false, true) => _copy,
            (false, false) => _copyUnder,
        };
        program.Use();
        if (smoothsEdges)
            program.Set(
                ui is null ? _texel : _texelUnder,
                Vector2.One / new Vector2(picture.Size.Width, picture.Size.Height)
            );
        if (ui is not null)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + UiUnit);
            ui.Bind();
            _gl.ActiveTexture(TextureUnit.Texture0);
        }
        picture.Bind();
        _screen.Draw(0, _screen.IndexCount);
    }

    private static ShaderProgram Under(GL gl, string filter)
    {
        var program = new ShaderProgram(gl, "Present", filter, "OVER");
        program.Use();
        program.Set(program.Locate("ui"), UiUnit);
        return program;
    }
}
