using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Game.Screens.Overlays;

/// <summary>An overlay of measured figures, in plain letters of one size and colour.</summary>
public abstract class FigureOverlay : Overlay
{
    public int fontsize { get; init; } = 40;

    public Colour fontcolor { get; init; } = Colour.Black;

    protected TextStyle bb =>
        field ??= new TextStyle
        {
            Size = fontsize,
            Fill = new Paint(fontcolor),
            Align = Alignment.Start,
        };

    protected DateTimeOffset Now => Runtime.Clock.GetUtcNow();
}
