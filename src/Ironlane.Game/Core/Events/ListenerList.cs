using System.Runtime.CompilerServices;

namespace Ironlane.Game.Core.Events;

/// <summary>
/// An event's listeners in the order they were added. Taking out the last copy of a listener costs the same however many
/// there are, since every bullet in flight listens and leaves again: a removal leaves a gap, and the gaps are closed up
/// when the room runs out.
/// </summary>
internal sealed class ListenerList(Delegate first)
{
    private const int FirstRoom = 8;

    private readonly Dictionary<Delegate, int> _lastCopy = new(ByTarget.Instance);
    private Delegate?[] _slots = new Delegate?[FirstRoom];

    /// <summary>For each slot, the slot of the copy of the same listener before it, or -1.</summary>
    private int[] _earlierCopy = new int[FirstRoom];
    private int _used;

    /// <summary>A listener of the kind that this event takes.</summary>
    public Delegate First { get; } = first;

    public int Count { get; private set; }

    public void Add(Delegate listener)
    {
        if (_used == _slots.Length)
            MakeRoom();
        _earlierCopy[_used] = _lastCopy.TryGetValue(listener, out var earlier) ? earlier : -1;
        _lastCopy[listener] = _used;
        _slots[_used++] = listener;
        Count++;
    }

    /// <summary>Takes out the last copy of a listener, if it is here.</summary>
    public void Remove(Delegate listener)
    {
        if (!_lastCopy.Remove(listener, out var slot))
            return;
        if (_earlierCopy[slot] >= 0)
            _lastCopy[listener] = _earlierCopy[slot];
        _slots[slot] = null;
        Count--;
        while (_used > 0 && _slots[_used - 1] is null)
            _used--;
    }

    /// <summary>Copies the listeners in their order into the start of a buffer of at least <see cref="Count"/>.</summary>
    public void CopyTo(Delegate[] buffer)
    {
        var next = 0;
        for (var i = 0; i < _used; i++)
            if (_slots[i] is { } listener)
                buffer[next++] = listener;
    }

    /// <summary>Closes up the gaps where they are many, and otherwise doubles the room.</summary>
    private void MakeRoom()
    {
        if (Count > _slots.Length / 2)
        {
            Array.Resize(ref _slots, _slots.Length * 2);
            Array.Resize(ref _earlierCopy, _slots.Length);
            return;
        }
        _lastCopy.Clear();
        var kept = 0;
        for (var i = 0; i < _used; i++)
        {
            if (_slots[i] is not { } listener)
                continue;
            _earlierCopy[kept] = _lastCopy.TryGetValue(listener, out var earlier) ? earlier : -1;
            _lastCopy[listener] = kept;
            _slots[kept++] = listener;
        }
        Array.Clear(_slots, kept, _used - kept);
        _used = kept;
    }

    /// <summary>Tells listeners apart as the event table always has: by their object and their method.</summary>
    private sealed class ByTarget : IEqualityComparer<Delegate>
    {
        public static readonly ByTarget Instance = new();

        public bool Equals(Delegate? x, Delegate? y) => x!.Target == y!.Target && x.Equals(y);

        public int GetHashCode(Delegate listener) =>
            listener.Target is { } target ? RuntimeHelpers.GetHashCode(target) : listener.Method.GetHashCode();
    }
}
