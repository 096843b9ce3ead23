using System.Collections.Concurrent;

namespace Ironlane.Engine.Ui.Packages;

/// <summary>
/// The components, styles and colours of all the XML files in one folder, and its SVG pictures. A name that it lacks is
/// looked for in the packages that it uses; "Package/Name" names one outright.
/// </summary>
public sealed class UiPackage
{
    private const string ItemKind = "item";

    private readonly UiLibrary _library;
    private readonly HashSet<string> _uses = [];
    private readonly Dictionary<(string Kind, string Name), Node> _definitions = [];
    private readonly ConcurrentDictionary<Node, Blueprint> _blueprints = new();

    internal UiPackage(UiLibrary library, string folder)
    {
        _library = library;
        Name = Path.GetFileName(folder);
        if (!Directory.Exists(folder))
            throw new ContentException($"there is no UI package \"{Name}\"");
        foreach (var file in Directory.GetFiles(folder, "*.svg").Order())
            Define(Node.ForPicture(this, file));
        foreach (var file in Directory.GetFiles(folder, "*.xml").Order())
        {
            var root = Node.Read(this, file);
            _uses.UnionWith(root.Find("uses")?.Words ?? []);
            foreach (var definition in root.Children)
                Define(definition);
        }
    }

    public string Name { get; }

    /// <summary>The names of its own components and pictures.</summary>
    public IEnumerable<string> Items => _definitions.Keys.Where(key => key.Kind == ItemKind).Select(key => key.Name);

    /// <summary>Whether it, or a package that it uses, has a component or picture of this name.</summary>
    public bool Has(string item) => FindItemNode(item) is not null;

    internal Blueprint Component(string name) =>
        FindItem(name) ?? throw new ContentException($"{Name} has no component \"{name}\"");

    internal Blueprint? FindItem(string name) =>
        FindItemNode(name) is { } node
            ? node.Source.Package._blueprints.GetOrAdd(node, static node => new Blueprint(Expander.Expand(node)))
            : null;

    internal Node? FindItemNode(string name) => Find(ItemKind, name);

    internal Node? Find(string kind, string name)
    {
        if (name.Split('/') is [var package, var inner])
            return _library.Package(package).Find(kind, inner);
        return _definitions.GetValueOrDefault((kind, name))
            ?? _uses
                .Select(used => _library.Package(used)._definitions.GetValueOrDefault((kind, name)))
                .FirstOrDefault(found => found is not null);
    }

    private void Define(Node node)
    {
        var key = (Kind: node.Kind is "style" or "colour" ? node.Kind : ItemKind, Name: node.Require("name").Text);
        if (!_definitions.TryAdd(key, node))
            throw node.Source.Fault($"{key.Kind} \"{key.Name}\" is already defined at {_definitions[key].Source}");
    }
}
