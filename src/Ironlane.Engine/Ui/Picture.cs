using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>One of a package's SVG files.</summary>
public sealed class Picture(string file) : Widget
{
    public PictureFit Fit { get; set; }

    /// <summary>Whether it has no fine detail, as a glow or a gradient, so that it may be painted coarser.</summary>
    public bool IsSoft { get; set; }

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state) =>
        canvas.DrawPicture(state, Size, file, Fit, IsSoft);
}
