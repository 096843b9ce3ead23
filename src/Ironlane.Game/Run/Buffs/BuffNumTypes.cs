namespace Ironlane.Game.Run.Buffs;

/// <summary>Whether a buff that is added again merges with the running one, or stands beside it.</summary>
public enum BuffNumTypes
{
    OnlyOne,
    Numbers,
}
