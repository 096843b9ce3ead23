namespace Ironlane.Game.Screens;

/// <summary>A screen's sorting order: higher is in front.</summary>
public enum UiLayer
{
    Lowest = 0,
    Low = 2,
    Middle = 4,
    MiddleHigh = 5,
    High = 6,
    Highest = 100,
}
