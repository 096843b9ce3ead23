namespace Ironlane.Game.Run.Buffs;

/// <summary>The groups by which buffs are asked for.</summary>
public enum BuffTagTypes
{
    AtkBuff,

    /// <summary>A nitrogen run or the head start: the car is invincible and rams.</summary>
    FastRun,

    /// <summary>No group in particular.</summary>
    All,
}
