namespace Ironlane.Game.Screens.Tutorial;

/// <summary>The shape of the hole in the tutorial's overlay.</summary>
public enum ShowType
{
    Circle,
    Square,
    JustText,
}
