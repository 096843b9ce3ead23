namespace Ironlane.Engine.Platform;

/// <summary>A notice to show after a delay. <c>BuilderId</c> picks its look, where the platform has several.</summary>
public sealed record LocalNotification(
    int BuilderId,
    string Content,
    string Title,
    int Id,
    int DelaySeconds,
    string? Extras
);
