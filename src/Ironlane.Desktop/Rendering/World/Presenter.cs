using Ironlane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Fills the viewport with the world's picture, smoothing its edges if it was not multisampled.</summary>
internal sealed class Presenter
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _texel;
    private readonly TriangleBatch<Vector2> _screen;

    public Presenter(GL gl, bool smoothsEdges)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "Present", smoothsEdges ? "SMOOTH_EDGES" : "COPY");
        _texel = _program.Locate("texel");
        _screen = new TriangleBatch<Vector2>(gl, 2);
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        corners.CopyTo(_screen.AddQuad());
        _screen.Upload();
    }

    public void Draw(GpuTexture picture)
    {
        _gl.Apply(DrawMode.Copy);
        _program.Use();
        _program.Set(_texel, Vector2.One / new Vector2(picture.Size.Width, picture.Size.Height));
        picture.Bind();
        _screen.Draw(0, _screen.IndexCount);
    }
}
