using Ironlane.Engine.Graphics;

namespace Ironlane.Engine.Scenes;

// The turns of a frame: creation and start hooks as objects come, steps, frames and animations, and the end of the
// frame, where what was destroyed is taken away.
public sealed partial class Scene
{
    /// <summary>Every object counts as a ball this large when its leaving the view is judged.</summary>
    private const float ObjectRadius = 0.5f;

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
    private ViewVolume? _view;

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

    /// <summary>Tells the hook lists that a component has come to life or left it.</summary>
    internal void NoteLive(Component component)
    {
        foreach (var list in _hookLists)
            list.NoteLive(component);
    }

    internal void QueueRemoval(SceneObject doomed) => _toRemove.Add(doomed);

    internal void DestroyLater(SceneObject doomed, float seconds) =>
        _timedEnds.Add((doomed, Runtime.Time.Now + seconds));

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
        var inView = _view?.Touches(component.Owner.Position, ObjectRadius) ?? false;
        var left = component.WasInView && !inView;
        component.WasInView = inView;
        if (left)
            component.OnLeaveView();
    }
}
