using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>An off-screen picture that ends up in a texture; with depth only once <see cref="Surface.AddDepth"/> asks.</summary>
internal sealed class RenderTarget : Surface
{
    public RenderTarget(GL gl, PixelSize size, Sampling sampling = Sampling.Nearest)
        : base(gl, size, samples: 0)
    {
        Texture = new GpuTexture(gl, size, sampling);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
    }

    public GpuTexture Texture { get; }

    /// <summary>Copies the picture out as RGBA bytes, bottom row first.</summary>
    public void Read(Span<byte> pixels)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public override void Dispose()
    {
        base.Dispose();
        Texture.Dispose();
    }
}
