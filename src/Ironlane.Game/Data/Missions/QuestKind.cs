namespace Ironlane.Game.Data.Missions;

/// <summary>The deeds that normal missions count, by the numbers that the job table and the saves use.</summary>
public static class QuestKind
{
    /// <summary>The distance of one run.</summary>
    public const int Distance = 1;
    public const int Kills = 2;
    public const int NearMisses = 3;
    public const int Pickups = 4;
    public const int Revives = 5;

    /// <summary>Gold that is collected in runs.</summary>
    public const int Gold = 6;
    public const int Runs = 7;
    public const int Drones = 8;
}
