using Ironlane.Engine.Graphics;

namespace Ironlane.Engine.Ui.Drawing;

/// <summary>A gradient between two colours, flat when they are the same. The default paints nothing.</summary>
public readonly record struct Paint(Colour From, Colour To, GradientKind Kind = GradientKind.Down)
{
    public Paint(Colour flat)
        : this(flat, flat) { }

    public bool IsFlat => From == To;
    public bool IsClear => From.A <= 0 && To.A <= 0;
}
