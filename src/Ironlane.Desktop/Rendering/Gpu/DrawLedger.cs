using System.Numerics;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>
/// The combinations of program and state that draws are made with on this thread, each of which a software renderer
/// compiles a variant of its program for: what a frame's first draw in each would cost it. It notes nothing until a
/// ledger is opened, so that a check can tell whether every way of drawing that play uses was rehearsed first.
/// </summary>
internal static class DrawLedger
{
    private static readonly EnableCap[] Switches =
    [
        EnableCap.Blend,
        EnableCap.DepthTest,
        EnableCap.CullFace,
        EnableCap.StencilTest,
    ];

    [ThreadStatic]
    private static HashSet<string>? _open;

    /// <summary>
    /// Notes the ways of drawing used on this thread from now on, in a new ledger or in one opened before, until the next
    /// is opened or it is closed.
    /// </summary>
    public static HashSet<string> Open(HashSet<string>? ledger = null) => _open = ledger ?? [];

    public static void Close() => _open = null;

    /// <summary>
    /// Notes the state that the next draw is made with, from corners laid out as <paramref name="corners"/> says, if a
    /// ledger is open: the driver fetches each layout of corners with code of its own.
    /// </summary>
    public static void Note(GL gl, string corners)
    {
        if (_open is not null)
            _open.Add(Describe(gl, corners));
    }

    private static string Describe(GL gl, string corners)
    {
        var program = (uint)gl.GetInteger(GetPName.CurrentProgram);
        var state = string.Concat(Switches.Select(on => gl.IsEnabled(on) ? "1" : "0"));
        state += gl.GetBoolean(GetPName.DepthWritemask) ? "w" : "-";
        var textures = Sampled(gl, 0);
        if (gl.GetUniformLocation(program, "ui") >= 0 && Sampled(gl, 1) is var ui)
            textures += " ui " + ui;
        return $"program {program}, state {state}, {corners}, into {Target(gl)}, from {textures}";
    }

    private static string Target(GL gl)
    {
        var framebuffer = gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (framebuffer == 0)
            return "the window";
        var samples = gl.GetInteger(GetPName.Samples);
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.DrawFramebuffer,
            FramebufferAttachment.DepthStencilAttachment,
            FramebufferAttachmentParameterName.ObjectType,
            out int depth
        );
        return $"a picture of {samples} samples{(depth != 0 ? " with depth" : "")}";
    }

    private static string Sampled(GL gl, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var bound = gl.GetInteger(GetPName.TextureBinding2D);
        var described = "nothing";
        if (bound != 0)
        {
            gl.GetTexParameter(TextureTarget.Texture2D, GetTextureParameter.TextureMinFilter, out int filter);
            gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
            gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
            var even = BitOperations.IsPow2(width) && BitOperations.IsPow2(height);
            described =
                $"{((GLEnum)filter == GLEnum.Nearest ? "nearest" : "smooth")} {(even ? "powers of two" : "other sizes")}";
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        return described;
    }
}
