namespace Ironlane.Content.Modelling;

/// <summary>The paint of each panel of a loft or box. A panel that is not named takes <paramref name="Side"/>.</summary>
public readonly record struct Coat(
    Paint Side,
    Paint? Top = null,
    Paint? Shoulder = null,
    Paint? Sill = null,
    Paint? Underside = null,
    Paint? End = null
)
{
    public Paint this[Panel panel] =>
        panel switch
        {
            Panel.Top => Top,
            Panel.Shoulder => Shoulder,
            Panel.Sill => Sill,
            Panel.Underside => Underside,
            Panel.End => End,
            _ => null,
        } ?? Side;

    public static implicit operator Coat(Paint paint) => new(paint);

    /// <summary>One paint all over, with no underside: for what stands on something else.</summary>
    public static Coat Standing(Paint paint) => new(paint, Underside: Paint.None);
}
