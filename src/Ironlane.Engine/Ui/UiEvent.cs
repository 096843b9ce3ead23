namespace Ironlane.Engine.Ui;

/// <summary>A pointer event on its way up the tree. It is reused, so a listener must not keep it.</summary>
public sealed class UiEvent
{
    /// <summary>The widget that was hit, where the bubbling began.</summary>
    public Widget Target { get; private set; } = null!;

    /// <summary>For a list's item click: the item.</summary>
    public Panel? Item { get; internal set; }
    public int PointerId { get; private set; }

    /// <summary>For a swipe: how far the pointer has moved since the last one, in root units.</summary>
    public Vector2 Delta { get; private set; }

    internal UiEventKind Kind { get; private set; }
    internal bool IsStopped { get; private set; }

    /// <summary>Keeps the event from the widgets further up. This widget's other listeners still hear it.</summary>
    public void StopPropagation() => IsStopped = true;

    internal UiEvent Begin(UiEventKind kind, Widget target, int pointerId = 0, Vector2 delta = default)
    {
        (Kind, Target, PointerId, Delta) = (kind, target, pointerId, delta);
        (Item, IsStopped) = (null, false);
        return this;
    }
}
