using Ironlane.Content.Effects;
using Ironlane.Content.Sound;
using Ironlane.Content.Stages;
using Ironlane.Content.Vehicles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content;

/// <summary>Everything that an editor would hold, and the way into the game for a host.</summary>
public static class GameContent
{
    /// <summary>Files every scene, template and texture under its path. Nothing is built until it is loaded.</summary>
    public static void Register(ResourceLibrary resources)
    {
        SoundContent.Register(resources);
        WorldModels.Register(resources);
        VehicleModels.Register(resources);
        EffectModels.Register(resources);
    }

    /// <summary>Loads the start-up scene into the current runtime.</summary>
    public static void Launch() { }
}
