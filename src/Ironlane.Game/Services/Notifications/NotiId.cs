namespace Ironlane.Game.Services.Notifications;

/// <summary>The game's local notifications.</summary>
public enum NotiId
{
    /// <summary>The tank is full again.</summary>
    Gasoline = 1,

    /// <summary>A gift box has unlocked.</summary>
    BoxGift = 2,
}
