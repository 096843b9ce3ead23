/*
 * Turns a BulletSet into flying bullets in two stages. GunShoot(BulletSet) nests timers for
 * rounds, volleys and bullets, and these only add entries to _bulletArr. The GunShoot without
 * parameters, which Init puts on a timer for every step, spawns what has gathered and empties the
 * list. The other methods describe single patterns for AttAck to choose from.
 */
using Ironlane.Engine.Resources;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Bosses;

public sealed partial class BossEnemy
{
    private const float BulletAtk = 30;
    /// <summary>
    /// Positive, while the default speed of a BulletSet is negative. GetSpeed multiplies by the
    /// speed twice, so x and z come out the same for either sign, but the bolts' positive slope
    /// sinks only with a positive speed.
    /// </summary>
    private const float LaserBulletSpeed = 0.2f;

    private static readonly Vector3[] BulletPos = [new(-0.293f, 1.45f, -2), new(0, 1.45f, -2), new(0.293f, 1.45f, -2)];
    /// <summary>
    /// Only two emitters, so patterns built on this array can use Muzzles.First, Second or InTurn,
    /// but Third would be out of range.
    /// </summary>
    private static readonly Vector3[] LaserPos = [new(-0.98f, 2.1f, -1.5f), new(0.98f, 2.1f, -1.5f)];

    /// <summary>The bullets that the patterns have asked for, released together at the next tick.</summary>
    private readonly List<BulletInfo> _bulletArr = [];

    public required Template BossBullet { get; init; }
    public required Template BossLaserBullet { get; init; }

    /// <summary>Runs a pattern: rounds of volleys of bullets.</summary>
    public void GunShoot(BulletSet set)
    {
        // Delays count from start to start, so a round does not wait for the one before it.
        // GunShoot3 has 3 rounds of 5 volleys of 10 bullets, 150 in all; its volleys start 0.3
        // seconds apart and so take 1.2 of the 3 seconds between rounds.
        Repeat(set.roundNum, set.roundDelay, _ => Repeat(set.boNum, set.boDelay, _ => Volley()));

        void Volley()
        {
            if (set.bulletDelay > 0)
                Repeat(set.boBulletNum, set.bulletDelay, Queue);
            else
                for (var i = 0; i < set.boBulletNum; i++)
                    Queue(i);
        }

        // The start point is fixed now, from where the boss is at this moment, and the index
        // decides both muzzle and angle.
        void Queue(int index) => _bulletArr.Add(set.GetBulletInfo(Owner.Position, index));
    }

    /// <summary>Two bursts straight down the road from all three muzzles.</summary>
    private void GunShoot1() =>
        GunShoot(
            new BulletSet(BossBullet, BulletPos)
            {
                roundNum = 2,
                roundDelay = 1,
                boNum = 6,
                boDelay = 0.1f,
                boBulletNum = 3,
                bulletDelay = 0,
                startPosType = BulletSet.Muzzles.InTurn,
                angle = [0, 30, 15],
            }
        );

    /// <summary>One long stream that snakes from side to side.</summary>
    private void GunShoot2() =>
        GunShoot(
            new BulletSet(BossBullet, BulletPos)
            {
                boNum = 1,
                boBulletNum = 100,
                startPosType = BulletSet.Muzzles.Third,
                angleChangeType = BulletSet.Aim.Zigzag,
                angle = [-30, 30, 15],
            }
        );

    /// <summary>Waves of fans.</summary>
    private void GunShoot3() =>
        GunShoot(
            new BulletSet(BossBullet, BulletPos)
            {
                roundNum = 3,
                roundDelay = 3,
                boNum = 5,
                boBulletNum = 10,
                bulletDelay = 0,
                startPosType = BulletSet.Muzzles.Second,
                angleChangeType = BulletSet.Aim.Sweep,
            }
        );

    /// <summary>Bolts straight down the road, from each emitter in turn.</summary>
    private void LaserShoot2() =>
        GunShoot(LaserBolts() with { startPosType = BulletSet.Muzzles.InTurn, angle = [0, 30] });

    /// <summary>Two snaking streams of bolts, twice.</summary>
    private void LaserShoot3()
    {
        // A sweep has 5 bolts, 12 degrees apart: bolts 0 to 4 go from -30 to 18, bolts 5 to 9 from
        // 30 back to -18, and bolt 10 starts again at -30.
        var stream = LaserBolts() with
        {
            roundNum = 2,
            roundDelay = 5,
            boBulletNum = 20,
            angleChangeType = BulletSet.Aim.Zigzag,
            angle = [-30, 30, 5],
        };
        GunShoot(stream);
        GunShoot(stream with { startPosType = BulletSet.Muzzles.Second });
    }

    /// <summary>
    /// The bullet count stays at the default of 16 unless a caller changes it, so LaserShoot2 fires
    /// 8 bolts from each emitter.
    /// </summary>
    private BulletSet LaserBolts() =>
        new(BossLaserBullet, LaserPos)
        {
            boNum = 1,
            boDelay = 0,
            bulletDelay = 0.2f,
            speed = LaserBulletSpeed,
        };

    private void GunShoot()
    {
        // One sound serves the whole batch, and only its first bullet is looked at to decide on
        // it.
        if (_bulletArr.Count > 0 && _bulletArr[0].Template == BossLaserBullet)
            Sounds.PlayCilp1(SoundType.Bosslaser2, WeaponVolume);
        foreach (var info in _bulletArr)
        {
            var bullet = Assets.Spawn<BulletBase>(info.Template);
            bullet.Owner.Position = info.Pos;
            bullet.Init(info.Speed, BulletAtk);
        }
        _bulletArr.Clear();
    }
}
