using Ironlane.Engine.Ui.Packages;

namespace Ironlane.Engine.Ui;

/// <summary>A panel's keyed animation. It runs on unscaled time and finishes even while the panel is hidden.</summary>
public sealed class Transition : IMotion
{
    /// <summary>A number of plays that never ends.</summary>
    public const int Forever = -1;

    // Sixty frames of a sixtieth of a second must make a whole second.
    private const float Tolerance = 1e-4f;

    private readonly Timeline _timeline;
    private readonly Widget[] _targets;
    private Dictionary<string, Action>? _hooks;
    private Action? _completed;
    private float _time;
    private int _playsLeft;
    private int _nextHook;
    private bool _isBackward;

    internal Transition(Timeline timeline, Widget[] targets) => (_timeline, _targets) = (timeline, targets);

    public string Name => _timeline.Name;
    public float Length => _timeline.Length;
    public bool IsPlaying { get; private set; }

    /// <summary>1 is as written, 0 holds it still.</summary>
    public float Speed { get; set; } = 1;

    bool IMotion.IsMoving => IsPlaying;

    /// <summary>Plays it from the start. A play that was under way is dropped, and its completion with it.</summary>
    public void Play(Action? completed = null) => Start(0, false, 1, completed);

    public void Play(int times, Action? completed = null) => Start(0, false, times, completed);

    public void PlayFrom(float time, Action? completed = null) => Start(time, false, 1, completed);

    /// <summary>Plays it back to the start: from where it is if it is playing, else from its end.</summary>
    public void PlayBackward(Action? completed = null) => Start(IsPlaying ? _time : Length, true, 1, completed);

    /// <summary>If it is playing, jumps to where it would have ended, without its completion.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        (IsPlaying, _completed) = (false, null);
        Pose(_isBackward ? 0 : Length);
    }

    /// <summary>Sets what runs when a forward play passes the hook of this name.</summary>
    public void SetHook(string name, Action action)
    {
        if (!_timeline.Hooks.Any(hook => hook.Name == name))
            throw new KeyNotFoundException($"transition \"{Name}\" has no hook \"{name}\"");
        (_hooks ??= [])[name] = action;
    }

    void IMotion.Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        _time += seconds * (_isBackward ? -Speed : Speed);
        Pose(Math.Clamp(_time, 0, Length));
        FireHooks();
        if (!IsPlaying || (_isBackward ? _time > Tolerance : _time < Length - Tolerance))
            return;

        if (_playsLeft == Forever || --_playsLeft > 0)
        {
            (_time, _nextHook) = (_time - Length, 0);
            return;
        }
        var completed = _completed;
        Stop();
        if (completed is not null)
            Runtime.Current.Guard(completed);
    }

    /// <summary>A loop only decorates, so it is posed from the clock when it is drawn and costs nothing otherwise.</summary>
    internal void PoseIfLooping()
    {
        if (_timeline.Loops)
            Pose((float)(Runtime.Current.Time.Now % Length));
    }

    private void Start(float time, bool isBackward, int plays, Action? completed)
    {
        (_time, _isBackward, _playsLeft, _completed, IsPlaying) = (time, isBackward, plays, completed, true);

        // Counted by hand: the HUD plays its transitions at every kill and every hit.
        _nextHook = 0;
        foreach (var hook in _timeline.Hooks)
            _nextHook += isBackward || hook.Time < time ? 1 : 0;
        Pose(time);
        Runtime.Current.Ui.Run(this);
    }

    private void FireHooks()
    {
        while (IsPlaying && _nextHook < _timeline.Hooks.Length && _timeline.Hooks[_nextHook].Time <= _time + Tolerance)
        {
            var name = _timeline.Hooks[_nextHook++].Name;
            if (_hooks?.GetValueOrDefault(name) is { } action)
                Runtime.Current.Guard(action);
        }
    }

    private void Pose(float time)
    {
        for (var i = 0; i < _targets.Length; i++)
            _timeline.Tracks[i].Pose(_targets[i], time);
    }
}
