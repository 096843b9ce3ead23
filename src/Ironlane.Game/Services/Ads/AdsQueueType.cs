namespace Ironlane.Game.Services.Ads;

/// <summary>The kinds of queue, by their table codes. An invalid one never loads or shows; the rest act alike.</summary>
public enum AdsQueueType
{
    INVALID = 0,
    ABSOLUTE_PRIORITY = 1,
    TURNS = 2,
    TURNS_PRIORITY = 3,
}
