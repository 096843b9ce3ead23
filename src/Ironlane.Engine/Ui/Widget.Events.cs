namespace Ironlane.Engine.Ui;

// How a widget meets the pointer. Every event goes to the widget hit and then bubbles through its ancestors.
public abstract partial class Widget
{
    private Listeners?[]? _listeners;

    /// <summary>When false, presses pass through it and everything in it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Whether its box takes presses even while nothing listens to it, and so shields what is behind.</summary>
    public bool Solid { get; set; }

    public Listeners Pressed => ListenersOf(UiEventKind.Press);

    /// <summary>The end of a press that began here, wherever the pointer is by then.</summary>
    public Listeners Released => ListenersOf(UiEventKind.Release);
    public Listeners Clicked => ListenersOf(UiEventKind.Click);

    /// <summary>Each move of a pointer that was pressed here.</summary>
    public Listeners Swiped => ListenersOf(UiEventKind.Swipe);

    /// <summary>The end of a press that began here and moved.</summary>
    public Listeners SwipeEnded => ListenersOf(UiEventKind.SwipeEnd);

    private bool IsListening => _listeners is not null && Array.Exists(_listeners, list => list is { IsEmpty: false });

    /// <summary>Acts as if it had been tapped.</summary>
    public void Click() => Bubble(new UiEvent().Begin(UiEventKind.Click, this));

    /// <summary>Whether the other widget is this one or lies anywhere inside it.</summary>
    public bool Contains(Widget? other) => other is not null && (other == this || Contains(other.Parent));

    /// <summary>The frontmost widget that takes a press at a point in the parent's units.</summary>
    internal Widget? HitFromParent(Vector2 point) =>
        IsShown && Touchable && Matrix3x2.Invert(Transform, out var inverse)
            ? Hit(Vector2.Transform(point, inverse))
            : null;

    internal void Bubble(UiEvent uiEvent)
    {
        for (var widget = this; widget is not null && !uiEvent.IsStopped; widget = widget.Parent)
        {
            widget.OnEvent(uiEvent);
            widget._listeners?[(int)uiEvent.Kind]?.Raise(uiEvent);
        }
    }

    private protected virtual Widget? Hit(Vector2 point) => Box.Contains(point) && (Solid || IsListening) ? this : null;

    /// <summary>The widget's own answer to an event, before its listeners hear of it.</summary>
    private protected virtual void OnEvent(UiEvent uiEvent) { }

    private Listeners ListenersOf(UiEventKind kind) =>
        (_listeners ??= new Listeners?[(int)UiEventKind.Click + 1])[(int)kind] ??= new Listeners();
}
