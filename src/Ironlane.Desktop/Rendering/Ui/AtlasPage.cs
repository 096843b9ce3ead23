using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>One texture of the atlas, filled with paintings packed close.</summary>
internal sealed class AtlasPage(GL gl, PixelSize size)
{
    private readonly Skyline _room = new(size);

    public GpuTexture Texture { get; } = new(gl, size, Sampling.Smooth);

    public List<TileKey> Keys { get; } = [];

    public long LastUsed { get; set; }

    public int PixelCount => size.Width * size.Height;

    /// <summary>The pixels that paintings take on the page, out of <see cref="PixelCount"/>.</summary>
    public int FilledPixels { get; private set; }

    /// <summary>
    /// Forgets every painting on the page and wipes the texture clear, so that a painting put there later never picks up
    /// a remnant of an old one round its edges, as a fresh page would not.
    /// </summary>
    public void Empty()
    {
        Keys.Clear();
        _room.Clear();
        FilledPixels = 0;

        // Pages are lent while the UI is recorded, when a showcase may have a framebuffer of its own bound.
        var (drawn, read) = (
            gl.GetInteger(GetPName.DrawFramebufferBinding),
            gl.GetInteger(GetPName.ReadFramebufferBinding)
        );
        var scissors = gl.IsEnabled(EnableCap.ScissorTest);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.DeleteFramebuffer(framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)drawn);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)read);
        if (scissors)
            gl.Enable(EnableCap.ScissorTest);
    }

    public PixelRect? Reserve(PixelSize wanted)
    {
        var place = _room.Place(wanted);
        if (place is not null)
            FilledPixels += wanted.Width * wanted.Height;
        return place;
    }
}
