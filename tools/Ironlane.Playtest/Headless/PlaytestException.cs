namespace Ironlane.Playtest.Headless;

/// <summary>The game did something that it must not, or failed to do what a player was waiting for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
