namespace Ironlane.Engine.Tweening;

/// <summary>A change spread over unscaled engine time. It runs from the moment it is made, and eases out unless told otherwise.</summary>
public sealed class Tween
{
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private Action? _completed;
    private float _elapsed;
    private bool _repeats;

    private Tween(float seconds, Action<float> apply)
    {
        _seconds = seconds;
        _apply = apply;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;
    public bool IsPaused { get; set; }

    /// <summary>How fast its time passes; 0 holds it.</summary>
    public float Speed { get; set; } = 1;

    internal object? Id { get; private set; }
    internal ITweenTarget? Target { get; private set; }

    /// <summary>Hands <paramref name="apply"/> the eased share of the change, from 0 to exactly 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply) => new(seconds, apply);

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(seconds, share => set(float.Lerp(from, to, share)));

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(seconds, share => set(Vector2.Lerp(from, to, share)));

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(seconds, share => set(Vector3.Lerp(from, to, share)));

    /// <summary>Takes over tweens that were just made and plays them one after another, each with its own ease.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        foreach (var step in steps)
            step.Kill();
        var seconds = steps.Sum(step => step._seconds);
        return new Tween(seconds, share => SeekThrough(steps, share * seconds)).Eased(Ease.Linear);
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Files the tween under an id, by which the <see cref="Tweener"/> kills or completes it.</summary>
    public Tween Named(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties the tween to what it changes, so that it dies with it.</summary>
    public Tween On(ITweenTarget target)
    {
        Target = target;
        return this;
    }

    /// <summary>Starts over at its end, until it is killed.</summary>
    public Tween Repeating()
    {
        _repeats = true;
        return this;
    }

    /// <summary>Adds an action for when the tween completes. A killed tween never runs it.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to its end and runs its completion.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (Target is { IsGone: true })
            return;
        _apply(1);
        _completed?.Invoke();
    }

    internal void Advance(float seconds)
    {
        if (Target is { IsGone: true })
            Kill();
        if (!IsRunning || IsPaused)
            return;
        _elapsed += seconds * Speed;
        if (_repeats && _elapsed >= _seconds)
            _elapsed %= _seconds;
        if (_elapsed >= _seconds)
            Complete();
        else if (_elapsed >= 0)
            _apply(_ease.At(_elapsed / _seconds));
    }

    private static void SeekThrough(Tween[] steps, float time)
    {
        foreach (var step in steps)
        {
            step._apply(step._ease.At(time / step._seconds));
            if ((time -= step._seconds) < 0)
                return;
        }
    }
}
