namespace Ironlane.Game.Services.Ads;

/// <summary>The ad networks, by their table codes.</summary>
public enum AdsPlatform
{
    Facebook = 1,
    Admob = 2,
    Vungle = 3,
    EngineAds = 4,
    Mobvista = 5,
    IronSource = 6,
    Applovin = 7,
}
