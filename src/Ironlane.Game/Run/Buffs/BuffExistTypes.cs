namespace Ironlane.Game.Run.Buffs;

/// <summary>How a timed buff merges with another of its id.</summary>
public enum BuffExistTypes
{
    /// <summary>The times add up.</summary>
    Add,

    /// <summary>The later end holds.</summary>
    Refresh,
}
