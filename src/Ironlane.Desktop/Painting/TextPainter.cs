using System.Text;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Desktop.Painting;

/// <summary>Paints styled letters: a dropped outline for weight, the outline, then the fill.</summary>
internal static class TextPainter
{
    /// <summary>How far accents, descenders and leaning tops may stray from a line's square, at size 1.</summary>
    private const float Stray = 0.2f;

    /// <summary>An outline makes letters look thinner, so their strokes are widened; Chinese has no room for that.</summary>
    private const float ExtraWeight = 0.022f;

    /// <summary>The room to leave round letters of a size.</summary>
    public static Vector2 Overhang(float fontSize, TextStyle style) =>
        new Vector2(Stray * fontSize + Math.Abs(style.Lean) * fontSize, Stray * fontSize + style.Drop)
        + new Vector2(style.OutlineWidth);

    public static void Paint(SKCanvas canvas, TextLayout layout, TextStyle style, Typeface typeface)
    {
        foreach (var layer in (ReadOnlySpan<TextLayer>)[TextLayer.Outline, TextLayer.Fill])
        {
            for (var i = 0; i < layout.LineCount; i++)
                PaintLine(canvas, layout.Line(i).ToString(), layout.Pen(i), layout.FontSize, style, typeface, layer);
        }
    }

    public static void PaintLine(
        SKCanvas canvas,
        string line,
        Vector2 pen,
        float fontSize,
        TextStyle style,
        Typeface typeface,
        TextLayer layer
    )
    {
        using var font = typeface.Font(fontSize, style.Lean);
        if (layer == TextLayer.Fill)
        {
            var letters = new SKRect(
                pen.X,
                pen.Y - 2 * TextLayout.Middle * fontSize,
                pen.X + typeface.Width(line) * fontSize,
                pen.Y
            );
            using var brush = style.Fill.ToBrush(letters);
            if (style.OutlineWidth > 0 && Ascii.IsValid(line))
                (brush.Style, brush.StrokeWidth) = (SKPaintStyle.StrokeAndFill, ExtraWeight * fontSize);
            canvas.DrawText(line, pen.X, pen.Y, SKTextAlign.Left, font, brush);
        }
        else if (style.OutlineWidth > 0 || style.Drop > 0)
        {
            // The outline shrinks with the letters, or it would drown a text that had to get small.
            var shrink = fontSize / style.Size;
            using var ink = style.Outline.ToPen(2 * style.OutlineWidth * shrink);
            ink.Style = SKPaintStyle.StrokeAndFill;
            if (style.Drop > 0)
                canvas.DrawText(line, pen.X, pen.Y + style.Drop * shrink, SKTextAlign.Left, font, ink);
            canvas.DrawText(line, pen.X, pen.Y, SKTextAlign.Left, font, ink);
        }
    }
}
