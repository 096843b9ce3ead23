namespace Ironlane.Engine.Resources;

/// <summary>Templates, textures, clips and scenes by path. Each is made when it is first asked for, and kept.</summary>
public sealed class ResourceLibrary(string assetFolder)
{
    private readonly Dictionary<string, Func<object>> _makers = [];
    private readonly Dictionary<string, object> _made = [];

    /// <summary>Where the files that ship with the game lie.</summary>
    public string AssetFolder => assetFolder;

    public IEnumerable<string> Paths => _makers.Keys;

    public void Add(string path, Func<object> make)
    {
        if (!_makers.TryAdd(path, make))
            throw new ContentException($"Two resources have the path {path}.");
    }

    /// <summary>Adds a template under its own name in a folder, such as "Effect/Templates/".</summary>
    public void Add(string folder, Template template) => Add(folder + template.Name, () => template);

    /// <summary>The resource at a path, or null when there is none of that kind.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!_made.TryGetValue(path, out var resource) && _makers.TryGetValue(path, out var make))
            _made[path] = resource = make();
        return resource as T;
    }

    /// <summary>The resource at a path that the game can't do without.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new ContentException($"No {typeof(T).Name} has the path {path}.");
}
