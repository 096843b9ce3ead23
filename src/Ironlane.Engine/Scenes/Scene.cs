using Ironlane.Engine.Graphics;
using Ironlane.Engine.Physics;

namespace Ironlane.Engine.Scenes;

/// <summary>The objects of a runtime, and the loop that gives their components their hooks.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly Dictionary<string, List<SceneObject>> _tagged = [];
    private readonly List<Component> _toCreate = [];
    private readonly List<Component> _toStart = [];
    private readonly List<SceneObject> _toRemove = [];
    private readonly List<(SceneObject Object, double Time)> _timedEnds = [];
    private readonly HookList _steps;
    private readonly HookList _frames;
    private readonly HookList _animations;
    private readonly HookList _viewWatchers;
    private readonly HookList[] _hookLists;
    private int _assemblyDepth;
    private string? _sceneToLoad;
    private ViewVolume? _view;

    internal Scene(Runtime runtime)
    {
        Runtime = runtime;
        Physics = new PhysicsWorld(runtime);
        _steps = new HookList(runtime, nameof(Component.OnStep), static component => component.OnStep());
        _frames = new HookList(runtime, nameof(Component.OnFrame), static component => component.OnFrame());
        _animations = new HookList(runtime, nameof(Component.OnAnimate), static component => component.OnAnimate());
        _viewWatchers = new HookList(runtime, nameof(Component.OnLeaveView), WatchView);
        _hookLists = [_steps, _frames, _animations, _viewWatchers];
    }

    public Runtime Runtime { get; }
    public PhysicsWorld Physics { get; }

    /// <summary>The objects without a parent, active or not.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The live cameras that draw something: to the screen, or into a texture.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The camera whose picture fills the screen.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The light and air of the world: that of the backdrop activated last.</summary>
    public Atmosphere? Atmosphere { get; internal set; }

    /// <summary>Replaces the scene's objects now, but for those that survive loads.</summary>
    public void Load(string name)
    {
        var layout = Runtime.Resources.Require<SceneLayout>(SceneLayout.Folder + name);
        foreach (var root in _roots.ToArray())
            if (!root.SurvivesLoads)
                root.Destroy();
        Assemble(layout.Build);
    }

    /// <summary>Loads at the start of the next frame, so that this one can be shown first.</summary>
    public void LoadAsync(string name) => _sceneToLoad = name;

    /// <summary>Builds objects with their creation hooks held back until all of them stand.</summary>
    public void Assemble(Action build)
    {
        _assemblyDepth++;
        try
        {
            build();
        }
        finally
        {
            _assemblyDepth--;
        }
        RunCreationHooks();
    }

    /// <summary>The first active object of that name, anywhere in the scene.</summary>
    public SceneObject? Find(string name) =>
        _roots
            .SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(each => each.IsActiveInScene && each.Name == name);

    /// <summary>Refills <paramref name="found"/> with the active objects that carry a tag, oldest first.</summary>
    public List<SceneObject> FindTagged(string tag, List<SceneObject> found)
    {
        found.Clear();
        if (_tagged.TryGetValue(tag, out var candidates))
            foreach (var candidate in candidates)
                if (candidate.IsActiveInScene)
                    found.Add(candidate);
        return found;
    }

    internal void BeginFrame()
    {
        if (_sceneToLoad is not { } name)
            return;
        _sceneToLoad = null;
        Load(name);
    }

    internal void Step()
    {
        RunStartHooks();
        _steps.Run();
        Physics.ReportContacts();
    }

    internal void Frame()
    {
        RunStartHooks();
        _frames.Run();
    }

    internal void Animate()
    {
        _animations.Run();
        _view = MainCamera?.ViewVolume;
        _viewWatchers.Run();
    }

    internal void EndFrame()
    {
        for (var i = _timedEnds.Count - 1; i >= 0; i--)
        {
            if (_timedEnds[i].Time > Runtime.Time.Now)
                continue;
            _timedEnds[i].Object.Destroy();
            _timedEnds.RemoveAt(i);
        }
        if (_toRemove.Count == 0)
            return;
        for (var i = 0; i < _toRemove.Count; i++)
            _toRemove[i].Remove();
        _toRemove.Clear();
        foreach (var list in _hookLists)
            list.DropDestroyed();
    }

    internal void Quit()
    {
        foreach (var component in _roots.SelectMany(root => root.FindAll<Component>()).ToArray())
            Runtime.Guard(component.OnQuit);
    }

    internal void Register(Component component)
    {
        foreach (var list in _hookLists)
            list.Offer(component);
        _toCreate.Add(component);
        RunCreationHooks();
    }

    internal void QueueStart(Component component) => _toStart.Add(component);

    internal void QueueRemoval(SceneObject doomed) => _toRemove.Add(doomed);

    internal void DestroyLater(SceneObject doomed, float seconds) =>
        _timedEnds.Add((doomed, Runtime.Time.Now + seconds));

    internal List<SceneObject> RootList => _roots;

    internal void Retag(SceneObject target, string from, string to)
    {
        if (from != "")
            _tagged[from].Remove(target);
        if (to == "")
            return;
        if (!_tagged.TryGetValue(to, out var list))
            _tagged[to] = list = [];
        list.Add(target);
    }

    private void RunCreationHooks()
    {
        if (_assemblyDepth > 0 || _toCreate.Count == 0)
            return;
        var made = _toCreate.ToArray();
        _toCreate.Clear();
        foreach (var component in made)
            component.Create();
    }

    private void RunStartHooks()
    {
        for (var i = 0; i < _toStart.Count; i++)
            _toStart[i].StartOnce();
        _toStart.Clear();
    }

    private void WatchView(Component component)
    {
        const float objectRadius = 0.5f;
        var inView = _view?.Touches(component.Owner.Position, objectRadius) ?? false;
        var left = component.WasInView && !inView;
        component.WasInView = inView;
        if (left)
            component.OnLeaveView();
    }
}
