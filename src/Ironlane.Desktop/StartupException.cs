namespace Ironlane.Desktop;

/// <summary>A reason the program cannot start that the player can act on; it is shown as one line, with no stack.</summary>
public sealed class StartupException(string message) : Exception(message);
