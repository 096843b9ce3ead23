using Ironlane.Engine;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Data.Tables;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Pickups;

/// <summary>Something to collect: it drifts ahead a little, falls back towards the car, and answers the magnet.</summary>
public abstract class PropBase : MoveableObject
{
    /// <summary>The height at which pickups float.</summary>
    public const float Height = 0.5f;

    private const float MostStartX = 0.04f;
    private const float MostStartZ = 0.08f;
    private const float FallBackPerStep = 0.003f;
    private const float FastestFallBack = -0.4f;
    private const float PullPace = 0.5f;
    private const float BounceX = 3;
    private const float LeastTumble = 3;
    private const float MostTumble = 4;

    private readonly Speed _circleSpeed = Speed.Steady(Vector3.Zero);
    private readonly CallBack _clearDestroy;
    private readonly Action _spin;
    private PropType _propType;
    private bool _isInit;

    /// <summary>Its listener and its spin are made once: pickups come and go all through a run.</summary>
    protected PropBase() => (_clearDestroy, _spin) = (ClearDestroy, Spin);

    protected SceneObject? CurModel { get; private set; }

    /// <summary>Flies to the car from any distance.</summary>
    protected virtual bool IsSummoned => false;

    /// <summary>The sideways drift, from −1 to 1, which also sets the spin.</summary>
    protected float Drift => MoveSpeed.noScaleSpeed.X / MostStartX;

    public PropType GetPropType() => _propType;

    public void Destroy()
    {
        if (!_isInit)
            return;
        _isInit = false;
        EventCenter.RemoveListener(EventType.Clear, _clearDestroy);
        Timers.Remove(Owner);
        Pool.Push(CurModel);
        CurModel = null;
        Pool.Push(Owner);
    }

    /// <summary>Begins a use: free of any road segment, drifting and spinning.</summary>
    protected void Begin(PropType propType, SceneObject? model, float driftScale = 1)
    {
        (_propType, _isInit, CurModel) = (propType, true, model);
        EventCenter.AddListener(EventType.Clear, _clearDestroy);
        Owner.Mount(CurrentRun.RoadGroup.Parent);
        model?.Mount(Owner, default, GameConfigManager.BaseRotation);
        MoveSpeed.Restart(RandomSpeed() * driftScale, isMileScale: false);
        _circleSpeed.speed = RandomCircle();
        if (_circleSpeed.noScaleSpeed != Vector3.Zero)
            Timers.AddTimer(Owner, FrameClock.StepLength, TimerController.Forever, _spin, isTimeScale: true);
    }

    /// <summary>The spin in degrees a step: by default a tumble about two axes.</summary>
    protected virtual Vector3 RandomCircle() => new Vector3(1, 1, 0) * (Drift * Dice.Range(LeastTumble, MostTumble));

    /// <summary>The road is being cleared.</summary>
    protected virtual void ClearDestroy() => Destroy();

    protected override void OnStep()
    {
        if (!_isInit)
            return;
        Advance();
        var velocity = MoveSpeed.noScaleSpeed;
        if (velocity.Z > FastestFallBack)
            velocity.Z -= FallBackPerStep * Timers.TimeScale;
        if (IsSummoned || Config.CheckIsNextToMagnet(Owner, Car.Owner))
            velocity = ((Car.Owner.Position - Owner.Position) with { Y = 0 }).Normalised() * PullPace;
        else if (IsHeadingOffTheRoad(velocity))
            Bounce(ref velocity);
        MoveSpeed.speed = velocity;
        if (Config.CheckIsOutScreen(Owner, RunEdge.Both))
            Destroy();
    }

    private static Vector3 RandomSpeed() => new(Dice.Range(-MostStartX, MostStartX), 0, Dice.Range(0, MostStartZ));

    private bool IsHeadingOffTheRoad(Vector3 velocity) =>
        MathF.Abs(Owner.Position.X) > BounceX && Owner.Position.X * velocity.X > 0;

    private void Bounce(ref Vector3 velocity)
    {
        velocity.X = -velocity.X;
        _circleSpeed.x = -_circleSpeed.noScaleSpeed.X;
    }

    private void Spin() => Owner.Turn(_circleSpeed.speed);
}
