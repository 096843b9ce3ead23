namespace Ironlane.Game.Core.Events;

/// <summary>The run-wide signals of the <see cref="EventCenter"/>.</summary>
public enum EventType
{
    ShowText,
    GameUiTouchBegin,
    GameUiTouchMove,
    GameUiTouchEnd,

    /// <summary>Every run object returns to its pool.</summary>
    Clear,

    /// <summary>Everything hostile near the car is destroyed.</summary>
    FullAttackKill,

    /// <summary>The boss has died, and its weapons end.</summary>
    BossDie,

    /// <summary>A shop screen has closed, so a waiting revive offer may go on.</summary>
    ResurgenceResume,
}
