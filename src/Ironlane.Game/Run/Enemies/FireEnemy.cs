using Ironlane.Game.Core;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Run.Roads;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

/// <summary>The gun car: it all but keeps pace with the player, and shoots until it is killed or has drawn level.</summary>
public sealed class FireEnemy : ArmedEnemy
{
    private const float BulletDamage = 30;
    private const float FightingRange = 20;
    private const float LingeringPace = 0.1f;
    private const float BurstInterval = 3;

    /// <summary>The share of its full health that a tanker's blast takes.</summary>
    private const float BlastShare = 0.3f;

    private bool _isCanShoot;
    private int? _useLine;

    public override void Init()
    {
        SetKind(GameController.EnemyType.Fire, static row => row.AttackEnemy);
        base.Init();
        _isCanShoot = false;
        Atk = BulletDamage;
    }

    /// <summary>Notes the lane that was reserved for its approach.</summary>
    public void SetUseLine(int line) => _useLine = line;

    public void OilCarAttack() => LoseHp(BlastShare * MaxHp);

    /// <summary>A new gun car takes its values once more as it comes into play, still listening to each event once.</summary>
    protected override void OnStart()
    {
        if (IsDestroy)
            return;
        LeavePlay();
        Init();
    }

    protected override void Drive()
    {
        Aim();
        if (Arrives(FightingRange, GameConfigManager.EnemyCarSpeed * LingeringPace))
            return;
        if (Owner.Position.Z <= FightingRange)
            ReleaseLane();
        if (_isCanShoot || MathF.Abs(Owner.Position.Z - Car.Owner.Position.Z) >= FightingRange)
        {
            LeaveIfPassed();
            return;
        }
        _isCanShoot = true;
        Timers.AddTimer(Owner, BurstInterval, TimerController.Forever, FireBurst, isTimeScale: true);
    }

    protected override void ReturnToPool()
    {
        base.ReturnToPool();
        ReleaseLane();
    }

    private void ReleaseLane()
    {
        if (_useLine is { } lane)
            RoadManager.Instance.RemoveUseLine(lane);
        _useLine = null;
    }
}
