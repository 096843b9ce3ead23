using System.Runtime.InteropServices;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>
/// A growing run of plain values kept outside the collected heap. Vertices are gathered afresh each frame, and a frame
/// busier than any before it would otherwise leave the old, smaller array behind as garbage, often a large one.
/// </summary>
internal sealed unsafe class NativeList<T> : IDisposable
    where T : unmanaged
{
    private const int FirstRoom = 64;

    private T* _items;
    private int _capacity;

    ~NativeList() => NativeMemory.Free(_items);

    public int Count { get; private set; }

    public Span<T> Items => new(_items, Count);

    /// <summary>Whether the list holds room of its own, filled or not.</summary>
    public bool HoldsRoom => _items is not null;

    /// <summary>Lengthens the run by <paramref name="count"/> values and returns them, unset, for the caller to fill.</summary>
    public Span<T> Extend(int count)
    {
        var first = Count;
        Reserve(first + count);
        Count = first + count;
        return new Span<T>(_items + first, count);
    }

    public void Clear() => Count = 0;

    /// <summary>Empties the run and gives back its room; the list may be filled again.</summary>
    public void Release()
    {
        NativeMemory.Free(_items);
        _items = null;
        _capacity = Count = 0;
    }

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private void Reserve(int needed)
    {
        if (needed <= _capacity)
            return;
        var capacity = Math.Max(needed, Math.Max(FirstRoom, _capacity * 2));
        _items = (T*)NativeMemory.Realloc(_items, (nuint)capacity * (nuint)sizeof(T));
        _capacity = capacity;
    }
}
