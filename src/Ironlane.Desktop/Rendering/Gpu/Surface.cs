using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>A place off screen to draw in, with depth and stencil. Each kind attaches its own store of colour.</summary>
internal abstract class Surface : IDisposable
{
    private readonly List<uint> _buffers = [];
    private readonly uint _samples;

    protected Surface(GL gl, PixelSize size, uint samples)
    {
        (Gl, Size, _samples) = (gl, size, samples);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    protected GL Gl { get; }

    /// <summary>Sends what is drawn next into the whole of this.</summary>
    public void Begin() => Begin(Size);

    /// <summary>Sends what is drawn next into a corner of this.</summary>
    public void Begin(PixelSize corner)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Gl.Viewport(0, 0, (uint)corner.Width, (uint)corner.Height);
    }

    public virtual void Dispose()
    {
        Gl.DeleteFramebuffer(Handle);
        _buffers.ForEach(Gl.DeleteRenderbuffer);
    }

    protected void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = Gl.GenRenderbuffer();
        _buffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            _samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
