using Ironlane.Engine.Graphics;

namespace Ironlane.Engine.Ui.Drawing;

/// <summary>
/// The look of a box or an ellipse, in layers from the back: glow, edge, lip, fill, gloss, rim. All lie inside the
/// box, but for the glow and the corners that a lean pushes out.
/// </summary>
public sealed record ShapeStyle
{
    public bool IsEllipse { get; init; }

    /// <summary>A box's corner radius, held to half its shorter side.</summary>
    public float Radius { get; init; }

    /// <summary>The shear about the middle line: the top moves right by half the height times this.</summary>
    public float Lean { get; init; }

    /// <summary>The face: what is left inside the edge and above the lip.</summary>
    public Paint Fill { get; init; }

    /// <summary>The outline round face and lip together: a stroke, so a translucent face does not show it through.</summary>
    public Colour Edge { get; init; }
    public float EdgeWidth { get; init; }

    /// <summary>A line just inside the face's border.</summary>
    public Colour Rim { get; init; }
    public float RimWidth { get; init; }

    /// <summary>The thickness that shows under a raised face.</summary>
    public Colour Lip { get; init; }
    public float LipHeight { get; init; }

    /// <summary>The opacity of a white band, rounded and slightly inset, over the top two fifths of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>A blurred copy of the outline behind the shape: a halo, or a shadow when dark and dropped.</summary>
    public Colour Glow { get; init; }

    /// <summary>How far beyond the outline the glow has faded to nothing.</summary>
    public float GlowSize { get; init; }
    public float GlowDrop { get; init; }

    /// <summary>Whether drawing it would show nothing, as for a tap area.</summary>
    public bool IsClear => Fill.IsClear && EdgeWidth <= 0 && RimWidth <= 0 && GlowSize <= 0;
}
