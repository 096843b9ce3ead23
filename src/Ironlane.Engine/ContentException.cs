namespace Ironlane.Engine;

/// <summary>A fault in shipped data that the game can't run with. Its message is one line that names the file.</summary>
public sealed class ContentException(string message) : Exception(message);
