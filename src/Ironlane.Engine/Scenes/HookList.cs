using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ironlane.Engine.Scenes;

/// <summary>
/// The components that override one hook, in the order they were made. A bit for each says whether it is live, so that
/// the pooled hundreds waiting for their next use cost a run next to nothing.
/// </summary>
internal sealed class HookList(Runtime runtime, int id, string hookName, Action<Component> hook)
{
    private const int BitsPerWord = 64;

    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component> _members = [];
    private ulong[] _live = new ulong[1];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue((type, hookName), out var overrides))
            Overrides[(type, hookName)] = overrides = IsOverridden(type, hookName);
        if (!overrides)
            return;
        _members.Add(component);
        component.HookPlaces[id] = _members.Count;
        if (_members.Count > _live.Length * BitsPerWord)
            Array.Resize(ref _live, _live.Length * 2);
        Mark(_members.Count - 1, component.IsLive);
    }

    /// <summary>Calls the hook on every live member, those made meanwhile included.</summary>
    public void Run()
    {
        for (var i = NextLive(0); i >= 0 && i < _members.Count; i = NextLive(i + 1))
        {
            var component = _members[i];
            component.StartOnce();
            if (component.IsLive)
                runtime.Guard(component, hook);
        }
    }

    /// <summary>Follows a member's coming to life or leaving it.</summary>
    public void NoteLive(Component component)
    {
        if (component.HookPlaces[id] is var place and > 0)
            Mark(place - 1, component.IsLive);
    }

    public void DropDestroyed()
    {
        var kept = 0;
        Array.Clear(_live);
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (component.Owner.IsDestroyed)
            {
                component.HookPlaces[id] = 0;
                continue;
            }
            _members[kept++] = component;
            component.HookPlaces[id] = kept;
            Mark(kept - 1, component.IsLive);
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void Mark(int place, bool isLive)
    {
        var bit = 1UL << (place % BitsPerWord);
        if (isLive)
            _live[place / BitsPerWord] |= bit;
        else
            _live[place / BitsPerWord] &= ~bit;
    }

    /// <summary>The place of the first live member at or after <paramref name="from"/>, or -1.</summary>
    private int NextLive(int from)
    {
        var word = from / BitsPerWord;
        if (word >= _live.Length)
            return -1;
        var bits = _live[word] & (ulong.MaxValue << (from % BitsPerWord));
        while (bits == 0)
        {
            if (++word >= _live.Length)
                return -1;
            bits = _live[word];
        }
        return word * BitsPerWord + BitOperations.TrailingZeroCount(bits);
    }

    private static bool IsOverridden(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type,
        string hook
    ) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
