namespace Ironlane.Engine.Ui.Drawing;

/// <summary>The way a gradient runs over what it paints.</summary>
public enum GradientKind
{
    Down,
    Across,

    /// <summary>From the centre out to the ellipse that touches the box's sides.</summary>
    Radial,
}
