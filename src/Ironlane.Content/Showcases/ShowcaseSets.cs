using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Screens.Showcases;

namespace Ironlane.Content.Showcases;

/// <summary>The three sets that screens show. They share a layer, so they stand out of each other's sight.</summary>
internal static class ShowcaseSets
{
    private const float Spacing = 100;
    private const float ViewDistance = 30;

    /// <summary>Each picture has the size of its screen's "ModelShow".</summary>
    public static void Register(ResourceLibrary resources)
    {
        resources.Add(Showcase.Garage.TexturePath, () => new RenderTexture(750, 960) { IsOpaque = true });
        resources.Add(Showcase.DroneLab.TexturePath, () => new RenderTexture(750, 780));
        resources.Add(Showcase.Workshop.TexturePath, () => new RenderTexture(694, 408));
    }

    public static void Build()
    {
        Showroom.Build(NewSet(nameof(Showroom), 1));
        DroneStand.Build(NewSet(nameof(DroneStand), 2));
        TestTrack.Build(NewSet(nameof(TestTrack), 3));
    }

    /// <summary>Gives a set the camera that draws it into its screen.</summary>
    public static void Film(
        this SceneObject set,
        Showcase showcase,
        Vector3 from,
        Vector3 towards,
        float fieldOfView,
        Atmosphere light
    )
    {
        var rig = set.AddChild("Camera", from);
        rig.LookAt(set.ToWorld(towards));
        rig.Add(
            new Camera
            {
                FieldOfView = fieldOfView,
                Far = ViewDistance,
                Layers = 1 << Layers.Showcase,
                Target = showcase.Texture,
            }
        );
        rig.Add(light);
    }

    private static SceneObject NewSet(string name, int place) =>
        new(name) { Position = Vector3.UnitX * Spacing * place, Layer = Layers.Showcase };
}
