using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>An off-screen picture with depth and stencil, which ends up in a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _resolved;
    private readonly uint _drawn;
    private readonly uint _depth;
    private readonly uint _samples;

    public RenderTarget(GL gl, PixelSize size, bool multisampled)
    {
        _gl = gl;
        Texture = new GpuTexture(gl, size, multisampled ? Sampling.Smooth : Sampling.Nearest);

        _drawn = _resolved = NewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        if (multisampled)
        {
            _drawn = NewFramebuffer();
            _samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        }

        _depth = Attach(
            FramebufferAttachment.DepthStencilAttachment,
            InternalFormat.Depth24Stencil8,
            multisampled ? Samples : 0
        );
    }

    public GpuTexture Texture { get; }

    public PixelSize Size => Texture.Size;

    /// <summary>Sends what is drawn next into the whole of this picture.</summary>
    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Brings <see cref="Texture"/> up to date with what was drawn.</summary>
    public void Resolve()
    {
        if (_drawn == _resolved)
            return;

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawn);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        var (width, height) = Size;
        _gl.BlitFramebuffer(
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

    /// <summary>Copies the picture out as RGBA bytes, bottom row first.</summary>
    public void Read(Span<byte> pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_drawn, _resolved]);
        _gl.DeleteRenderbuffers([_depth, _samples]);
        Texture.Dispose();
    }

    private uint NewFramebuffer()
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
