namespace Ironlane.Game.Data.Missions;

/// <summary>Which of the player's missions an operation of <see cref="MissionManager"/> is about.</summary>
public static class MissionKind
{
    public const int Normal = 0;
    public const int Special = 1;
    public const int Any = 2;
}
