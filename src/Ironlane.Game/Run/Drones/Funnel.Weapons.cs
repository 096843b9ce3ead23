/*
 * Gives each kind of drone its way of firing. StartShoot chooses by _funnelType: missiles, paired
 * shots and bomb runs come from a repeating timer on ShootOnce, while the two laser kinds light
 * one lasting beam, which one of them also swings with a looping tween. CancelShoot ends the
 * timer, the beam and the swing. Init must come first, as it sets the kind, the damage and the
 * bullet source used here.
 */
using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Projectiles;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Drones;

public sealed partial class Funnel
{
    private const float MissileInterval = 0.5f;
    private const float ArmourInterval = 0.2f;
    private const float BombRunInterval = 3;
    private const float BarrelOffset = 0.1f;

    // A bomb run walks its blasts up the road.
    private const int BombsInARun = 5;
    private const float BombInterval = 0.1f;
    private const float NearestBombZ = 15;
    private const float BombStrideZ = 3;
    private const float BombSpreadX = 2;

    private const float SweepDegrees = 10;
    private const float SweepQuarterSeconds = 1;

    private static readonly Vector3 Muzzle = new(0, 0, 0.5f);
    private static readonly Vector3 Emitter = new(0, 0, 0.32f);

    private LaserBullet? _laser;
    private Tween? _sweep;

    /// <summary>
    /// Does nothing outside the game. The fly-in calls it on arrival and the car calls it whenever
    /// its own guns start, so it can run while a beam is already lit.
    /// </summary>
    public void StartShoot()
    {
        if (!Config.IsInGame())
            return;
        switch (_funnelType)
        {
            case FunnelType.FollowFunnel:
                ShootEvery(MissileInterval);
                break;
            case FunnelType.ArmorFunnel:
                ShootEvery(ArmourInterval);
                break;
            case FunnelType.BoomFunnel:
                ShootEvery(BombRunInterval);
                break;
            case FunnelType.LaserFunnel:
                LaserShoot();
                break;
            case FunnelType.CutLaserFunnel:
                CutLaserMove();
                LightBeam(Owner, Emitter);
                break;
        }
    }

    /// <summary>Nothing: a drone fires by its own timer, from <see cref="StartShoot"/> on.</summary>
    public void Shoot() { }

    /// <summary>One shot of the kinds that fire at intervals.</summary>
    private void ShootOnce()
    {
        switch (_funnelType)
        {
            case FunnelType.FollowFunnel:
                FollowShoot();
                break;
            case FunnelType.ArmorFunnel:
                ArmorShoot(-BarrelOffset);
                ArmorShoot(BarrelOffset);
                break;
            case FunnelType.BoomFunnel:
                BoomShoot();
                break;
        }
    }

    /// <summary>Stops firing. A bomb run that is under way is finished.</summary>
    public void CancelShoot()
    {
        // This takes away only the ShootOnce timer; the bombs of a run fall by a separate timer,
        // added in BoomShoot.
        Timers.Remove(Owner, ShootOnce);
        _laser?.Destroy();
        _sweep?.Kill();
    }

    private void ShootEvery(float seconds) =>
        Timers.AddTimer(Owner, seconds, TimerController.Forever, ShootOnce, isTimeScale: true);

    private void FollowShoot()
    {
        var missile = Assets.SpawnDroneBullet<FollowBullet>(_bulletSource);
        missile.Owner.Position = Owner.Position + Muzzle;
        missile.Init(Atk);
        Vfx.PlayFunnelFire(missile.Owner.Position, FunnelType.FollowFunnel);
    }

    private void ArmorShoot(float x)
    {
        var shot = Assets.SpawnDroneBullet<ArmourBullet>(_bulletSource);
        shot.Init(Atk);
        // The with applies before the plus, so x replaces only the muzzle's sideways offset: the
        // pair leaves 0.1 to either side of the drone and 0.5 ahead.
        shot.Owner.Position = Owner.Position + Muzzle with { X = x };
    }

    private void BoomShoot()
    {
        // The lambda captures this local, so each run numbers its own bombs from 0.
        var dropped = 0;
        Timers.AddTimer(
            Owner,
            BombInterval,
            BombsInARun,
            () => DropBomb(dropped++),
            isTimeScale: true,
            isDeleteSame: false
        );
    }

    private void DropBomb(int number)
    {
        var start =
            Owner.Position + Muzzle + new Vector3(number % 2 == 0 ? BarrelOffset : -BarrelOffset, -BarrelOffset, 0);
        // Bomb 0 is aimed at z 15 and bomb 4 at 15 + 3 * 4 = 27, wherever the drone is.
        var end = new Vector3(Dice.Range(-BombSpreadX, BombSpreadX), 0, NearestBombZ + BombStrideZ * number);
        Assets.SpawnDroneBullet<BoomBullet>(_bulletSource).Init(Atk, start, end);
        Vfx.PlayFunnelFire(start, FunnelType.BoomFunnel);
    }

    /// <summary>The beam hangs from the car at the drone's station, so that neither a lean nor the fly-in displaces it.</summary>
    private void LaserShoot() => LightBeam(Owner.Parent!, Owner.LocalPosition with { Z = StationZ } + Emitter);

    private void LightBeam(SceneObject parent, Vector3 localPosition)
    {
        // A start while a beam is lit keeps that beam. Ended empties the field, so that a later
        // start can light another.
        if (_laser is not null)
            return;
        _laser = Assets.SpawnDroneBullet<LaserBullet>(_bulletSource);
        _laser.Init(Atk);
        _laser.Owner.Mount(parent, localPosition);
        _laser.Ended = () => _laser = null;
    }

    private void CutLaserMove()
    {
        // One cycle turns from 0 to -10 in 1 second, to 10 in 2 and back to 0 in 1: a steady 10
        // degrees a second that ends where it began, so the repeat does not jump.
        _sweep?.Kill();
        _sweep = Tween
            .Sequence(Turn(0, -SweepDegrees, 1), Turn(-SweepDegrees, SweepDegrees, 2), Turn(SweepDegrees, 0, 1))
            .Repeating()
            .Named(TweenId.CutLaserMove)
            .On(Owner);

        Tween Turn(float from, float to, int quarters) =>
            Tween
                .Value(from, to, quarters * SweepQuarterSeconds, yaw => Owner.LocalEulerAngles = new Vector3(0, yaw, 0))
                .Eased(Ease.Linear);
    }
}
