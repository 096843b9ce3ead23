namespace Ironlane.Game.Core;

/// <summary>What the engine's layers mean in this game.</summary>
public static class Layers
{
    /// <summary>The road and all that lies on it: obstacles, pickups, hostile shots.</summary>
    public const int World = 0;

    /// <summary>Seen by the showcase cameras only.</summary>
    public const int Showcase = 5;

    /// <summary>The player's car and the enemies: what beams can hit.</summary>
    public const int Cars = 9;

    /// <summary>The player's and the drones' projectiles.</summary>
    public const int Shots = 10;
}
