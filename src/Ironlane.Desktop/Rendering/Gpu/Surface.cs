using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>A place off screen to draw in. Each kind attaches its own store of colour, and depth if it draws solids.</summary>
internal abstract class Surface : IDisposable
{
    private readonly List<uint> _buffers = [];
    private readonly uint _samples;
    private bool _hasDepth;

    protected Surface(GL gl, PixelSize size, uint samples)
    {
        (Gl, Size, _samples) = (gl, size, samples);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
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

    /// <summary>
    /// Gives it depth and stencil, which solids and shadows need; a picture that only receives one drawn elsewhere, or the
    /// UI, is spared the memory. Only the first call does anything.
    /// </summary>
    public void AddDepth()
    {
        if (_hasDepth)
            return;

        _hasDepth = true;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    public virtual void Dispose()
    {
        Gl.DeleteFramebuffer(Handle);
        _buffers.ForEach(Gl.DeleteRenderbuffer);
    }

    /// <summary>Attaches a store of this format to the bound framebuffer.</summary>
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
