using Ironlane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Fills the viewport with the world's picture, filtered up if it is smaller, or with its edges smoothed.</summary>
internal sealed class Presenter
{
    private readonly GL _gl;
    private readonly ShaderProgram _copy;
    private readonly ShaderProgram _smooth;
    private readonly int _texel;
    private readonly TriangleBatch<Vector2> _screen;

    public Presenter(GL gl)
    {
        _gl = gl;
        _copy = new ShaderProgram(gl, "Present", "COPY");
        _smooth = new ShaderProgram(gl, "Present", "SMOOTH_EDGES");
        _texel = _smooth.Locate("texel");
        _screen = new TriangleBatch<Vector2>(gl, 2);
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        corners.CopyTo(_screen.AddQuad());
        _screen.Upload();
    }

    public void Draw(GpuTexture picture, bool smoothsEdges)
    {
        _gl.Apply(DrawMode.Copy);
        if (smoothsEdges)
        {
            _smooth.Use();
            _smooth.Set(_texel, Vector2.One / new Vector2(picture.Size.Width, picture.Size.Height));
        }
        else
        {
            _copy.Use();
        }
        picture.Bind();
        _screen.Draw(0, _screen.IndexCount);
    }
}
