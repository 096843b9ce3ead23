namespace Ironlane.Engine.Ui.Packages;

/// <summary>A widget's anchors along both axes.</summary>
internal sealed record Placement(Anchors Across, Anchors Down)
{
    public (Vector2 Corner, Vector2 Size) In(Vector2 parent)
    {
        var (x, width) = Across.In(parent.X);
        var (y, height) = Down.In(parent.Y);
        return (new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>Carries a widget along with its parent's resizing, keeping whatever its screen has changed by hand.</summary>
    public void Follow(Widget widget, Vector2 parentBefore, Vector2 parentNow)
    {
        var (before, now) = (In(parentBefore), In(parentNow));
        var corner = widget.Corner + now.Corner - before.Corner;
        widget.Size += now.Size - before.Size;
        widget.Corner = corner;
    }
}
