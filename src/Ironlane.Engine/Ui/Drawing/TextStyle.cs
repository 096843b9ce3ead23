using Ironlane.Engine.Graphics;

namespace Ironlane.Engine.Ui.Drawing;

/// <summary>How a text is set in its box, in the default font. It shrinks until it fits, so no layout depends on a font.</summary>
public sealed record TextStyle
{
    /// <summary>The font's size before any shrinking.</summary>
    public float Size { get; init; } = 28;

    /// <summary>A gradient runs over each line's letters.</summary>
    public Paint Fill { get; init; } = new(Colour.White);
    public Colour Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters; it may reach beyond the box too.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a second copy of the outline is dropped, to give the letters weight.</summary>
    public float Drop { get; init; }

    /// <summary>The letters' shear: their tops move right by their height times this.</summary>
    public float Lean { get; init; }
    public Alignment Align { get; init; } = Alignment.Centre;
    public Alignment VerticalAlign { get; init; } = Alignment.Centre;

    /// <summary>Whether lines also break at the box's width, between words or Chinese characters, and not only at '\n'.</summary>
    public bool Wraps { get; init; }
}
