namespace Ironlane.Engine.Ui.Packages;

/// <summary>Hands out an element's attributes and remembers which, so that a misspelt one is a fault and not a silence.</summary>
internal sealed class AttributeReader(Node node)
{
    private readonly HashSet<string> _asked = [];

    public Node Node => node;

    public Value? this[string name]
    {
        get
        {
            _asked.Add(name);
            return node.Find(name);
        }
    }

    public Value Require(string name) => this[name] ?? node.Require(name);

    public void RejectTheRest()
    {
        if (node.Attributes.Values.FirstOrDefault(value => !_asked.Contains(value.Name)) is { } stray)
            throw stray.Source.Fault($"<{node.Kind}> has no attribute \"{stray.Name}\"");
    }
}
