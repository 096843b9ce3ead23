using Ironlane.Engine.Graphics;

namespace Ironlane.Engine.Ui.Drawing;

/// <summary>Where and how one thing is drawn: all that a widget inherits from its ancestors, already combined.</summary>
/// <param name="Transform">From the widget's own units to root units, 750 across the screen.</param>
/// <param name="Tint">Multiplies every colour, after greying; its alpha is the opacity.</param>
/// <param name="Grey">Whether colours are drawn as their brightness alone.</param>
/// <param name="Clip">The rectangle, in root units, outside which nothing is drawn.</param>
/// <param name="Hole">The area, in root units, inside which nothing is drawn.</param>
public readonly record struct DrawState(Matrix3x2 Transform, Colour Tint, bool Grey, Rect Clip, Hole? Hole)
{
    /// <summary>The state at the root of a screen of this size.</summary>
    public static DrawState Over(Vector2 size) =>
        new(Matrix3x2.Identity, Colour.White, false, new Rect(Vector2.Zero, size), null);

    /// <summary>The same state with its origin shifted, in its own units.</summary>
    public DrawState Moved(Vector2 offset) => this with { Transform = Matrix3x2.CreateTranslation(offset) * Transform };

    /// <summary>The same state, further confined to a rectangle in its own units.</summary>
    public DrawState ClippedTo(Rect area) => this with { Clip = Clip.Intersect(area.Transformed(Transform)) };
}
