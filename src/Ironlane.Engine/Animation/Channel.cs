namespace Ironlane.Engine.Animation;

/// <summary>What a track drives. Offset, turn and scale are relative to the part's rest pose.</summary>
public enum Channel
{
    Offset,
    Turn,
    Scale,

    /// <summary>The part is active while the value is above a half.</summary>
    Shown,
}
