namespace Ironlane.Engine.Ui.Packages;

/// <summary>A node's attributes by name, made anew at each change, so that a node never changes under those that share it.</summary>
internal static class AttributeSets
{
    public static readonly IReadOnlyDictionary<string, Value> Empty = new Dictionary<string, Value>();

    /// <exception cref="ArgumentException">Two values have the same name.</exception>
    public static IReadOnlyDictionary<string, Value> Of(IEnumerable<Value> values) =>
        values.ToDictionary(value => value.Name);

    /// <summary>The set with these values added, each in place of one of the same name.</summary>
    public static IReadOnlyDictionary<string, Value> SetItems(
        this IReadOnlyDictionary<string, Value> set,
        IEnumerable<KeyValuePair<string, Value>> values
    )
    {
        var changed = new Dictionary<string, Value>(set);
        foreach (var (name, value) in values)
            changed[name] = value;
        return changed;
    }

    public static IReadOnlyDictionary<string, Value> Without(
        this IReadOnlyDictionary<string, Value> set,
        params IEnumerable<string> names
    )
    {
        var changed = new Dictionary<string, Value>(set);
        foreach (var name in names)
            changed.Remove(name);
        return changed;
    }
}
