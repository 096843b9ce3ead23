namespace Ironlane.Game.Data.Missions;

/// <summary>One of the player's three missions that count deeds. Once claimed it rests, and is then replaced.</summary>
public sealed class NormalMission : MissionData
{
    /// <summary>One of <see cref="QuestKind"/>.</summary>
    public int QuestType { get; set; }

    /// <summary>Whether its reward has been claimed.</summary>
    public bool IsCompleted { get; set; }

    public bool IsClaimable => IsGoalReached && !IsCompleted;
}
