using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>One of a package's SVG files.</summary>
public sealed class Picture(string file) : Widget
{
    public PictureFit Fit { get; set; }

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state) =>
        canvas.DrawPicture(state, Size, file, Fit);
}
