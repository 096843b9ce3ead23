namespace Ironlane.Content.Modelling;

/// <summary>The faces round a loft, from the ground up, and its two ends.</summary>
public enum Panel
{
    Underside,
    Sill,
    Side,
    Shoulder,
    Top,
    End,
}
