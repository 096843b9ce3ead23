using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Run.Effects;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Roads;

/// <summary>A road rocket: a second's warning on a lane, then the rocket itself, straight down it.</summary>
public sealed class RPG : MoveableObject
{
    /// <summary>The mode of a rocket that keeps to the lane of its pattern. Any other starts at the car.</summary>
    public const int InLane = 1;

    /// <summary>The mode of a rocket whose warning follows the car.</summary>
    public const int Tracking = 2;

    private const float WarningSeconds = 1;
    private const float TrackingShare = 0.1f;
    private const float EndZ = -18;

    private static readonly Vector3 Thrust = new(0, 0, -0.3f);
    private static readonly EventType[] EndingEvents = [EventType.Clear, EventType.FullAttackKill, EventType.BossDie];

    private int _type;
    private bool _isStarted;
    private SceneObject? _effect;

    /// <summary>The part that flies.</summary>
    public required SceneObject Rpg { get; init; }

    /// <summary>Its flame.</summary>
    public required SceneObject Particle { get; init; }

    public void Init(int type)
    {
        Rpg.IsActive = Particle.IsActive = false;
        _type = type;
        _isStarted = true;
        foreach (var ending in EndingEvents)
            EventCenter.AddListener(ending, DestroyRpg);
        MoveSpeed.Restart(Vector3.Zero, isMileScale: false);
        Timers.AddDelayTimer(Owner, WarningSeconds, Launch, isTimeScale: true);
        _effect = Vfx.PlayWarn(Owner);
    }

    public void DestroyRpg() => Owner.Destroy();

    protected override void OnStep()
    {
        if (Rpg.IsActive)
            Rpg.Move(MoveSpeed.speed);
        if (_type == Tracking)
            Owner.Move(Vector3.UnitX * ((Car.Owner.Position.X - Owner.Position.X) * TrackingShare));
        if (Rpg.Position.Z < EndZ)
            DestroyRpg();
    }

    protected override void OnDestroy()
    {
        if (!_isStarted)
            return;
        Timers.Remove(Owner);
        foreach (var ending in EndingEvents)
            EventCenter.RemoveListener(ending, DestroyRpg);
        if (_effect is not null)
            Vfx.DestroyEffect(_effect, EffectList.Particles);
    }

    private void Launch()
    {
        Rpg.IsActive = Particle.IsActive = true;
        _type = InLane;
        MoveSpeed.speed = GameConfigManager.BaseSpeed + Thrust;
    }
}
