using Ironlane.Engine.Animation;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Effects;

/// <summary>Plays the run's visual effects, and keeps them in step with slow motion.</summary>
public sealed partial class EffectManager : Singleton<EffectManager>
{
    private readonly List<SceneObject>[] _lists =
    [
        [],
        [],
        [],
        [],
    ];

    /// <summary>The pooled effects that are living out a set time, with the list that each is in.</summary>
    private readonly Dictionary<SceneObject, EffectList> _timed = [];

    /// <summary>What ends the time of each pooled effect that has been timed, kept for its next use.</summary>
    private readonly Dictionary<SceneObject, Recycler> _recyclers = [];

    /// <summary>Makes an effect follow the time scale from now on.</summary>
    public void AddEffect(SceneObject effect, EffectList type)
    {
        if (!ListOf(type).Contains(effect))
            ListOf(type).Add(effect);
        SetSpeed(effect, type, Timers.TimeScale);
    }

    public void RemoveEffect(SceneObject effect, EffectList type) => ListOf(type).Remove(effect);

    /// <summary>Returns a pooled effect, whether or not its life is over.</summary>
    public void RecycleEffect(SceneObject effect, EffectList type)
    {
        _timed.Remove(effect);
        RemoveEffect(effect, type);
        Timers.Remove(effect);
        Pool.Push(effect);
    }

    public void DestroyEffect(SceneObject effect, EffectList type)
    {
        _timed.Remove(effect);
        _recyclers.Remove(effect);
        RemoveEffect(effect, type);
        effect.Destroy();
    }

    /// <summary>Hides a shared effect until its next use. No shared effect is road-bound: that list means the mixed one.</summary>
    public void RecycleSingleEffect(SceneObject? effect, EffectList type)
    {
        if (effect is null)
            return;
        RemoveEffect(effect, type is EffectList.Particles or EffectList.Animators ? type : EffectList.Mixed);
        effect.IsActive = false;
    }

    public void ChangeParticleEffectSpeed(SceneObject effect, float scale) =>
        effect.ForEach(scale, static (ParticleEmitter emitter, float speed) => emitter.Speed = speed);

    public void ChangeAnimationEffectSpeed(SceneObject effect, float scale) =>
        effect.ForEach(scale, static (Animator animator, float speed) => animator.Speed = speed);

    public void ChangeMixEffectSpeed(SceneObject effect, float scale)
    {
        ChangeParticleEffectSpeed(effect, scale);
        ChangeAnimationEffectSpeed(effect, scale);
    }

    public void TimeScaleChange(float scale)
    {
        for (var type = EffectList.Particles; type <= EffectList.RoadBound; type++)
            foreach (var effect in ListOf(type))
                SetSpeed(effect, type, scale);
    }

    /// <summary>
    /// Cuts short every effect that is living out its time. The clock stands still through the revive offer and the
    /// results, so an explosion or a flash of the run's last moments would otherwise play on in the hub.
    /// </summary>
    public void EndTimedEffects()
    {
        foreach (var (effect, type) in _timed.ToArray())
            if (Pool.IsSpare(effect))
                _timed.Remove(effect);
            else
                RecycleEffect(effect, type);
    }

    public void CleanCanCleanEffect()
    {
        foreach (var effect in ListOf(EffectList.RoadBound).ToArray())
            RecycleEffect(effect, EffectList.RoadBound);
    }

    private List<SceneObject> ListOf(EffectList type) => _lists[(int)type];

    private void SetSpeed(SceneObject effect, EffectList type, float scale)
    {
        if (type == EffectList.Mixed)
            ChangeMixEffectSpeed(effect, scale);
        else if (type == EffectList.Animators)
            ChangeAnimationEffectSpeed(effect, scale);
        else
            ChangeParticleEffectSpeed(effect, scale);
    }
}
