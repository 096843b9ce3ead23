namespace Ironlane.Game.Services.Ads;

/// <summary>How well an ad unit pays, by its table code.</summary>
public enum AdsPrice
{
    Top = 1,
    High = 2,
    Middle = 3,
    Low = 4,
    Auto = 5,
}
