namespace Ironlane.Engine.Ui;

// Finding a panel's parts by name.
public partial class Panel
{
    private Transition[] _transitions = [];
    private Controller[] _controllers = [];

    public IReadOnlyList<Transition> Transitions => _transitions;

    /// <summary>The child of a name, or of a path such as "HelpTip/TipText". A group's members count as children.</summary>
    public Widget? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        if (slash >= 0)
            return (Find(path[..slash]) as Panel)?.Find(path[(slash + 1)..]);

        foreach (var child in _children)
        {
            if (path.SequenceEqual(child.Name))
                return child;
            if (child is Group group && group.Find(path) is { } member)
                return member;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a child that the layout must have.</summary>
    public T Get<T>(string path)
        where T : Widget => Find(path) as T ?? throw Lacks(typeof(T).Name, path);

    public Widget Get(string path) => Get<Widget>(path);

    /// <summary>Everything inside it, depth first, back to front.</summary>
    public IEnumerable<Widget> Descendants() =>
        _children.SelectMany(child => child is Panel panel ? panel.Descendants().Prepend(child) : [child]);

    public Transition? FindTransition(string name) => Array.Find(_transitions, transition => transition.Name == name);

    public Transition GetTransition(string name) => FindTransition(name) ?? throw Lacks(nameof(Transition), name);

    public Controller? FindController(string name) => Array.Find(_controllers, controller => controller.Name == name);

    public Controller GetController(string name) => FindController(name) ?? throw Lacks(nameof(Controller), name);

    internal void Attach(Transition transition) => _transitions = [.. _transitions, transition];

    internal void Attach(Controller controller) => _controllers = [.. _controllers, controller];

    private KeyNotFoundException Lacks(string kind, string name) => new($"\"{this}\" has no {kind} \"{name}\"");
}
