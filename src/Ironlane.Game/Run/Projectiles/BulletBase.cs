using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>The base of every pooled projectile. However a use ends, it returns to its pool once.</summary>
public abstract class BulletBase : MoveableObject
{
    private readonly CallBack _destroy;

    protected BulletBase() => _destroy = Destroy;

    public float Atk { get; protected set; }
    public bool IsDestroy { get; private set; } = true;

    /// <summary>A further event, besides the clearing of the road, that ends this kind of projectile.</summary>
    protected virtual EventType? AlsoEndsOn => null;

    public float GetAtk() => Atk;

    /// <summary>Begins a use, at rest.</summary>
    public virtual void Init(float atk)
    {
        MoveSpeed.Restart(Vector3.Zero);
        Atk = atk;
        IsDestroy = false;
        EventCenter.AddListener(EventType.Clear, _destroy);
        if (AlsoEndsOn is { } ending)
            EventCenter.AddListener(ending, _destroy);
    }

    /// <summary>Begins a use, flying nose first at a velocity.</summary>
    public void Init(Vector3 velocity, float atk)
    {
        Init(atk);
        MoveSpeed.speed = velocity;
        Owner.LookAt(Owner.Position + velocity);
    }

    public void Destroy()
    {
        if (IsDestroy)
            return;
        IsDestroy = true;
        EventCenter.RemoveListener(EventType.Clear, _destroy);
        if (AlsoEndsOn is { } ending)
            EventCenter.RemoveListener(ending, _destroy);
        OnSpent();
        Pool.Push(Owner);
    }

    /// <summary>Ends whatever this use had started.</summary>
    protected virtual void OnSpent() { }

    /// <summary>Flies on at its own pace along its heading.</summary>
    protected void FlyAhead(float pace)
    {
        MoveSpeed.IsMileScale = false;
        MoveSpeed.speed = Owner.Forward * pace;
    }

    /// <summary>Covers a step's way, and ends on leaving the run area.</summary>
    protected void AdvanceUntil(RunEdge edge)
    {
        Advance();
        if (Config.CheckIsOutScreen(Owner, edge))
            Destroy();
    }
}
