/*
 * Converts the UI's colours and paints into Skia colours and anti-aliased SKPaint objects that
 * fill or stroke. A paint with an area becomes a gradient brush unless it is flat, when it takes
 * the plain colour path. Each brush or pen is a new SKPaint, which the caller must dispose.
 */
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui.Drawing;
using SkiaSharp;

namespace Ironlane.Desktop.Painting;

/// <summary>Turns the UI's colours and paints into Skia's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>A brush that fills with the paint, its gradient running over <paramref name="area"/>.</summary>
    public static SKPaint ToBrush(this Paint paint, SKRect area)
    {
        if (paint.IsFlat)
            return paint.From.ToBrush();

        SKColor[] colours = [paint.From.ToSkia(), paint.To.ToSkia()];
        var end =
            paint.Kind == GradientKind.Down ? new SKPoint(area.Left, area.Bottom) : new SKPoint(area.Right, area.Top);
        // Stretches a unit circle at the origin into the ellipse that fills the area: 100x40 at
        // (0, 0) gives radii 50 and 20 about (50, 20).
        var unitCircleToArea = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
        // The SKPaint holds its own reference to the native shader, so disposing this wrapper on
        // return leaves the brush usable.
        using var gradient =
            paint.Kind == GradientKind.Radial
                ? SKShader.CreateRadialGradient(default, 1, colours, null, SKShaderTileMode.Clamp, unitCircleToArea)
                : SKShader.CreateLinearGradient(area.Location, end, colours, SKShaderTileMode.Clamp);
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = true,
            Shader = gradient,
        };
    }

    public static SKPaint ToBrush(this Colour colour) => new() { IsAntialias = true, Color = colour.ToSkia() };

    /// <summary>
    /// A stroke straddles its path, half the width on each side, so callers inset the shape by half
    /// or double the width.
    /// </summary>
    public static SKPaint ToPen(this Colour colour, float width) =>
        new()
        {
            IsAntialias = true,
            Color = colour.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
