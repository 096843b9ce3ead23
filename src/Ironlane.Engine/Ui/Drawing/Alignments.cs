namespace Ironlane.Engine.Ui.Drawing;

/// <summary>What an <see cref="Alignment"/> means in numbers.</summary>
public static class Alignments
{
    /// <summary>The share of the spare room that lies before what is aligned so: 0 at the start, 1 at the end.</summary>
    public static float Share(this Alignment alignment) =>
        alignment switch
        {
            Alignment.Start => 0,
            Alignment.Centre => 0.5f,
            _ => 1,
        };
}
