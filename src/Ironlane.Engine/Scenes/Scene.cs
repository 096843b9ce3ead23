using Ironlane.Engine.Graphics;
using Ironlane.Engine.Physics;

namespace Ironlane.Engine.Scenes;

/// <summary>The objects of a runtime, and the loop that gives their components their hooks.</summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly Dictionary<string, List<SceneObject>> _tagged = [];
    private string? _sceneToLoad;

    internal Scene(Runtime runtime)
    {
        Runtime = runtime;
        Physics = new PhysicsWorld(runtime);
        _steps = new HookList(runtime, 0, nameof(Component.OnStep), static component => component.OnStep());
        _frames = new HookList(runtime, 1, nameof(Component.OnFrame), static component => component.OnFrame());
        _animations = new HookList(runtime, 2, nameof(Component.OnAnimate), static component => component.OnAnimate());
        _viewWatchers = new HookList(runtime, 3, nameof(Component.OnLeaveView), WatchView);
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

    internal List<SceneObject> RootList => _roots;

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
}
