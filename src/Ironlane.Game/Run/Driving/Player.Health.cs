/*
 * Holds the car's health and shield and decides what each contact does to them. OnContact sorts
 * the other object by its tag; bullets and rams go through BeAttack, while an obstacle can call
 * PlayerDie directly. BeAttack, MeetObstacle and PlayerDie each ask CheckIsInvincible, so a new
 * kind of protection belongs there. PlayerDie switches the car off and offers a revive after a
 * delay, and Resurgence switches it on again with full health.
 */
using Ironlane.Engine.Platform;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Screens;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

public sealed partial class Player
{
    private const float ShieldPoints = 30;

    /// <summary>What a ram costs at the start of a run; it has doubled at the goal.</summary>
    private const float RamDamage = 20;
    private const float ReviveOfferDelay = 2;
    private const float ReviveGlideSeconds = 1;
    private const float ReviveProtectionSeconds = 5;

    private static readonly Vector3 RevivePosition = new(0, 0, -2);

    private float _curHp;
    private float _maxHp;
    private float _curShield;
    /// <summary>
    /// Cleared by the end action of the revive buff. RemoveBuff skips end actions, so dropping that
    /// buff with it would leave this set.
    /// </summary>
    private bool _isReviveProtected;

    public float CurHp => _curHp;

    public bool CheckIsInvincible() =>
        _isReviveProtected || _isNitrogenProtected || Config.IsInSpecial || IsFastRunning;

    public void AddShield()
    {
        Wear(Vfx.PlayShield());
        // Shields add up: two pickups without a hit in between give 60 points.
        _curShield += ShieldPoints;
    }

    /// <summary>
    /// Takes a hit. A shield takes the whole of it, however little of the shield is left. Either shows on the car and on
    /// the HUD at once, in the frame in which it lands.
    /// </summary>
    public void BeAttack(float atk)
    {
        if (CheckIsInvincible() || Config.CheckGameState(GameState.GameComplete))
            return;
        Runtime.Service<IHaptics>()?.HeavyImpact();
        if (_curShield <= 0)
        {
            CurrentRun.BeAttacked = true;
            SetHp(_curHp - atk);
            Vfx.PlayHurt(Owner);
        }
        else
        {
            Vfx.PlayShieldHit(Owner);
            Hud.ShowShieldHit();
            // A shield of 10 hit for 25 falls to -15 and is recycled, with the health untouched.
            // The next hit finds no shield above zero and goes to the health.
            if ((_curShield -= atk) <= 0)
                Vfx.RecycleShield();
        }
        if (_curHp <= 0)
            PlayerDie();
    }

    /// <summary>Revives the car, protected for a while. Its guns wait for the next touch.</summary>
    public void Resurgence()
    {
        _isReviveProtected = true;
        // Placed before the car is switched on, so that it appears two units back and glides
        // forward to z = 0, not at the spot where it died.
        Owner.Position = RevivePosition;
        Owner.IsActive = true;
        Owner.TweenZ(0, ReviveGlideSeconds);
        SetHp(_maxHp);
        BuffManager.Refresh(BuffId.Resurgence, ReviveProtectionSeconds, () => _isReviveProtected = false);
    }

    protected override void OnContact(SceneObject other)
    {
        switch (other.Tag)
        {
            case TagConfig.Obstacle:
                MeetObstacle(other);
                break;
            case TagConfig.Prop:
                var pickup = other.Require<PropBase>();
                // The effect reads the pickup, so it has to come before the pickup is destroyed.
                PropEffect(pickup.GetPropType(), pickup);
                pickup.Destroy();
                break;
            case TagConfig.EnemyBullet:
                var bullet = other.Require<BulletBase>();
                BeAttack(bullet.GetAtk());
                bullet.Destroy();
                break;
            case TagConfig.EnemyCar:
                Ram(other.Require<EnemyCarBase>());
                break;
            case TagConfig.Finish:
                CompleteAni();
                break;
        }
    }

    private void MeetObstacle(SceneObject obstacle)
    {
        // Near-miss objects carry the obstacle tag as well, and only the name tells them apart.
        // Tested later, they would kill an unprotected car.
        if (obstacle.Name.Contains(TagConfig.NearMissName))
        {
            Missions.CollectMissionNum(QuestKind.NearMisses, 1);
        }
        else if (CheckIsInvincible())
        {
            Vfx.PlayCarExplosion(obstacle.Position);
            obstacle.IsActive = false;
        }
        else
        {
            PlayerDie();
        }
    }

    private void Ram(EnemyCarBase enemy)
    {
        if (IsFastRunning)
        {
            // Passes 1 for an enemy level with the car or at a higher x, and 0 for one at a lower
            // x.
            enemy.CarFly(enemy.Owner.Position.X >= Owner.Position.X ? 1 : 0);
            return;
        }
        // Halfway to the goal a ram costs floor(1.5 * 20) = 30. The enemy is destroyed below even
        // when BeAttack ignores the hit.
        BeAttack(MathF.Floor((CurrentRun.GetMilePro() + 1) * RamDamage));
        enemy.CarDestroy();
    }

    private void SetHp(float hp)
    {
        _curHp = hp;
        Hud.UpdateHpPro(_curHp / _maxHp);
    }

    private void PlayerDie()
    {
        // An obstacle gets here without passing through BeAttack, so protection is tested again.
        // The states keep a run that has ended or is finishing from failing.
        if (
            CheckIsInvincible()
            || Config.CheckGameState(GameState.GameEnd, GameState.GameComplete, GameState.WaitComplete)
        )
            return;
        // A hit can take the health below zero and an obstacle kills at any health, so both are
        // brought to exactly 0, which also empties the HUD's bar.
        SetHp(0);
        _curShield = 0;
        Runtime.Service<IHaptics>()?.Failure();
        ResetQuaternion();
        CurrentRun.FailedGame();
        Clear();
        Owner.IsActive = false;
        Vfx.PlayCarExplosion(Owner.Position);
        Timers.AddDelayTimer(this, ReviveOfferDelay, OfferRevive, isTimeScale: false);
    }

    private static void OfferRevive()
    {
        Timers.TimeScale = 0;
        CurrentRun.LandKnockedCars();
        Ui.OpenWindow(UiEnum.ResurgencePanel, UiLayer.Middle, UiPackageEnum.ClearingPackage);
    }
}
