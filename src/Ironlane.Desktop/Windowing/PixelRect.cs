namespace Ironlane.Desktop.Windowing;

/// <summary>A rectangle of whole pixels, measured from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public PixelRect(PixelSize size)
        : this(0, 0, size.Width, size.Height) { }

    public PixelSize Size => new(Width, Height);

    /// <summary>How far across and down the rectangle a point lies: from 0 to 1 inside it.</summary>
    public Vector2 ShareOf(Vector2 point) => (point - new Vector2(X, Y)) / new Vector2(Width, Height);

    /// <summary>The largest centred rectangle of a shape that fits a window; the room it leaves becomes bars.</summary>
    public static PixelRect Letterbox(PixelSize window, float aspect)
    {
        var width = Math.Clamp((int)MathF.Round(window.Height * aspect), 1, window.Width);
        var height = Math.Clamp((int)MathF.Round(window.Width / aspect), 1, window.Height);
        return new PixelRect((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
