using Ironlane.Engine.Resources;

namespace Ironlane.Game.Run.Bosses;

/// <summary>A bullet pattern of the level boss: rounds, of volleys ("bo"), of bullets. Delays are in seconds.</summary>
/// <param name="Template">The bullet.</param>
/// <param name="BulletPosArr">The muzzles, as offsets from the boss.</param>
public sealed record BulletSet(Template Template, IReadOnlyList<Vector3> BulletPosArr)
{
    public const string LaserBulletName = "BossLaserBullet";

    // Both make the bullets sink to the car's height on their way: the bolts' speed has the opposite sign.
    private const float LaserSlope = 0.02f;
    private const float GunSlope = -0.005f;

    /// <summary>Which muzzle each bullet of a volley leaves from.</summary>
    public enum Muzzles
    {
        First,
        Second,
        Third,
        InTurn,
        BackAndForth,
    }

    /// <summary>How the direction changes from bullet to bullet.</summary>
    public enum Aim
    {
        Fixed,
        Sweep,
        SweepBack,
        Zigzag,
    }

    public int roundNum { get; init; } = 1;
    public float roundDelay { get; init; }
    public int boNum { get; init; } = 4;
    public float boDelay { get; init; } = 0.3f;
    public int boBulletNum { get; init; } = 16;

    /// <summary>0 fires a volley's bullets all at once.</summary>
    public float bulletDelay { get; init; } = 0.05f;
    public Muzzles startPosType { get; init; }
    public Aim angleChangeType { get; init; }

    /// <summary>The first and the last angle in degrees and, for a zigzag, the bullets in one sweep.</summary>
    public float[] angle { get; init; } = [-30, 30];
    public float speed { get; init; } = -0.1f;

    public BulletInfo GetBulletInfo(Vector3 bossPosition, int index) =>
        new(Template, bossPosition + GetStartPos(index), GetSpeed(index));

    public Vector3 GetStartPos(int index)
    {
        var last = BulletPosArr.Count - 1;
        return BulletPosArr[
            startPosType switch
            {
                Muzzles.InTurn => index % BulletPosArr.Count,
                Muzzles.BackAndForth => last - Math.Abs(last - index % Math.Max(1, 2 * last)),
                _ => (int)startPosType,
            }
        ];
    }

    /// <summary>Always towards the player's side; a positive angle bends it to the left.</summary>
    public Vector3 GetSpeed(int index)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Angle(index)));
        return Vector3.Normalize(
                new Vector3(speed * sin, Template.Name == LaserBulletName ? LaserSlope : GunSlope, speed * cos)
            ) * -speed;
    }

    private float Angle(int index)
    {
        var steps = angleChangeType == Aim.Zigzag ? (int)angle[2] : boBulletNum;
        var swept = (angle[1] - angle[0]) / steps * (index % steps);
        return angleChangeType switch
        {
            Aim.Fixed => angle[0],
            Aim.SweepBack => angle[1] - swept,
            Aim.Zigzag when index / steps % 2 == 1 => angle[1] - swept,
            _ => angle[0] + swept,
        };
    }
}
