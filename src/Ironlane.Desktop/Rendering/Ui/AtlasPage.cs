using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>One texture of the atlas, filled in shelves of paintings of about the same height.</summary>
internal sealed class AtlasPage(GL gl, PixelSize size)
{
    private const int ShelfStep = 8;

    /// <summary>A painting goes on a shelf at most this many times its own height, so that little room is lost above it.</summary>
    private const float RoomiestShelf = 1.5f;

    private readonly List<PixelRect> _roomOnShelves = [];
    private int _nextShelf;

    public GpuTexture Texture { get; } = new(gl, size, Sampling.Smooth);

    public List<TileKey> Keys { get; } = [];

    public long LastUsed { get; set; }

    public int PixelCount => size.Width * size.Height;

    /// <summary>
    /// Forgets every painting on the page and wipes the texture clear, so that a painting put there later never picks up
    /// a remnant of an old one round its edges, as a fresh page would not.
    /// </summary>
    public void Empty()
    {
        Keys.Clear();
        _roomOnShelves.Clear();
        _nextShelf = 0;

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
        var height = Math.Min((wanted.Height + ShelfStep - 1) / ShelfStep * ShelfStep, size.Height);
        if (wanted.Width > size.Width || wanted.Height > height)
            return null;

        var shelf = _roomOnShelves.FindIndex(room =>
            room.Width >= wanted.Width && room.Height >= height && room.Height <= height * RoomiestShelf
        );
        if (shelf < 0)
        {
            if (_nextShelf + height > size.Height)
                return null;

            shelf = _roomOnShelves.Count;
            _roomOnShelves.Add(new PixelRect(0, _nextShelf, size.Width, height));
            _nextShelf += height;
        }

        var free = _roomOnShelves[shelf];
        _roomOnShelves[shelf] = free with { X = free.X + wanted.Width, Width = free.Width - wanted.Width };
        return new PixelRect(free.X, free.Y, wanted.Width, wanted.Height);
    }
}
