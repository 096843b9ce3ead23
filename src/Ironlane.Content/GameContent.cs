using Ironlane.Content.Actors;
using Ironlane.Content.Effects;
using Ironlane.Content.Scenes;
using Ironlane.Content.Showcases;
using Ironlane.Content.Sound;
using Ironlane.Content.Stages;
using Ironlane.Content.Vehicles;
using Ironlane.Engine;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Startup;

namespace Ironlane.Content;

/// <summary>Everything that an editor would hold, and the way into the game for a host.</summary>
public static class GameContent
{
    /// <summary>Files every template, texture and sound under its path. Nothing is built until it is loaded.</summary>
    public static void Register(ResourceLibrary resources)
    {
        SoundContent.Register(resources);
        WorldModels.Register(resources);
        VehicleModels.Register(resources);
        EffectModels.Register(resources);
        ShowcaseSets.Register(resources);
        ProjectileTemplates.Register(resources);
    }

    /// <summary>
    /// Starts the game in the current runtime, if need be with all saved data wiped. The content is filed at the start of
    /// the second frame: building all that it names would hold up the first, which only puts up the loading screen, and
    /// the game scene that the second frame loads is the first to look any of it up.
    /// </summary>
    public static void Launch(bool clearsData = false)
    {
        var runtime = Runtime.Current;
        runtime.Post(() => runtime.Post(() => Register(runtime.Resources)));
        runtime.Resources.Add(SceneLayout.Folder + StartupScene.Name, () => new SceneLayout(StartupScene.Build));
        runtime.Resources.Add(SceneLayout.Folder + LoadScene.GameSceneName, () =>
            new SceneLayout(() => GameScene.Build(clearsData))
        );
        runtime.Scene.Load(StartupScene.Name);
    }
}
