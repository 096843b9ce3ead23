namespace Ironlane.Engine.Ui;

/// <summary>The handlers of one event, in the order added. Adding one that is already held changes nothing.</summary>
public sealed class Listeners
{
    // Replaced, never edited, so that a handler may add or remove others while it runs.
    private Delegate[] _handlers = [];

    internal bool IsEmpty => _handlers.Length == 0;

    public void Add(Action handler) => Hold(handler);

    public void Add(Action<UiEvent> handler) => Hold(handler);

    public void Remove(Action handler) => Drop(handler);

    public void Remove(Action<UiEvent> handler) => Drop(handler);

    public void Clear() => _handlers = [];

    internal void Raise(UiEvent uiEvent)
    {
        foreach (var handler in _handlers)
        {
            if (handler is Action plain)
                Runtime.Current.Guard(plain);
            else
                Runtime.Current.Guard(uiEvent, (Action<UiEvent>)handler);
        }
    }

    private void Hold(Delegate handler)
    {
        if (Array.IndexOf(_handlers, handler) < 0)
            _handlers = [.. _handlers, handler];
    }

    private void Drop(Delegate handler) => _handlers = Array.FindAll(_handlers, held => !held.Equals(handler));
}
