namespace Ironlane.Game.Core;

/// <summary>The tags by which run objects recognise each other on contact.</summary>
public static class TagConfig
{
    public const string Player = nameof(Player);

    /// <summary>Kills outright, unless its name contains <see cref="NearMissName"/>.</summary>
    public const string Obstacle = nameof(Obstacle);
    public const string PlayerBullet = nameof(PlayerBullet);
    public const string EnemyCar = nameof(EnemyCar);
    public const string EnemyBullet = nameof(EnemyBullet);
    public const string Wall = nameof(Wall);
    public const string Prop = nameof(Prop);
    public const string Finish = nameof(Finish);

    /// <summary>The name of the zone beside an obstacle that counts a near miss.</summary>
    public const string NearMissName = "CloseCheck";
}
