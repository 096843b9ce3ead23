using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>The video of one FB id. A subclass binds it to the network, which sets <see cref="IsLoaded"/>.</summary>
public abstract class IFBVideoAds : Component
{
    public string Id { get; private set; } = "";

    /// <summary>The id's place among the configured ones.</summary>
    public int Position { get; private set; }

    public bool IsLoaded { get; set; }

    public void Init(string id, int position) => (Id, Position) = (id, position);

    public abstract void Load();

    public void Show()
    {
        Debuger.Log($"FB_ShowRewardedVideo : id = {Position}");
        IsLoaded = false;
        Present();
    }

    /// <summary>Has the network put the video on the screen.</summary>
    protected virtual void Present() { }
}
