using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>A component that writes plain labels over everything, afresh at each drawing: for diagnosis, not for play.</summary>
public abstract class Overlay : Component
{
    /// <summary>Gives the current runtime's live overlays their turn. The host calls it after drawing the widgets.</summary>
    public static void DrawAll(IUiCanvas canvas)
    {
        foreach (var overlay in Runtime.Current.Slot<List<Overlay>>())
            overlay.OnDraw(canvas);
    }

    protected abstract void OnDraw(IUiCanvas canvas);

    /// <summary>Writes one line from a height on the screen's left edge.</summary>
    protected void DrawLabel(IUiCanvas canvas, float top, string text, TextStyle style) =>
        canvas.DrawText(
            DrawState.Over(Runtime.Ui.Size).Moved(new Vector2(0, top)),
            Runtime.Ui.Size with
            {
                Y = style.Size,
            },
            text,
            style
        );

    protected internal override void OnActivate() => Runtime.Slot<List<Overlay>>().Add(this);

    protected internal override void OnDeactivate() => Runtime.Slot<List<Overlay>>().Remove(this);
}
