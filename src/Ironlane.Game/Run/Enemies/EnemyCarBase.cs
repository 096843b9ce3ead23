using Ironlane.Engine.Animation;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

/// <summary>The base of every enemy: it rides in with the road, starts to drive once in sight, and from then on can be killed.</summary>
public abstract partial class EnemyCarBase : MoveableObject
{
    private const float FullAttackReach = 30;

    private static readonly Vector3 SparkOffset = new(0, 0, 0.1f);

    private readonly CallBack _destroy;
    private readonly CallBack _fullAttackKill;
    private float _hpPro = 1;
    private float _score;

    /// <summary>Its listeners are made once: cars come and go all through a run.</summary>
    protected EnemyCarBase() => (_destroy, _fullAttackKill) = (Destroy, FullAttackKill);

    public float Atk { get; protected set; }
    public float CurHp { get; private set; }
    public float MaxHp { get; private set; }

    /// <summary>Has come near enough to fight. Until then bullets don't hurt it, and nothing can destroy it.</summary>
    public bool IsFullShow { get; protected set; }

    /// <summary>Out of play: back in its pool, or being knocked away.</summary>
    public bool IsDestroy { get; private set; } = true;

    protected HpBar HpBar => field ??= Owner.Find<HpBar>()!;
    protected Animator? Animator { get; set; }
    protected GameController.EnemyType MyType { get; private set; }
    protected long GoldValue { get; private set; }
    protected virtual SoundType DestorySound => SoundType.Explosion_1;

    /// <summary>A boss neither swerves nor jumps, and outlives a full attack.</summary>
    private bool IsBoss => MyType == GameController.EnemyType.Boos;

    public float GetAtk() => Atk;

    /// <summary>Begins a use, with the health that the run's progress calls for.</summary>
    public virtual void Init()
    {
        Owner.Rotation = Quaternion.Identity;
        IsFullShow = IsDestroy = _isInLose = _isFlying = false;
        EventCenter.AddListener(EventType.Clear, _destroy);
        if (!IsBoss)
            EventCenter.AddListener(EventType.FullAttackKill, _fullAttackKill);

        var (low, high) = (CurrentRun.EnemyCarHpBase[0], CurrentRun.EnemyCarHpBase[1]);
        SetFullHp(
            MathF.Min(MathF.Floor((low + CurrentRun.GetMilePro() * (high - low)) * _hpPro), CurrentRun.EnemyHpMax)
        );
        Atk = 1;
        MoveSpeed.Restart(GameConfigManager.BaseSpeed, isSpeedScale: true);
        HpBar.Pro = 1;
        HpBar.Owner.IsActive = false;
        Animator = Owner.Find<Animator>();
    }

    public void BeAttack(float atk)
    {
        if (!Config.CheckGameState(GameState.GameEnd))
            LoseHp(atk);
    }

    /// <summary>A kill: its score, its explosion and its drops.</summary>
    public virtual void CarDestroy()
    {
        if (DestorySound == SoundType.Explosion_1)
            AudioManager.Instance.Count01++;
        else
            AudioManager.Instance.Count02++;
        if (!IsFullShow || IsDestroy)
            return;
        CountKill();
        Vfx.PlayCarExplosion(Owner.Position);
        PropDrop();
        Destroy();
    }

    public void FullAttackKill()
    {
        if (Owner.Position.Z - Car.Owner.Position.Z <= FullAttackReach)
            CarDestroy();
    }

    /// <summary>Returns the car to its pool, for no reward.</summary>
    public virtual void Destroy()
    {
        if (IsDestroy)
            return;
        LeavePlay();
        ReturnToPool();
    }

    /// <summary>Takes the kind's health, gold and score from its column of the enemy table.</summary>
    protected void SetKind(GameController.EnemyType kind, Func<EnemyHpData, int> column)
    {
        MyType = kind;
        _hpPro = column(Tables.EnemyHpTable.CurEnemyHpData) / 100f;
        GoldValue = column(Tables.EnemyHpTable.GoldData);
        _score = column(Tables.EnemyHpTable.ScoreData);
    }

    protected void SetBossKind() => MyType = GameController.EnemyType.Boos;

    protected void SetFullHp(float hp) => MaxHp = CurHp = hp;

    protected void LoseHp(float amount)
    {
        CurHp -= amount;
        if (CurHp <= 0)
        {
            CarDestroy();
            return;
        }
        HpBar.Owner.IsActive = true;
        HpBar.Pro = CurHp / MaxHp;
    }

    /// <summary>Ends everything that this use listens to, or has scheduled.</summary>
    protected void LeavePlay()
    {
        IsDestroy = true;
        EventCenter.RemoveListener(EventType.Clear, _destroy);
        if (!IsBoss)
            EventCenter.RemoveListener(EventType.FullAttackKill, _fullAttackKill);
        Timers.Remove(Owner);
        Runtime.Tweens.Kill(Owner);
    }

    protected virtual void ReturnToPool() => Pool.Push(Owner);

    /// <summary>What the car does at each step of its use, after it has moved.</summary>
    protected virtual void Drive()
    {
        if (!Arrives(GameConfigManager.FullShowPosZ, GameConfigManager.EnemyCarSpeed))
            LeaveIfPassed();
    }

    /// <summary>True at the one step at which the car comes within <paramref name="z"/>, and takes up its own velocity.</summary>
    protected bool Arrives(float z, Vector3 velocity)
    {
        if (IsFullShow || Owner.Position.Z > z)
            return false;
        IsFullShow = true;
        MoveSpeed.speed = velocity;
        return true;
    }

    protected void LeaveIfPassed()
    {
        if (Config.CheckIsOutScreen(Owner, RunEdge.Near))
            Destroy();
    }

    protected sealed override void OnStep()
    {
        if (IsDestroy)
            return;
        Advance();
        Drive();
    }

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag != TagConfig.PlayerBullet)
            return;
        var bullet = other.Require<BulletBase>();
        if (IsFullShow)
            BeAttack(bullet.Atk);
        Vfx.PlayCarHit(other.Position + SparkOffset);
        bullet.Destroy();
    }

    private void CountKill()
    {
        Car.AddMiles(_score);
        Missions.CollectMissionNum(QuestKind.Kills, 1);
    }
}
