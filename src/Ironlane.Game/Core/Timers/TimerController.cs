using Ironlane.Engine;
using Ironlane.Game.Run.Effects;

namespace Ironlane.Game.Core.Timers;

/// <summary>The timer service: a real and a scaled clock that advance with each physics step, and the timers on them.</summary>
public sealed class TimerController : SceneSingleton<TimerController>
{
    /// <summary>Never given as an id: what an owner stores while none of its timers runs.</summary>
    public const int NoTimer = int.MinValue;
    public const int Forever = -1;

    private const double StepLength = 0.02;

    /// <summary>A timer this close to its time is due, so that rounding never makes it a whole step late.</summary>
    private const double Tolerance = 1e-6;

    private readonly List<TimerHandler> _actions = [];

    /// <summary>Ended timers, reused by the next ones: guns and effects start timers all through a run.</summary>
    private readonly Stack<TimerHandler> _spare = [];
    private float _timeScale = 1;
    private bool _isRemoveAll;
    private int _id = NoTimer + 1;

    /// <summary>The real clock, in seconds.</summary>
    public double RunTime { get; private set; }

    /// <summary>The clock that slow motion slows, in seconds.</summary>
    public double RunScaleTime { get; private set; }

    /// <summary>The pace of the run: 1 in play, less in slow motion, 0 at a standstill.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            EffectManager.Instance.TimeScaleChange(value);
        }
    }

    public int TimerCount => _actions.Count(timer => !timer.IsQueuedForRemoval);

    /// <summary>Adds a timer that first runs at once. By default it replaces the owner's timers with the same action.</summary>
    public int AddTimer(
        object obj,
        float tempTime,
        int repeatTimes,
        Action repeatAction,
        bool isTimeScale,
        bool isDeleteSame = true
    ) => AddTimer(obj, tempTime, repeatTimes, repeatAction, isTimeScale, null, 0, isDeleteSame);

    /// <summary>Adds a timer that first runs after a delay. By default it replaces none.</summary>
    public int AddTimer(
        object obj,
        float tempTime,
        int repeatTimes,
        Action repeatAction,
        bool isTimeScale,
        float delayTime,
        bool isDeleteSame = false
    ) => AddTimer(obj, tempTime, repeatTimes, repeatAction, isTimeScale, null, delayTime, isDeleteSame);

    /// <summary>Adds a timer whose <paramref name="completeAction"/> follows its last run in the same step.</summary>
    public int AddTimer(
        object obj,
        float tempTime,
        int repeatTimes,
        Action? repeatAction,
        bool isTimeScale,
        Action? completeAction,
        float delayTime,
        bool isDeleteSame
    )
    {
        if (isDeleteSame)
            Remove(obj, repeatAction);
        var timer = _spare.TryPop(out var spare) ? spare : new TimerHandler();
        _actions.Add(
            timer.Start(
                GetId(),
                obj,
                repeatTimes,
                tempTime,
                repeatAction,
                completeAction,
                isTimeScale,
                GetRunTime(isTimeScale) + delayTime
            )
        );
        return _id;
    }

    /// <summary>Runs an action once. With <paramref name="isDeleteSame"/> it replaces all of the owner's pending delays.</summary>
    public int AddDelayTimer(object obj, float delayTime, Action action, bool isTimeScale, bool isDeleteSame = false) =>
        AddTimer(obj, 0, 1, null, isTimeScale, action, delayTime, isDeleteSame);

    /// <summary>Raises a value a little at each step. No owner's removal ends it: keep the id to do that.</summary>
    public int TweenValue(
        float startValue,
        float endValue,
        float duration,
        Action<float> repeatAct,
        bool isTimeScale,
        Action? completeAct
    )
    {
        var step = (endValue - startValue) / (duration / FrameClock.StepLength);
        var value = startValue;
        var id = NoTimer;
        repeatAct(value);
        return id = AddTimer(Owner, FrameClock.StepLength, Forever, Advance, isTimeScale: false, isDeleteSame: false);

        void Advance()
        {
            value += step * (isTimeScale ? _timeScale : 1);
            repeatAct(value);
            if (value < endValue)
                return;
            Remove(id);
            completeAct?.Invoke();
        }
    }

    /// <summary>Ends an owner's timers from the next step on.</summary>
    public void Remove(object obj)
    {
        foreach (var timer in _actions)
            timer.IsQueuedForRemoval |= timer.Obj == obj;
    }

    /// <summary>Ends an owner's timers with that action, or its delays when there is none, from the next step on.</summary>
    public void Remove(object obj, Action? repeatAction)
    {
        foreach (var timer in _actions)
            timer.IsQueuedForRemoval |= timer.Obj == obj && timer.RepeatAction == repeatAction;
    }

    /// <summary>Ends a timer from the next step on.</summary>
    public void Remove(int id) => Find(id)?.IsQueuedForRemoval = true;

    public void RemoveAll() => _isRemoveAll = true;

    /// <summary>Holds a timer, which keeps the time that it had left.</summary>
    public void Pause(int id) => Find(id)?.IsPaused = true;

    public void Resume(int id) => Find(id)?.IsPaused = false;

    public double GetRunTime(bool isTimeScale) => isTimeScale ? RunScaleTime : RunTime;

    public int GetId() => ++_id;

    protected override void OnCreate()
    {
        TimeScale = 1;
        Publish();
    }

    protected override void OnStep()
    {
        RunTime += StepLength;
        RunScaleTime += StepLength * _timeScale;
        if (_isRemoveAll)
        {
            _isRemoveAll = false;
            foreach (var timer in _actions)
                Retire(timer);
            _actions.Clear();
            return;
        }

        RemoveQueued();

        // By index, because timers that a callback adds take their turn in this same step.
        for (var i = 0; i < _actions.Count; i++)
            Visit(_actions[i]);
    }

    private void Visit(TimerHandler timer)
    {
        if (timer.IsPaused)
        {
            timer.NextRunTime += StepLength * (timer.IsTimeScale ? _timeScale : 1);
            return;
        }

        var now = GetRunTime(timer.IsTimeScale);
        if (timer.NextRunTime > now + Tolerance)
            return;
        timer.NextRunTime = now + timer.TempTime;
        if (timer.RepeatAction is { } repeat)
            Runtime.Guard(repeat);
        if (timer.RepeatTimes == Forever || --timer.RepeatTimes > 0)
            return;
        timer.IsQueuedForRemoval = true;
        if (timer.CompleteAction is { } complete)
            Runtime.Guard(complete);
    }

    /// <summary>Takes out the timers queued for removal, keeping the order of the rest.</summary>
    private void RemoveQueued()
    {
        var kept = 0;
        for (var i = 0; i < _actions.Count; i++)
        {
            if (_actions[i].IsQueuedForRemoval)
                Retire(_actions[i]);
            else
                _actions[kept++] = _actions[i];
        }
        _actions.RemoveRange(kept, _actions.Count - kept);
    }

    private void Retire(TimerHandler timer)
    {
        timer.Forget();
        _spare.Push(timer);
    }

    private TimerHandler? Find(int id)
    {
        foreach (var timer in _actions)
            if (timer.Id == id)
                return timer;
        return null;
    }
}
