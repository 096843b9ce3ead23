using Ironlane.Engine;
using Ironlane.Game.Core;

namespace Ironlane.Game.Services.Sdk;

/// <summary>
/// The SDK's heartbeat: runs its actions twice a second, whatever the run's time scale. Additions and removals wait
/// for the next tick and then apply in the order they were made, so an action may change the list while it runs.
/// </summary>
public sealed class AdTickObject : SceneSingleton<AdTickObject>
{
    public const int TickMilliseconds = 500;
    private const double TickSeconds = TickMilliseconds / 1000.0;
    private const double DelaySeconds = 10;

    private readonly List<Action> _actions = [];
    private readonly Queue<(Action Action, bool IsAdded)> _changes = [];
    private readonly Queue<Action> _delayActions = [];
    private double _nextTick;
    private double _delayEnd;

    /// <summary>The engine time by which the SDK measures its waits, in seconds.</summary>
    internal static double Now => Runtime.Current.Time.Now;

    /// <summary>Runs the action on every tick from the next one. Added twice, it runs twice.</summary>
    public void AddAction(Action? action)
    {
        if (action is not null)
            _changes.Enqueue((action, true));
    }

    /// <summary>Takes back one addition of the same method on the same object.</summary>
    public void RemoveAction(Action? action)
    {
        if (action is not null)
            _changes.Enqueue((action, false));
    }

    /// <summary>Runs the action once, with all other delayed ones, ten seconds after the first of them was given.</summary>
    public void DelayTimeAction(Action action)
    {
        if (_delayActions.Count == 0)
            _delayEnd = Now + DelaySeconds;
        _delayActions.Enqueue(action);
    }

    protected override void OnCreate() => Publish();

    protected override void OnStart() => _nextTick = Now;

    protected override void OnFrame()
    {
        if (_delayActions.Count > 0 && Now >= _delayEnd)
            DelayRepeat();
        if (Now < _nextTick)
            return;

        _nextTick += TickSeconds;
        Tick();
    }

    private void Tick()
    {
        while (_changes.TryDequeue(out var change))
        {
            if (change.IsAdded)
                _actions.Add(change.Action);
            else
                _actions.Remove(change.Action);
        }

        foreach (var action in _actions)
            action();
    }

    private void DelayRepeat()
    {
        var due = _delayActions.ToArray();
        _delayActions.Clear();
        foreach (var action in due)
            action();
    }
}
