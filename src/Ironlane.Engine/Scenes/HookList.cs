using System.Collections.Concurrent;
using System.Reflection;

namespace Ironlane.Engine.Scenes;

/// <summary>The components that override one hook, in the order they were made.</summary>
internal sealed class HookList(Runtime runtime, string hookName, Action<Component> hook)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component> _members = [];

    public void Offer(Component component)
    {
        if (Overrides.GetOrAdd((component.GetType(), hookName), IsOverridden))
            _members.Add(component);
    }

    /// <summary>Calls the hook on every live member, those made meanwhile included.</summary>
    public void Run()
    {
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsLive)
                continue;
            component.StartOnce();
            if (component.IsLive)
                runtime.Guard(component, hook);
        }
    }

    public void DropDestroyed() => _members.RemoveAll(static component => component.Owner.IsDestroyed);

    private static bool IsOverridden((Type Type, string Hook) key) =>
        key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
