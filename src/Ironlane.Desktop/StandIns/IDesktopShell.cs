namespace Ironlane.Desktop.StandIns;

/// <summary>What the stand-ins ask of the desktop around the window. A game without a window brings its own.</summary>
public interface IDesktopShell
{
    /// <summary>Whether the player is looking at the game.</summary>
    bool IsInFront { get; }

    /// <summary>Gets a notice to a player who is busy elsewhere.</summary>
    void Notify(string title, string text);

    /// <summary>Opens a web page in the player's browser; false when there is none to open it.</summary>
    bool Browse(Uri page);
}
