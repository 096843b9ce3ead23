namespace Ironlane.Game.Data.Missions;

/// <summary>The current link of the weekday chain: collect so many of one item before the deadline.</summary>
public sealed class SpecialMission : MissionData
{
    public string CollectPropId { get; set; } = "";
    public string NextMissionId { get; set; } = "";

    /// <summary>Its place in the chain, from 0.</summary>
    public int TotalPro { get; set; }

    /// <summary>The length of the chain.</summary>
    public int TotalNum { get; set; }

    /// <summary>Whether its chain has ended and been replaced.</summary>
    public bool IsCompleteAll { get; set; }

    public bool IsClaimable => IsGoalReached && !IsCompleteAll;

    /// <summary>The mission that claiming this one leads to. The last of a chain repeats.</summary>
    public string SuccessorId => TotalPro >= TotalNum - 1 ? Id : NextMissionId;
}
