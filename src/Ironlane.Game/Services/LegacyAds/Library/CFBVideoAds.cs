namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>The game's FB video. No network stands behind it, so a load only starts its count afresh.</summary>
public sealed class CFBVideoAds : IFBVideoAds
{
    public int LoadCount { get; set; }

    public override void Load() => LoadCount = 0;
}
