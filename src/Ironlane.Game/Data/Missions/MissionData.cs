namespace Ironlane.Game.Data.Missions;

/// <summary>What the saved records of normal and special missions share.</summary>
public abstract class MissionData
{
    /// <summary>Its row in the job table. Two normal missions can have the same.</summary>
    public string Id { get; set; } = "";

    /// <summary>The text id of its name.</summary>
    public string NameId { get; set; } = "";

    /// <summary>The text id of its description.</summary>
    public string DecId { get; set; } = "";

    /// <inheritdoc cref="Tables.JobData.Type"/>
    public int Type { get; set; }

    /// <summary>The progress, which can pass the goal.</summary>
    public int Pro { get; set; }

    /// <summary>The goal.</summary>
    public int Quest { get; set; }

    /// <summary>When it is replaced, on the game clock; for an unclaimed normal mission, its rest in seconds.</summary>
    public long RefreshTime { get; set; }

    public bool IsGoalReached => Pro >= Quest;
}
