namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>All that decides how a painting looks, besides the window's scale.</summary>
/// <param name="Source">The shape's or text's style, or the picture's file.</param>
/// <param name="Size">The box it is painted in; for a glyph, the font's size.</param>
/// <param name="Zoom">How many times finer than the window's scale it is painted; a soft picture, less than once.</param>
/// <param name="Text">A label's words.</param>
/// <param name="Variant">A picture's fit, or a glyph's character and layer.</param>
internal readonly record struct TileKey(object Source, Vector2 Size, float Zoom, string? Text = null, int Variant = 0)
{
    public bool IsPicture => Source is string;
}
