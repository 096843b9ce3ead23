using System.Diagnostics.CodeAnalysis;
using Ironlane.Engine;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Services;

namespace Ironlane.Game.Core.Pooling;

/// <summary>Spare scene objects by the name of their template. Pools never shrink, so a warm run makes no new objects.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    private readonly Dictionary<string, Stack<SceneObject>> _poolDictionary = [];
    private readonly Dictionary<string, Template> _objectDictionary = [];
    private readonly HashSet<SceneObject> _spares = [];

    /// <summary>Opens a pool for a template, under the template's own name unless another is given.</summary>
    public void AddPool(Template template, string? name = null)
    {
        name ??= PoolName(template.Name).ToString();
        if (_objectDictionary.ContainsKey(name) || HasPool(name))
        {
            LogTool.Warn("already have this pool " + name);
            return;
        }
        _objectDictionary[name] = template;
        _poolDictionary[name] = [];
    }

    public bool HasPool(string name) => _poolDictionary.ContainsKey(name);

    /// <summary>Each pool's spares by the pool's name, as they lie, for checks that nothing is kept twice.</summary>
    public IEnumerable<(string Name, IReadOnlyCollection<SceneObject> Spares)> Pools =>
        _poolDictionary.Select(static pool => (pool.Key, (IReadOnlyCollection<SceneObject>)pool.Value));

    /// <summary>Whether an object lies in a pool, waiting for its next use.</summary>
    public bool IsSpare(SceneObject obj) => _spares.Contains(obj);

    /// <summary>Deactivates an object and keeps it for reuse.</summary>
    public void Push(SceneObject? obj)
    {
        if (obj is null)
            return;
        if (!_spares.Add(obj))
        {
            LogTool.Error("already in its pool " + obj.Name);
            return;
        }

        var name = PoolName(obj.Name);
        if (!_poolDictionary.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var stack))
        {
            LogTool.Warn($"no such pool {name}");
            _poolDictionary[name.ToString()] = stack = [];
        }
        obj.IsActive = false;
        stack.Push(obj);
    }

    /// <summary>A spare, or else a new copy; null when there is no such pool.</summary>
    public SceneObject? NotSafePop(string name)
    {
        if (!_poolDictionary.TryGetValue(name, out var stack))
            return null;
        if (!stack.TryPop(out var spare))
            return _objectDictionary.GetValueOrDefault(name)?.Instantiate();
        _spares.Remove(spare);
        spare.IsActive = true;
        return spare;
    }

    public bool TryPop(string name, [NotNullWhen(true)] out SceneObject? obj) => (obj = NotSafePop(name)) is not null;

    /// <summary>Like <see cref="NotSafePop"/>, but makes the pool on demand from a registered or the given template.</summary>
    public SceneObject? SafePop(string name, Template? template)
    {
        if (_objectDictionary.ContainsKey(name) || template is not null)
            _poolDictionary.TryAdd(name, []);
        if (TryPop(name, out var obj))
            return obj;
        if (template is null)
        {
            LogTool.Error("no such template " + name);
            return null;
        }
        _objectDictionary[template.Name] = template;
        return template.Instantiate();
    }

    /// <summary>Like <see cref="NotSafePop"/>, but makes the pool on demand from the template at a resource path.</summary>
    public SceneObject? SafePopWithPath(string name, string path)
    {
        if (HasPool(name))
            return NotSafePop(name);
        if (Runtime.Current.Resources.Load<Template>(path) is not { } template)
        {
            LogTool.Error("Can not find " + name + " at " + path);
            return null;
        }
        _objectDictionary[name] = template;
        _poolDictionary[name] = [];
        return template.Instantiate();
    }

    /// <summary>
    /// <see cref="SafePopWithPath"/> for the template of that name in a resource folder. The path is put together only
    /// when the pool is made, since effects and obstacles are taken all through a run.
    /// </summary>
    public SceneObject? SafePopFromFolder(string folder, string name) =>
        HasPool(name) ? NotSafePop(name) : SafePopWithPath(name, folder + name);

    /// <summary>Forgets a pool. Its spares are dropped, not destroyed.</summary>
    public void ClearPool(string name)
    {
        _objectDictionary.Remove(name);
        if (_poolDictionary.Remove(name, out var stack))
            _spares.ExceptWith(stack);
    }

    /// <summary>
    /// The name without any "(Clone)". Copies carry it at the end, where cutting it needs no new text; one in the
    /// middle of a name is taken out as well.
    /// </summary>
    private static ReadOnlySpan<char> PoolName(string name)
    {
        var pool = name.AsSpan();
        while (pool.EndsWith(Template.CopySuffix))
            pool = pool[..^Template.CopySuffix.Length];
        return pool.Contains(Template.CopySuffix, StringComparison.Ordinal)
            ? name.Replace(Template.CopySuffix, "", StringComparison.Ordinal)
            : pool;
    }
}
