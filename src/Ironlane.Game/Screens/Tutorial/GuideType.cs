namespace Ironlane.Game.Screens.Tutorial;

/// <summary>Where a tap must land to count.</summary>
public enum GuideType
{
    Any,
    Target,
}
