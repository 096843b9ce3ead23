using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Screens.Overlays;

namespace Ironlane.Content.Scenes;

/// <summary>The first scene. It is all but empty, so that the loading screen is up before anything slow is built.</summary>
internal static class StartupScene
{
    public const string Name = "StartupScene";

    public static void Build()
    {
        var loader = new SceneObject("Loader");
        loader.Add(new UITest());
        loader.Add(new LoadScene());
    }
}
