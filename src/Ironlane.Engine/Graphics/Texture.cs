namespace Ironlane.Engine.Graphics;

/// <summary>Pixels that never change, packed by <see cref="Colour.ToRgba"/>; the first row is at v 0. Edges clamp.</summary>
public sealed class Texture(int width, int height, uint[] pixels)
{
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>Blends between pixels. A palette leaves this off, so that swatches don't bleed.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>Paints each pixel from its centre's texture point.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Colour> paint, bool isSmooth = true)
    {
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).ToRgba();
        return new Texture(width, height, pixels) { IsSmooth = isSmooth };
    }
}
