using Ironlane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>One variant of Present.glsl, and where its texel size goes.</summary>
internal sealed class PresentPass
{
    /// <summary>The texture unit that the UI's picture is read from, beside the world's on the first.</summary>
    public const int UiUnit = 1;

    private readonly ShaderProgram _program;
    private readonly int _texel;

    public PresentPass(GL gl, params string[] switches)
    {
        _program = new ShaderProgram(gl, "Present", switches);
        _texel = _program.Locate("texel");
        _program.Use();
        _program.Set(_program.Locate("ui"), UiUnit);
    }

    /// <summary>Draws with this variant from now on, for a world's picture of texels this large.</summary>
    public void Use(Vector2 texel)
    {
        _program.Use();
        _program.Set(_texel, texel);
    }
}
