/*
 * Rewrites a node tree into plain elements, with styles, component names and dotted overrides
 * resolved. Expand treats each node in a fixed order: its styles, its children, the component that
 * a capitalised kind names, and last its overrides. Each step makes new nodes, because styles and
 * components are shared by the places that use them. Where attributes clash, the one nearest to
 * the use wins: an element's own over its style's, and an override over the part's.
 */
namespace Ironlane.Engine.Ui.Packages;

/// <summary>Writes a layout out in full: styles into attributes, components into their elements, overrides onto their parts.</summary>
internal static class Expander
{
    /// <summary>
    /// Nested elements, components and styles all count; a depth of 40 still passes and 41 is a
    /// fault.
    /// </summary>
    private const int DeepestNesting = 40;

    public static Node Expand(Node node, int depth = 0)
    {
        CheckDepth(node, depth);
        node = Styled(node, depth) with { Children = [.. node.Children.Select(child => Expand(child, depth + 1))] };
        if (char.IsUpper(node.Kind[0]))
        {
            // The component is expanded in full first, so that its parts exist when HandDown looks
            // for them. Children written at the use come after the component's own.
            var component = Expand(new Value("element", node.Kind, node.Source).Item, depth + 1);
            var attributes = component.Attributes.Without("name").SetItems(node.Attributes);
            node = new Node(component.Kind, node.Source, attributes, [.. component.Children, .. node.Children]);
        }
        return HandDown(node, depth);
    }

    /// <summary>Lays the node's styles under its own attributes, a later style over an earlier.</summary>
    private static Node Styled(Node node, int depth)
    {
        CheckDepth(node, depth);
        if (node.Find("style") is not { } styles)
            return node;
        var attributes = AttributeSets.Empty;
        // If style a sets a size of 20 and b one of 24, "a b" gives 24, unless the node has its
        // own size. A style may have styles too, hence the recursion; its name is dropped because
        // it names the style, not the element.
        foreach (var name in styles.Words)
        {
            var style = styles.Source.Package.Find("style", name) ?? throw styles.Part(name).Expected("a style");
            attributes = attributes.SetItems(Styled(style, depth + 1).Attributes.Without("name"));
        }
        return node with { Attributes = attributes.SetItems(node.Attributes).Without("style") };
    }

    /// <summary>Passes each attribute such as "title.size" on to the part that it names.</summary>
    private static Node HandDown(Node node, int depth)
    {
        var overrides = node.Attributes.Values.Where(value => value.Name.Contains('.')).ToArray();
        foreach (var forPart in overrides.GroupBy(value => value.Name.Split('.')[0]))
        {
            // Only the first part of the name is cut off: "title.icon.size" reaches title as
            // "icon.size", which Override hands down again.
            var inner = AttributeSets.Of(
                forPart.Select(value => value with { Name = value.Name[(forPart.Key.Length + 1)..] })
            );
            // Styled resolves an override such as "title.style" here. The part's own styles are
            // already merged into its attributes, so the new style beats those as well.
            node = Override(node, forPart.Key, Styled(node with { Attributes = inner }, depth).Attributes, depth)
                ?? throw forPart.First().Source.Fault($"there is no part \"{forPart.Key}\" to override");
        }
        return node with { Attributes = node.Attributes.Without(overrides.Select(value => value.Name)) };
    }

    private static Node? Override(Node parent, string name, IReadOnlyDictionary<string, Value> attributes, int depth)
    {
        // Only the first match is changed. Groups are searched through, but parts inside any other
        // element are not found from here.
        foreach (var (index, child) in parent.Children.Index())
        {
            var changed =
                child.Name == name ? HandDown(child.With(attributes), depth)
                : child.Kind == "group" ? Override(child, name, attributes, depth)
                : null;
            if (changed is not null)
                return parent with
                {
                    Children = [.. parent.Children.Take(index), changed, .. parent.Children.Skip(index + 1)],
                };
        }
        return null;
    }

    private static void CheckDepth(Node node, int depth)
    {
        // Without this limit, a component or style that uses itself would recurse until the stack
        // ran out.
        if (depth > DeepestNesting)
            throw node.Source.Fault($"<{node.Kind}> is defined in terms of itself");
    }
}
