using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>Sets the whole of the fixed state for a <see cref="DrawMode"/>, so that no pass depends on the one before.</summary>
internal static class DrawModes
{
    public static void Apply(this GL gl, DrawMode mode)
    {
        gl.Switch(EnableCap.Blend, mode is DrawMode.Overlay or DrawMode.SeeThrough or DrawMode.Shadow);
        gl.Switch(EnableCap.DepthTest, mode is DrawMode.Solid or DrawMode.SeeThrough or DrawMode.Shadow);
        gl.Switch(EnableCap.CullFace, mode is DrawMode.Solid or DrawMode.Shadow);
        gl.Switch(EnableCap.StencilTest, mode is DrawMode.Shadow);
        gl.DepthMask(mode is DrawMode.Solid);
    }

    /// <summary>Sets what every mode takes for granted; once for a context.</summary>
    public static void Prepare(GL gl)
    {
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.StencilFunc(StencilFunction.Equal, 0, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Wipes the bound framebuffer's colour, depth and stencil.</summary>
    public static void Wipe(this GL gl, Colour colour)
    {
        gl.DepthMask(true);
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Wipes the bound framebuffer's depth and stencil, and leaves its colour as it is.</summary>
    public static void WipeDepth(this GL gl)
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Copies the corner of <paramref name="size"/> at the origin of one framebuffer into the same corner of another, pixel
    /// for pixel, resolving its samples if it has them.
    /// </summary>
    public static void CopyCorner(this GL gl, uint from, uint to, PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        var (width, height) = size;
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    private static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
