using Ironlane.Desktop.Painting;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Desktop.Rendering.Ui;

// Labels, painted whole, and figures, set glyph by glyph.
internal sealed partial class UiCanvas
{
    private const int MostLettersInFigure = 4;

    /// <summary>
    /// Past this many pixels a glyph is wide enough that half a pixel of spacing does not show, and painting it at
    /// half pixels, or finely as it is enlarged, only doubles or quadruples its room. A large figure is enlarged
    /// mostly while it slams in or swells as it counts, each digit shown for a few frames, and filtered from its plain
    /// glyphs it looks the same in motion.
    /// </summary>
    private const float LargeGlyph = 36;

    private readonly TextLayout _layout = new();
    private Typeface _typeface = null!;

    public void DrawText(in DrawState state, Vector2 size, string text, TextStyle style)
    {
        if (text.Length == 0 || Place(state, size) is not { } place)
            return;

        if (IsFigure(text))
        {
            _layout.Set(text, size, style, _typeface);
            if (place.Zoom > 1 && _layout.FontSize * place.Density / place.Zoom >= LargeGlyph)
                place = Place(state, size, zoom: 1)!.Value;
            AddGlyphs(state, place, style, TextLayer.Outline);
            AddGlyphs(state, place, style, TextLayer.Fill);
            return;
        }

        var key = new TileKey(style, size, place.Zoom, text);
        if (!_atlas.TryGet(key, out var tile))
        {
            if (!_atlas.MayPaint)
                return;
            tile = PaintLabel(key, place, text, style);
        }
        Add(state, tile, place.ToPixels);
    }

    /// <summary>Figures may change every frame, so they are set from cached glyphs instead of being painted whole.</summary>
    private static bool IsFigure(string text)
    {
        var (letters, hasDigit) = (0, false);
        foreach (var character in text)
        {
            letters += char.IsLetter(character) ? 1 : 0;
            hasDigit |= char.IsAsciiDigit(character);
        }

        return hasDigit && letters <= MostLettersInFigure;
    }

    private Tile PaintLabel(in TileKey key, Placement place, string text, TextStyle style)
    {
        _layout.Set(text, key.Size, style, _typeface);
        var overhang = TextPainter.Overhang(_layout.FontSize, style);
        var area = new Rect(_layout.Bounds.Min - overhang, _layout.Bounds.Max + overhang);
        return _atlas.Add(key, area, place.Density, canvas => TextPainter.Paint(canvas, _layout, style, _typeface));
    }

    private void AddGlyphs(in DrawState state, Placement place, TextStyle style, TextLayer layer)
    {
        if (layer == TextLayer.Outline && style is { OutlineWidth: <= 0, Drop: <= 0 })
            return;

        var takesHalves = place.IsPixelExact && _layout.FontSize * place.Density < LargeGlyph;
        for (var line = 0; line < _layout.LineCount; line++)
        {
            var pen = _layout.Pen(line) * place.Density;
            foreach (var character in _layout.Line(line))
            {
                // Each glyph is painted at a whole and at a half pixel, which keeps small figures evenly spaced and sharp.
                // A figure that is scaled or turned is filtered onto the screen's pixels anyway, so it takes whole ones:
                // one that counts up as it grows would otherwise paint every digit twice at twice the size.
                var halves = takesHalves ? (int)MathF.Round(pen.X * 2) : 2 * (int)MathF.Round(pen.X);
                var variant = GlyphVariant(character, layer, halves & 1);
                var key = new TileKey(style, new Vector2(_layout.FontSize), place.Zoom, Variant: variant);
                var at = Matrix3x2.CreateTranslation(halves >> 1, MathF.Round(pen.Y)) * place.ToPixels;
                pen.X += _typeface.Advance(character) * _layout.FontSize * place.Density;
                if (!_atlas.TryGet(key, out var tile))
                {
                    if (!_atlas.MayPaint)
                        continue;
                    tile = PaintGlyph(key, place, character, (halves & 1) / 2f, style, layer);
                }
                Add(state, tile, at);
            }
        }

        static int GlyphVariant(char character, TextLayer layer, int half) => character << 2 | (int)layer << 1 | half;
    }

    private Tile PaintGlyph(
        in TileKey key,
        Placement place,
        char character,
        float shift,
        TextStyle style,
        TextLayer layer
    )
    {
        var fontSize = _layout.FontSize;
        var overhang = TextPainter.Overhang(fontSize, style);
        var top = new Vector2(0, -(0.5f + TextLayout.Middle) * fontSize);
        var area = new Rect(top - overhang, top + new Vector2(_typeface.Advance(character), 1) * fontSize + overhang);
        var pen = new Vector2(shift / place.Density, 0);
        return _atlas.Add(key, area, place.Density, canvas =>
            TextPainter.PaintLine(canvas, $"{character}", pen, fontSize, style, _typeface, layer)
        );
    }
}
