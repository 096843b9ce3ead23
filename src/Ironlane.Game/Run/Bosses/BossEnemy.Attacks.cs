/*
 * Runs the boss's attack loop: AttAck draws a code from the table row, starts the matching attack
 * and uses NextShoot to set a timer for its own next call. Drive starts the loop when the boss
 * reaches its station. Rockets, grenades and beams are spawned here, while bullet patterns go
 * through GunShoot(BulletSet). The delays of the attacks run through After and Repeat, which skip
 * their action once the boss is destroyed.
 */
using Ironlane.Engine;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Bosses;

public sealed partial class BossEnemy
{
    private const float WeaponVolume = 0.25f;
    private const float LaunchInterval = 0.3f;
    private const int RocketsInASalvo = 6;
    private const int CarpetRows = 9;
    private const int CarpetWidth = 4;
    private const float CarpetStagger = 0.05f;
    private const float BeamChargeSeconds = 3;
    private const float BeamSeconds = 8;
    private const float BeamPitch = -6.2f;

    private static readonly int[] GrenadeLanes = [-2, 2, -1, 1, 0];
    /// <summary>
    /// The offset of one rack from the boss. LaunchPoint replaces only its x before adding the
    /// boss's position, so launch 0 leaves from x = 1.06 and launch 1 from x = -1.06.
    /// </summary>
    private static readonly Vector3 RpgPos = new(-1.06f, 1.27f, -1);

    public required Template BossRpg { get; init; }
    public required Template BossGrenade { get; init; }
    public required Template BossLaser { get; init; }

    /// <summary>Runs one attack, and schedules the next.</summary>
    public void AttAck()
    {
        (Action Attack, float RestSeconds) choice = GetRandomAttack() switch
        {
            "JQ1" => (GunShoot2, 8),
            "JQ2" => (GunShoot3, 8),
            "DD0" => (ShootFollowRpg, 4),
            "DD1" => (Grenade6, 6),
            "DD2" => (Grenade10, 7),
            "JG0" or "CZ0" => (LaserShoot1, 12),
            "JG1" => (LaserShoot2, 5),
            "JG2" => (LaserShoot3, 12),
            _ => (GunShoot1, 3),
        };
        // The rest counts from the start of the attack, not from its end, so it has to cover the
        // attack's own length. LaserShoot1 charges for 3 seconds and burns for 8, which fills 11
        // of its 12.
        choice.Attack();
        NextShoot(choice.RestSeconds);
    }

    /// <summary>An attack code of the boss's row, drawn by weight.</summary>
    public string GetRandomAttack()
    {
        // Weights and codes are paired by index, so both lists of the row must have the same order
        // and length. With weights 50, 30 and 20, a roll of 60 drops to 10 and then to -20, which
        // picks the second code. If no weight brings the roll below 0, FindIndex gives -1 and
        // Math.Max falls back to the first code.
        var weights = CurBossHpData.Probability.Select(int.Parse).ToList();
        var roll = Dice.Range(0, weights.Sum());
        return CurBossHpData.AttackMode[Math.Max(0, weights.FindIndex(weight => (roll -= weight) < 0))];
    }

    /// <summary>A carpet of grenades, a row each second, that always leaves one lane free. No attack code selects it.</summary>
    public void Grenade36()
    {
        for (var row = 0; row < CarpetRows; row++)
        {
            // Five lanes are shuffled and only the first four are used, so the free lane changes
            // from row to row. The copy keeps the shuffle away from the shared array.
            var lanes = Global.RandomSortList(GrenadeLanes.ToList());
            foreach (var place in Enumerable.Range(0, CarpetWidth))
                After(row + place * CarpetStagger, () => ThrowGrenade(place, lanes[place], isHeard: place == 0));
        }
        NextShoot(12);
    }

    private void NextShoot(float seconds) => After(seconds, AttAck);

    /// <summary>A timer that is removed during a step still has its turn in it, so a dead boss checks for itself.</summary>
    private void After(float seconds, Action action) => Repeat(1, 0, _ => action(), seconds);

    /// <summary>Runs an action several times on the scaled clock, and tells it which time it is.</summary>
    private void Repeat(int times, float interval, Action<int> action, float delay = 0)
    {
        // Every call has a counter of its own, so repeats that overlap or nest do not disturb each
        // other's numbers.
        var done = 0;
        // The timer belongs to Owner, so the Timers.Remove(Owner) in ReturnToPool also ends
        // repeats that are still running.
        Timers.AddTimer(Owner, interval, times, Run, isTimeScale: true, delay);

        void Run()
        {
            if (!IsDestroy)
                action(done++);
        }
    }

    /// <summary>Launches alternate between the right and the left rack.</summary>
    private Vector3 LaunchPoint(int number) =>
        Owner.Position + RpgPos with { X = number % 2 == 0 ? -RpgPos.X : RpgPos.X };

    private void ShootFollowRpg() => Repeat(RocketsInASalvo, LaunchInterval, number =>
        {
            Sounds.PlayCilp1(SoundType.BossMissilelaunch, WeaponVolume);
            var rocket = Assets.Spawn<BossRpg>(BossRpg);
            rocket.Owner.Position = LaunchPoint(number);
            rocket.Init();
        });

    private void Grenade6() => Grenades(6);

    private void Grenade10() => Grenades(10);

    private void Grenades(int count) =>
        Repeat(count, LaunchInterval, number => ThrowGrenade(number, Global.ArrRandom(GrenadeLanes), isHeard: true));

    private void ThrowGrenade(int number, int lane, bool isHeard)
    {
        if (isHeard)
            Sounds.PlayCilp1(SoundType.BossMissilelaunch, WeaponVolume);
        // The lane is the x of the landing point. The z given here does not matter, because
        // BossGrenade.Init replaces it with the car's z at the throw.
        Assets.Spawn<BossGrenade>(BossGrenade).Init(LaunchPoint(number), new Vector3(lane, 0, 0));
    }

    private void LaserShoot1()
    {
        foreach (var emitter in LaserPos)
            Vfx.PlayBossLaserPrepare(Owner, emitter);
        Sounds.PlayCilp(SoundType.Bosslasergarner);
        // Going through After means that a boss destroyed while charging lights no beams.
        After(BeamChargeSeconds, LightBeams);
    }

    private void LightBeams()
    {
        Sounds.PlayCilp1(SoundType.Bosslaser1, WeaponVolume);
        foreach (var emitter in LaserPos)
        {
            var beam = Assets.Spawn<BossLaser>(BossLaser);
            beam.Owner.Mount(Owner, emitter, Rotations.Euler(BeamPitch, 0, 0));
            // BossLaser ignores this value and uses its own damage.
            beam.Init(BulletAtk);
            Timers.AddDelayTimer(beam.Owner, BeamSeconds, beam.Destroy, isTimeScale: true);
        }
    }
}
