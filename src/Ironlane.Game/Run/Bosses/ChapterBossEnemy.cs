using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Bosses;

/// <summary>The boss that ends a chapter, in the car that beating it unlocks. It roams ahead, shoots, and calls in rockets.</summary>
public sealed class ChapterBossEnemy : ArmedEnemy
{
    /// <summary>Its health, in enemies at the run's cap.</summary>
    private const float HealthInEnemies = 20;
    private const float BulletDamage = 50;
    private const float AttackInterval = 2.5f;
    private const string RocketPattern = "100001";
    private const string SkinId = "0";
    private const float ExplosionScale = 4;

    // It changes course when it has left this box, but holds each course for a while.
    private const float BoxHalfWidth = 1.4f;
    private const float BoxNearZ = 10;
    private const float BoxFarZ = 13;
    private const float RetreatZ = 8;
    private const float CourseSeconds = 1;

    private SceneObject? _model;
    private double _randomDelay;

    /// <summary>The node that the car's body hangs from.</summary>
    public required SceneObject RotateNode { get; init; }

    private bool IsInsideBox =>
        MathF.Abs(Owner.Position.X) <= BoxHalfWidth && Owner.Position.Z is >= BoxNearZ and <= BoxFarZ;

    public override void Init()
    {
        SetBossKind();
        base.Init();
        SetFullHp(CurrentRun.EnemyHpMax * HealthInEnemies);
        Atk = BulletDamage;
        SetTex();
    }

    /// <summary>Comes back with the health that it had when the road was last cleared.</summary>
    public void Resume(float health)
    {
        if (health < CurHp)
            LoseHp(CurHp - health);
    }

    /// <summary>Unlike other enemies it can die on its way in, to a drone.</summary>
    public override void CarDestroy()
    {
        if (IsDestroy)
            return;
        Destroy();
        PropDrop();
        EventCenter.Broadcast(EventType.BossDie);
        Sounds.PlayCilp(SoundType.Boss_die);
        HpBar.Owner.IsActive = false;
        Vfx.PlayCarExplosion(Owner.Position, ExplosionScale, isParent: false);
        CurrentRun.BossDie();
    }

    protected override void PropDrop() => BossReward.Pay(Owner.Position);

    protected override void Drive()
    {
        if (IsFullShow && !IsInsideBox && Timers.RunScaleTime > _randomDelay)
            CarRandomMove();
        if (Arrives(BoxFarZ, Vector3.Zero))
        {
            CarRandomMove();
            StartAttack();
        }
        Aim();
    }

    private void SetTex()
    {
        var carId = Tables.MapLevelTable.GetBossCarId(Profile.CurChapter);
        _model?.Destroy();
        _model = Assets.GetPlayerCarModel(carId);
        _model?.Mount(RotateNode, Player.ZeroPos, GameConfigManager.BaseRotation);
        _model?.Repaint(Assets.GetPlayerCarTexture(carId, SkinId));
    }

    /// <summary>Heads back across the middle of the road, and away from the car if it has come too close.</summary>
    private void CarRandomMove()
    {
        var away = Owner.Position.Z < RetreatZ || Dice.Range(0, 2) == 1;
        var z = Dice.Range(0.003f, 0.01f) * (away ? 1 : -1);
        var x = Dice.Range(0.008f, 0.02f) * (Owner.Position.X < 0 ? 1 : -1);
        MoveSpeed.speed = new Vector3(x, 0, z);
        _randomDelay = Timers.RunScaleTime + CourseSeconds;
    }

    private void StartAttack() =>
        Timers.AddTimer(Owner, AttackInterval, TimerController.Forever, Attack, isTimeScale: true);

    private void Attack()
    {
        FireBurst();
        CurrentRun.CreateRpg(RocketPattern);
    }
}
