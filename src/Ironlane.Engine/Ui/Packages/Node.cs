namespace Ironlane.Engine.Ui.Packages;

/// <summary>An element of a layout, with each attribute remembering where it was written.</summary>
internal sealed record Node(
    string Kind,
    Source Source,
    IReadOnlyDictionary<string, Value> Attributes,
    IReadOnlyList<Node> Children
)
{
    /// <summary>The attribute that holds a picture's file, which no layout can write.</summary>
    public const string FileAttribute = "(file)";

    public string Name => Find("name")?.Text ?? "";

    public static Node Read(UiPackage package, string file) =>
        LayoutReader.Read(File.ReadAllText(file), line => new Source(package, file, line));

    /// <summary>The item that an SVG file stands for: a picture named after it.</summary>
    public static Node ForPicture(UiPackage package, string file)
    {
        var source = new Source(package, file, 1);
        Value[] attributes =
        [
            new("name", Path.GetFileNameWithoutExtension(file), source),
            new(FileAttribute, file, source),
        ];
        return new Node("picture", source, AttributeSets.Of(attributes), []);
    }

    /// <summary>An attribute; one written empty counts as absent, which is how a style's is taken back.</summary>
    public Value? Find(string name) => Attributes.GetValueOrDefault(name) is { Text.Length: > 0 } value ? value : null;

    public Value Require(string name) => Find(name) ?? throw Source.Fault($"<{Kind}> needs \"{name}\"");

    public Node With(IEnumerable<KeyValuePair<string, Value>> attributes) =>
        this with
        {
            Attributes = Attributes.SetItems(attributes),
        };
}
