using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>Text in a fixed box.</summary>
public sealed class Label : Widget
{
    private static readonly TextStyle Plain = new();

    public string Text { get; set; } = "";

    /// <summary>The id under which its screen looks the text up in the player's language; empty for none.</summary>
    public string TextId { get; set; } = "";
    public TextStyle Style { get; set; } = Plain;

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state)
    {
        if (Text.Length > 0)
            canvas.DrawText(state, Size, Text, Style);
    }
}
