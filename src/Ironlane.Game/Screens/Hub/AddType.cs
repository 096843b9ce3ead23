namespace Ironlane.Game.Screens.Hub;

/// <summary>A section of the shop, and the type of the gift box that holds the same currency.</summary>
public enum AddType
{
    Oil,
    Gold,
    Diamond,
    Chip,
}
