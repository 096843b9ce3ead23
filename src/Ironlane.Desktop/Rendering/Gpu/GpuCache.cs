namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>
/// Keeps things made on the graphics card by key, and over its budget lets go of those longest unused; and, if given
/// <paramref name="framesKept"/>, of those unused for longer than that in any case. Given <paramref name="rest"/>, what
/// is unused for longer than <paramref name="framesRested"/> is kept but told to give up the memory it holds, so that
/// taking it up again makes nothing new.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(
    long budget,
    Func<TKey, TValue> make,
    Func<TValue, long> cost,
    long framesKept = long.MaxValue,
    long framesRested = long.MaxValue,
    Action<TValue>? rest = null
)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> _entries = [];
    private readonly LinkedList<Entry> _oldestFirst = [];
    private long _spent;
    private long _frame;

    public int Count => _entries.Count;

    /// <summary>What the kept things cost, in the units of the budget.</summary>
    public long Spent => _spent;

    public TValue this[TKey key]
    {
        get
        {
            if (_entries.TryGetValue(key, out var node))
            {
                _oldestFirst.Remove(node);
            }
            else
            {
                _entries[key] = node = new LinkedListNode<Entry>(new Entry(key, make(key), _frame));
                _spent += cost(node.Value.Value);
            }

            node.ValueRef.LastUsed = _frame;
            _oldestFirst.AddLast(node);
            return node.Value.Value;
        }
    }

    /// <summary>What is kept for a key, kept for this frame too; nothing is made for a key that has nothing.</summary>
    public TValue? Find(TKey key) => _entries.ContainsKey(key) ? this[key] : default;

    /// <summary>Lets go at once of what matches and was not used this frame, such as what something newer replaces.</summary>
    public void LetGo(Func<TKey, bool> matches)
    {
        for (var node = _oldestFirst.First; node is not null; )
        {
            var next = node.Next;
            if (node.Value.LastUsed < _frame && matches(node.Value.Key))
                Remove(node);
            node = next;
        }
    }

    /// <summary>Lets go of everything kept, for an owner that will draw with none of it again.</summary>
    public void Clear()
    {
        while (_oldestFirst.First is { } oldest)
            Remove(oldest);
    }

    /// <summary>Trims to the budget. What this frame used always stays, or it would be made again every frame.</summary>
    public void EndFrame()
    {
        while (
            _oldestFirst.First is { } oldest
            && oldest.Value.LastUsed < _frame
            && (_spent > budget || oldest.Value.LastUsed < _frame - framesKept)
        )
            Remove(oldest);

        if (rest is not null)
        {
            // Oldest first: the walk ends at the first thing used within the span.
            for (var node = _oldestFirst.First; node is not null && node.Value.LastUsed < _frame - framesRested; )
            {
                rest(node.Value.Value);
                node = node.Next;
            }
        }

        _frame++;
    }

    private void Remove(LinkedListNode<Entry> node)
    {
        _oldestFirst.Remove(node);
        _entries.Remove(node.Value.Key);
        _spent -= cost(node.Value.Value);
        node.Value.Value.Dispose();
    }

    private record struct Entry(TKey Key, TValue Value, long LastUsed);
}
