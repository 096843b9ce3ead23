using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Bosses;

/// <summary>The level boss's grenade: lobbed onto a lane of the car's line, which a mark gives away. It kills as an obstacle.</summary>
public sealed class BossGrenade : BulletBase
{
    private const float FlightSeconds = 3;
    private const float ArcPullHeight = 15;
    private const float MarkDelay = 1.49f;

    /// <summary>The mark rides the road for so many steps, and so reaches the car's line as the grenade lands.</summary>
    private const float MarkLeadSteps = 72.5f;
    private const int MarkRoadIndex = 4;

    private readonly Lob _flight = new();
    private SceneObject? _redTarget;

    protected override EventType? AlsoEndsOn => EventType.BossDie;

    public void Init(Vector3 start, Vector3 end)
    {
        Init(0);
        var pull = ((start + end) / 2) with { Y = ArcPullHeight };
        _flight.Throw(Owner, start, pull, end with { Z = Car.Owner.Position.Z }, FlightSeconds, Explode);
        Timers.AddDelayTimer(Owner, MarkDelay, () => SetTarget((int)end.X), isTimeScale: true);
    }

    protected override void OnSpent()
    {
        _flight.Cancel();
        Timers.Remove(Owner);
        RemoveTarget();
    }

    private void RemoveTarget()
    {
        Pool.Push(_redTarget);
        _redTarget = null;
    }

    private void SetTarget(int lane)
    {
        if (IsDestroy)
            return;
        var road = CurrentRun.GetRoadByIndex(MarkRoadIndex);
        _redTarget = Assets.GetPooledInstance(Assets.RedTarget);
        _redTarget.Mount(road);
        _redTarget.Position = new Vector3(lane, 0, -road.Require<Road>().MoveSpeed.noTimeScaleSpeed.Z * MarkLeadSteps);
    }

    private void Explode()
    {
        Sounds.PlayCilp(SoundType.Explosion_1);
        Vfx.PlayBossGrenadeBoom(Owner.Position);
        Destroy();
    }
}
