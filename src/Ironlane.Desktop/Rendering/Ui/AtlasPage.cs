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

        OnTexture(() =>
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        });
    }

    /// <summary>Copies pieces of other pages onto this one, pixel for pixel.</summary>
    public void Copy(IEnumerable<(AtlasPage From, PixelRect Place, PixelRect To)> pieces)
    {
        var read = gl.GenFramebuffer();
        OnTexture(() =>
        {
            AtlasPage? bound = null;
            foreach (var (from, place, to) in pieces)
            {
                if (from != bound)
                {
                    gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, read);
                    Attach(FramebufferTarget.ReadFramebuffer, (bound = from).Texture);
                }
                gl.BlitFramebuffer(
                    place.X,
                    place.Y,
                    place.X + place.Width,
                    place.Y + place.Height,
                    to.X,
                    to.Y,
                    to.X + to.Width,
                    to.Y + to.Height,
                    ClearBufferMask.ColorBufferBit,
                    BlitFramebufferFilter.Nearest
                );
            }
        });
        gl.DeleteFramebuffer(read);
    }

    /// <summary>
    /// Draws into the page's texture, and then puts back the framebuffers and the scissors as they were: pages change
    /// while the UI is recorded, when a showcase may have a framebuffer of its own bound.
    /// </summary>
    private void OnTexture(Action draw)
    {
        var (drawn, read) = (
            gl.GetInteger(GetPName.DrawFramebufferBinding),
            gl.GetInteger(GetPName.ReadFramebufferBinding)
        );
        var scissors = gl.IsEnabled(EnableCap.ScissorTest);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferTarget.Framebuffer, Texture);
        gl.Disable(EnableCap.ScissorTest);
        draw();
        gl.DeleteFramebuffer(framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)drawn);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)read);
        if (scissors)
            gl.Enable(EnableCap.ScissorTest);
    }

    private void Attach(FramebufferTarget target, GpuTexture texture) =>
        gl.FramebufferTexture2D(
            target,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );

    public PixelRect? Reserve(PixelSize wanted)
    {
        var place = _room.Place(wanted);
        if (place is not null)
            FilledPixels += wanted.Width * wanted.Height;
        return place;
    }
}
