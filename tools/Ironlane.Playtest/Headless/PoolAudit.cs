using Ironlane.Engine.Scenes;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Headless;

/// <summary>Checks the object pools as they lie: no object is kept twice, and no spare is also in play.</summary>
public sealed class PoolAudit
{
    private readonly Dictionary<SceneObject, string> _seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>What is wrong with the pools now, or null when nothing is.</summary>
    public string? Fault()
    {
        _seen.Clear();
        foreach (var (name, spares) in Pool.Pools)
        {
            foreach (var spare in spares)
            {
                if (!_seen.TryAdd(spare, name))
                    return $"{spare.Name} lies in the pool {_seen[spare]}"
                        + (_seen[spare] == name ? " twice" : $" and in the pool {name}");
                if (spare.IsActive && !spare.IsDestroyed)
                    return $"{spare.Name} is a spare in the pool {name} and in play as well";
            }
        }
        return null;
    }

    /// <summary>Fails with what is wrong with the pools, if anything is.</summary>
    public void Check()
    {
        if (Fault() is { } fault)
            throw new PlaytestException($"{fault}.");
    }
}
