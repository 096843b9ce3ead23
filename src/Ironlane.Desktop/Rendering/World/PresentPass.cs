using Ironlane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>One variant of Present.glsl, and where its texel size and, for a showcase, the corner drawn in go.</summary>
internal sealed class PresentPass
{
    /// <summary>The texture unit that the UI's picture is read from, beside the world's on the first.</summary>
    public const int UiUnit = 1;

    private readonly ShaderProgram _program;
    private readonly int _texel;
    private readonly int _extent;
    private readonly int _strength;

    public PresentPass(GL gl, params string[] switches)
    {
        _program = new ShaderProgram(gl, "Present", switches);
        _texel = _program.Locate("texel");
        _extent = _program.Locate("extent");
        _strength = _program.Locate("strength");
        _program.Use();
        _program.Set(_program.Locate("ui"), UiUnit);
    }

    /// <summary>Draws with this variant from now on, for a world's picture of texels this large.</summary>
    public void Use(Vector2 texel)
    {
        _program.Use();
        _program.Set(_texel, texel);
    }

    /// <summary>Draws with this variant from now on, for a world's picture of texels this large, smoothed this strongly.</summary>
    public void Use(Vector2 texel, float strength)
    {
        Use(texel);
        if (_strength >= 0)
            _program.Set(_strength, strength);
    }

    /// <summary>Draws with this variant from now on, from the corner of a picture that is this share of its size.</summary>
    public void Use(Vector2 texel, Vector2 extent)
    {
        Use(texel);
        _program.Set(_extent, extent);
    }
}
