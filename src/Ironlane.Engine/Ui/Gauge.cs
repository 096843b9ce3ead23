using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>A shape of which a fraction shows: smooth, as a row of segments, or as a ring of them. It never needs repainting.</summary>
public sealed class Gauge : Shape
{
    // More than any glow or lean reaches beyond the box.
    private const float Overhang = 100;

    // Keeps a fraction such as 7/15 from rounding to just over seven segments.
    private const float Tolerance = 1e-3f;

    public float Fraction { get; set; } = 1;

    /// <summary>How many segments the whole is cut into; 0 for a smooth gauge.</summary>
    public int Segments { get; set; }
    public float Gap { get; set; }

    /// <summary>When above 0, the segments stand in a ring, clockwise from the top, this deep from the edge.</summary>
    public float RingDepth { get; set; }

    private int LitSegments => (int)MathF.Ceiling(Fraction * Segments - Tolerance);

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state)
    {
        if (Fraction <= 0)
            return;
        if (Segments == 0)
            DrawSmooth(canvas, state);
        else if (RingDepth > 0)
            DrawRing(canvas, state);
        else
            DrawRow(canvas, state);
    }

    /// <summary>Draws the full shape's two ends, pushed together, so that both keep their corners.</summary>
    private void DrawSmooth(IUiCanvas canvas, in DrawState state)
    {
        var length = Math.Max(Width * Fraction, Math.Min(Height / 2, Width));
        var left = new Rect(new Vector2(-Overhang), new Vector2(length / 2, Height + Overhang));
        var right = new Rect(new Vector2(length / 2, -Overhang), Size + new Vector2(Overhang));
        canvas.DrawShape(state.ClippedTo(left), Size, Style);
        canvas.DrawShape(state.ClippedTo(right).Moved(new Vector2(length - Width, 0)), Size, Style);
    }

    private void DrawRow(IUiCanvas canvas, in DrawState state)
    {
        var pitch = (Width + Gap) / Segments;
        for (var i = 0; i < LitSegments; i++)
            canvas.DrawShape(state.Moved(new Vector2(pitch * i, 0)), new Vector2(pitch - Gap, Height), Style);
    }

    private void DrawRing(IUiCanvas canvas, in DrawState state)
    {
        var segment = new Vector2(MathF.PI * (Width - 2 * RingDepth) / Segments - Gap, RingDepth);
        var atTop = Matrix3x2.CreateTranslation((Width - segment.X) / 2, 0);
        for (var i = 0; i < LitSegments; i++)
        {
            var turn = Matrix3x2.CreateRotation(MathF.Tau * (i + 0.5f) / Segments, Size / 2);
            canvas.DrawShape(state with { Transform = atTop * turn * state.Transform }, segment, Style);
        }
    }
}
