using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;

namespace Ironlane.Game.Screens.Showcases;

/// <summary>A small 3D set in the game scene, whose camera draws into a screen.</summary>
/// <param name="ObjectName">The scene object that the screen drives.</param>
/// <param name="TexturePath">The resource that the set's camera draws into.</param>
public sealed record Showcase(string ObjectName, string TexturePath)
{
    public static Showcase Garage { get; } = new("showpos01", "ShowModel/ModleRT");
    public static Showcase DroneLab { get; } = new("FunnelPos", "ShowModel/FunnelRT");
    public static Showcase Workshop { get; } = new("PlayerCarShowModel", "ShowModel/WorkRT");

    public RenderTexture Texture => Runtime.Current.Resources.Require<RenderTexture>(TexturePath);

    public T Find<T>()
        where T : Component =>
        (
            Runtime.Current.Scene.Find(ObjectName) ?? throw new ContentException($"The scene has no {ObjectName}.")
        ).Require<T>();

    /// <summary>Puts the camera's picture into a screen's show window.</summary>
    public void CreatShowImage(Panel content) => content.Get<Holder>("ShowWindow/ModelShow").Texture = Texture;
}
