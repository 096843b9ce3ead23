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

    /// <summary>Forgets every painting on the page, whose room is then free for others; the texture stays as it is.</summary>
    public void Empty()
    {
        Keys.Clear();
        _roomOnShelves.Clear();
        _nextShelf = 0;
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
