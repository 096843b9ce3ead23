namespace Ironlane.Engine.Tweening;

/// <summary>The running tweens of a runtime.</summary>
public sealed class Tweener(Runtime runtime)
{
    private readonly List<Tween> _tweens = [];

    public int RunningCount => _tweens.Count(tween => tween.IsRunning);

    /// <summary>Stops every tween with that id or that target where it is.</summary>
    public void Kill(object idOrTarget) => ForEach(idOrTarget, static tween => tween.Kill());

    /// <summary>Stops every tween with that id where it is. Unlike the other overload it boxes nothing, so it suits every frame.</summary>
    public void Kill<TId>(TId id)
        where TId : struct, Enum
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (_tweens[i].Id is TId named && EqualityComparer<TId>.Default.Equals(named, id))
                _tweens[i].Kill();
    }

    /// <summary>Brings every tween with that id or that target to its end, completion included.</summary>
    public void Complete(object idOrTarget) => ForEach(idOrTarget, static tween => tween.Complete());

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>A tween made by another's callback waits for the next frame.</summary>
    internal void Advance(float seconds)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            runtime.Guard((Tween: _tweens[i], seconds), static turn => turn.Tween.Advance(turn.seconds));
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void ForEach(object idOrTarget, Action<Tween> act)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (idOrTarget.Equals(_tweens[i].Id) || idOrTarget == _tweens[i].Target)
                act(_tweens[i]);
    }
}
