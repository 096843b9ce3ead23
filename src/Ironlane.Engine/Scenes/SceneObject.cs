using Ironlane.Engine.Tweening;

namespace Ironlane.Engine.Scenes;

/// <summary>A thing in the world: a place in a tree of transforms, with the components that give it a body and a mind.</summary>
public sealed partial class SceneObject : ITweenTarget
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private string _tag = "";
    private bool _isActive = true;
    private bool _isRemoved;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scene = parent?.Scene ?? Runtime.Current.Scene;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>From 0 to 31. Cameras, rays and triggers choose by layer. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>A root with this set stays when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>Shown by a widget rather than in the world: cameras pass over it and its children.</summary>
    public bool IsHeldByUi { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Active itself, and so is every ancestor.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActive();
        }
    }

    /// <summary>What other objects recognise this one by; empty for none.</summary>
    public string Tag
    {
        get => _tag;
        set
        {
            Scene.Retag(this, _tag, value);
            _tag = value;
        }
    }

    bool ITweenTarget.IsGone => IsDestroyed;

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        Scene.Register(component);
        return component;
    }

    /// <summary>This object's component of a kind, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>This object's component of a kind that its template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this object or below it, depth first, active or not.</summary>
    public T? Find<T>()
        where T : class
    {
        var found = IsDestroyed ? null : Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find<T>();
        return found;
    }

    /// <summary>Every component of a kind on this object or below it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(each => each._components).OfType<T>();

    /// <summary>Calls <paramref name="visit"/> on every component of a kind here or below, without allocating.</summary>
    public void ForEach<T, TState>(TState state, Action<T, TState> visit)
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T match)
                visit(match, state);
        for (var i = 0; i < _children.Count; i++)
            _children[i].ForEach(state, visit);
    }

    /// <summary>The descendant at a path of names joined by "/"; the empty path is this object.</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(range);
            if (name.IsEmpty)
                continue;
            if (found.NamedChild(name) is not { } next)
                return null;
            found = next;
        }
        return found;
    }

    /// <summary>The first child of that name that is still in play, found without allocating.</summary>
    private SceneObject? NamedChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
            if (!child.IsDestroyed && name.SequenceEqual(child.Name))
                return child;
        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        IsDestroyed ? [] : _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Hands a named message to every live component of this object.</summary>
    public void Send(string message, string text = "")
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i].IsLive)
                Scene.Runtime.Guard((Receiver: _components[i], message, text), static m =>
                    m.Receiver.OnMessage(m.message, m.text)
                );
    }

    /// <summary>Takes the object and its children out of play at once; their destruction hooks run at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActive();
    }

    /// <summary>Destroys the object after some engine time.</summary>
    public void Destroy(float seconds) => Scene.DestroyLater(this, seconds);

    public override string ToString() => Name;

    internal void Remove()
    {
        if (_isRemoved)
            return;
        _isRemoved = true;
        foreach (var component in _components)
            Scene.Runtime.Guard(component, static doomed => doomed.OnDestroy());
        Tag = "";
        Siblings.Remove(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        Scene.QueueRemoval(this);
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void RefreshActive()
    {
        var active = _isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        _stepMotion = default;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshLive();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActive();
    }
}
