namespace Ironlane.Engine.Storage;

/// <summary>Why a folder cannot keep the save, in one line for the player. Playing on would put progress at risk.</summary>
public sealed class SaveFolderException(string message, Exception cause) : Exception(message, cause);
