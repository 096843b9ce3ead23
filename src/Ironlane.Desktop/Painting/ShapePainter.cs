using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Desktop.Painting;

/// <summary>Paints a styled box or ellipse, layer by layer.</summary>
internal static class ShapePainter
{
    private const float GlossShare = 0.4f;
    private const float GlossInset = 4;
    private const float SigmasInGlow = 2.6f;

    /// <summary>How far the painting reaches beyond the box, sideways and vertically.</summary>
    public static Vector2 Overhang(Vector2 size, ShapeStyle style)
    {
        var glow = new Vector2(style.GlowSize, style.GlowSize + Math.Abs(style.GlowDrop));
        return glow with { X = glow.X + Math.Abs(style.Lean) * (size.Y / 2 + glow.Y) };
    }

    /// <summary>
    /// The width of each end of a shape whose middle is the same all along, so that one painting serves for every
    /// length; infinite when there is no such middle.
    /// </summary>
    public static float EndWidth(Vector2 size, ShapeStyle style)
    {
        if (style.IsEllipse || !(style.Fill.IsFlat || style.Fill.Kind == GradientKind.Down))
            return float.PositiveInfinity;

        var corner = Math.Max(Math.Min(style.Radius, size.Y / 2), style.EdgeWidth + style.RimWidth);
        return corner + GlossInset + Overhang(size, style).X;
    }

    public static void Paint(SKCanvas canvas, Vector2 size, ShapeStyle style)
    {
        canvas.Translate(style.Lean * size.Y / 2, 0);
        canvas.Skew(-style.Lean, 0);

        var radius = Math.Min(style.Radius, Math.Min(size.X, size.Y) / 2);
        var whole = new Outline(SKRect.Create(size.X, size.Y), radius, style.IsEllipse);
        // The body runs half under the edge, or the background would show in the soft pixels between the two.
        var body = whole.Inset(style.EdgeWidth / 2);
        var face = whole.Inset(style.EdgeWidth).Shortened(style.LipHeight);

        if (style.GlowSize > 0)
            PaintGlow(canvas, whole, style);
        if (style.LipHeight > 0)
            body.Draw(canvas, style.Lip.ToBrush());
        var filled = style.LipHeight > 0 ? body.Shortened(style.LipHeight + style.EdgeWidth / 2) : body;
        filled.Draw(canvas, style.Fill.ToBrush(face.Area));
        if (style.Gloss > 0)
            PaintGloss(canvas, face, style.Gloss);
        if (style.RimWidth > 0)
            face.Inset(style.RimWidth / 2).Draw(canvas, style.Rim.ToPen(style.RimWidth));
        if (style.EdgeWidth > 0)
            body.Draw(canvas, style.Edge.ToPen(style.EdgeWidth));
    }

    private static void PaintGlow(SKCanvas canvas, Outline outline, ShapeStyle style)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.GlowSize / SigmasInGlow);
        var brush = style.Glow.ToBrush();
        brush.MaskFilter = blur;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(style.Lean * style.GlowDrop, style.GlowDrop);
        outline.Draw(canvas, brush);
    }

    private static void PaintGloss(SKCanvas canvas, Outline face, float opacity)
    {
        var inner = face.Inset(Math.Min(GlossInset, face.Area.Height / 10));
        var band = inner.Shortened(inner.Area.Height - face.Area.Height * GlossShare);
        using var restore = new SKAutoCanvasRestore(canvas);
        using var within = inner.ToSkia();
        canvas.ClipRoundRect(within, antialias: true);
        band.Draw(canvas, new Colour(1, 1, 1, opacity).ToBrush());
    }

    /// <summary>A box or an ellipse in the painting's units, which each layer insets or shortens.</summary>
    private readonly record struct Outline(SKRect Area, float Radius, bool IsEllipse)
    {
        public Outline Inset(float by) => new(SKRect.Inflate(Area, -by, -by), Math.Max(Radius - by, 0), IsEllipse);

        public Outline Shortened(float by) => this with { Area = Area with { Bottom = Area.Bottom - by } };

        public SKRoundRect ToSkia() => IsEllipse ? new(Area, Area.Width / 2, Area.Height / 2) : new(Area, Radius);

        /// <summary>Draws the outline and disposes of the brush.</summary>
        public void Draw(SKCanvas canvas, SKPaint brush)
        {
            using var shape = ToSkia();
            using (brush)
                canvas.DrawRoundRect(shape, brush);
        }
    }
}
