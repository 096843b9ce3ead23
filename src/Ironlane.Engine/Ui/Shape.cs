using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>A painted box or ellipse; with no paint, a tap area or a mask. Animate its scale, as a new size is painted anew.</summary>
public class Shape : Widget
{
    private static readonly ShapeStyle Clear = new();

    public ShapeStyle Style { get; set; } = Clear;

    /// <summary>Its outline in root units, given its parent's transform.</summary>
    internal Hole AsHole(Matrix3x2 parent)
    {
        var bounds = Box.Transformed(Transform * parent);
        var roundest = Math.Min(bounds.Size.X, bounds.Size.Y) / 2;
        return new Hole(bounds, Style.IsEllipse ? roundest : Math.Min(Style.Radius, roundest));
    }

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state)
    {
        if (!Style.IsClear)
            canvas.DrawShape(state, Size, Style);
    }
}
