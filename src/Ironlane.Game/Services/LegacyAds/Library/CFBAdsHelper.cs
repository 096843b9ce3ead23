namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>The game's FB rotation. Put it in a scene to give the video-ad library its first network.</summary>
public sealed class CFBAdsHelper : IFBAdsHelper;
