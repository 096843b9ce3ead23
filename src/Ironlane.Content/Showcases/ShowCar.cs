using Ironlane.Content.Vehicles;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Screens.Showcases;

namespace Ironlane.Content.Showcases;

/// <summary>A car for display, before the game has given it a body and a main gun.</summary>
internal static class ShowCar
{
    public static Template Template { get; } = new("CarShowModel", root => Fit(root, chassis: root));

    /// <summary>Makes an object a show car, whose side guns ride on <paramref name="chassis"/>.</summary>
    public static void Fit(SceneObject root, SceneObject chassis, params SceneObject[] enemies)
    {
        var subGun = VehicleModels.SubGun.Instantiate(chassis);
        subGun.IsActive = false;
        root.SetLayerDeep(Layers.Showcase);
        root.Add(
            new PlayerCarShowModel
            {
                SubGun = subGun,
                GunModelArr = VehicleModels.MainGuns,
                Enemys = enemies,
            }
        );
    }
}
