/*
 * Takes the boss from its arrival to its return to the pool. Init scales its health to the
 * player's car and starts the bullet release; Drive brings it to its station, keeps it strafing
 * and starts the attack loop. CarDestroy pays the reward and leaves a wreck, whose last timer
 * calls Destroy. Attack timers belong to Owner and death timers to Ani, and ReturnToPool clears
 * both.
 */
using Ironlane.Engine;
using Ironlane.Engine.Animation;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Bosses;

/// <summary>The level boss: a gun platform that stops far ahead, strafes, and cycles through the attacks of its table row.</summary>
public sealed partial class BossEnemy : EnemyCarBase
{
    private const float StationZ = 18;
    private const float StrafeX = 1.4f;

    /// <summary>The first level that has a boss row meets it weakened.</summary>
    private const int GentleLevel = 5;
    private const float GentleHealthShare = 0.6f;

    private const float ExplosionScale = 4;
    private const float SecondExplosionDelay = 0.2f;
    private const float WreckSeconds = 3;

    /// <summary>
    /// Set from death until the return to the pool, so that Destroy can tell a finished wreck from
    /// a boss that is removed alive.
    /// </summary>
    private bool _isWreck;

    public required Animator Ani { get; init; }
    public BossHpData CurBossHpData { get; set; } = null!;

    public override void Init()
    {
        SetBossKind();
        base.Init();
        Owner.SetParent(null);
        Ani.Play("Normal");
        CurBossHpData = Tables.BossHpTable.GetBossHpData(Profile.CurLevel);
        var firepower =
            Tables.PlayerCarTable.GetData(Profile.CurCarId)!.GunAtt
            * Profile.GetCarData(Profile.CurCarId)!.MainGunLevel;
        // The row's Hp is a multiple of the car's firepower, not an amount. A GunAtt of 10 at main
        // gun level 3 with an Hp of 200 gives 6000, or 3600 on the gentle level. Text that is not
        // a whole number makes Init throw.
        SetFullHp(firepower * int.Parse(CurBossHpData.Hp) * (Profile.CurLevel == GentleLevel ? GentleHealthShare : 1));
        // ReturnToPool does not empty the queue, so bullets left from an earlier life would
        // otherwise be fired now.
        _bulletArr.Clear();
        Timers.AddTimer(Owner, FrameClock.StepLength, TimerController.Forever, GunShoot, isTimeScale: true);
    }

    /// <summary>Blows up twice, and stays on the road as a wreck for a while.</summary>
    public override void CarDestroy()
    {
        // A boss that is not yet fully in view cannot be killed, and one that is already destroyed
        // does not pay again.
        if (!IsFullShow || IsDestroy)
            return;
        LeavePlay();
        _isWreck = true;
        Sounds.PlayCilp(SoundType.Boss_die);
        Vfx.AddEffect(Ani.Owner, EffectList.Animators);
        EventCenter.Broadcast(EventType.BossDie);
        PropDrop();
        HpBar.Owner.IsActive = false;

        Timers.AddTimer(
            Ani,
            SecondExplosionDelay,
            2,
            Explode,
            isTimeScale: false,
            () => Ani.Play("Die"),
            0,
            isDeleteSame: false
        );
        // The death timers run on the unscaled clock, so slowed game time does not stretch them.
        // The run learns of the death after 0.2 seconds, while the wreck stays for 3.
        Timers.AddDelayTimer(Ani, SecondExplosionDelay, CurrentRun.BossDie, isTimeScale: false);
        Timers.AddDelayTimer(Ani, WreckSeconds, Destroy, isTimeScale: false);

        void Explode() => Vfx.PlayCarExplosion(Owner.Position, ExplosionScale, isParent: false);
    }

    public override void Destroy()
    {
        if (_isWreck)
            ReturnToPool();
        else
            base.Destroy();
    }

    protected override void ReturnToPool()
    {
        _isWreck = false;
        Timers.Remove(Owner);
        Timers.Remove(Ani);
        Vfx.RemoveEffect(Ani.Owner, EffectList.Animators);
        Ani.Speed = 1;
        // The beams are mounted on the boss, so they have to be ended before it goes back to the
        // pool.
        foreach (var beam in Owner.FindAll<BossLaser>())
            beam.Destroy();
        base.ReturnToPool();
    }

    protected override void PropDrop() => BossReward.Pay(Owner.Position);

    protected override void Drive()
    {
        if (MathF.Abs(Owner.Position.X) > StrafeX)
            CarRandomMove();
        if (!Arrives(StationZ, Vector3.Zero))
            return;
        // The attack loop keeps itself going, so it is started only on the step in which Arrives
        // reports the arrival. A second start would run two loops side by side.
        CarRandomMove();
        NextShoot(0);
    }

    /// <summary>Strafes towards the other side of the road.</summary>
    private void CarRandomMove() =>
        MoveSpeed.speed = Vector3.UnitX * (Dice.Range(0.008f, 0.013f) * (Owner.Position.X < 0 ? 1 : -1));
}
