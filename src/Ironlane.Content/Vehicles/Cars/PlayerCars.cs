/*
 * Maps car ids to models and publishes each one as a resource. The table wraps every car's Draw
 * method in a Model when the class is first used, and Register then adds a template and a texture
 * per entry to the library. Both resources come from the same Model, so mesh and palette belong
 * together.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>The cars that the player drives and the chapter boss wears.</summary>
internal static class PlayerCars
{
    /// <summary>
    /// The keys become resource names, so renaming one changes what callers must ask for. A
    /// repeated key would silently replace the earlier car, because this initializer assigns by
    /// index.
    /// </summary>
    private static readonly Dictionary<string, Model> Models = new()
    {
        ["Car_301000"] = Car(Pepper.Draw),
        ["Car_301001"] = Car(Mule.Draw),
        ["Car_301002"] = Car(Brawler.Draw),
        ["Car_301003"] = Car(DuneFlea.Draw),
        ["Car_301004"] = Car(Switchback.Draw),
        ["Car_301005"] = Car(HotCoal.Draw),
        ["Car_301006"] = Car(Interceptor.Draw),
        ["Car_301007"] = Car(Firebrand.Draw),
        ["Car_301008"] = Car(Bigfoot.Draw),
        ["Car_301009"] = Car(Needle.Draw),
        ["Car_301010"] = Car(Warthog.Draw),
        ["Car_301011"] = Car(Voltage.Draw),
        ["Car_301012"] = Car(Bulldozer.Draw),
        ["Car_301013"] = Car(Nightjar.Draw),
        ["Car_301014"] = Car(Ironclad.Draw),
    };

    public static void Register(ResourceLibrary resources)
    {
        // The lambdas capture the id and model of their own pass, so each resource keeps its own
        // car when it is requested later.
        foreach (var (id, model) in Models)
        {
            // Each body stands under the rotation that the run mounts it with, so a showcase can take it as it comes.
            resources.Add(
                AssetController.PlayerCarResourcePath,
                new Template(id, root => model.AddTo(root).Owner.LocalRotation = GameConfigManager.BaseRotation)
            );
            // The texture is read inside a lambda, so the palette is not touched during
            // registration. The name is the prefix, the id and _0, as in Car_301000_0.
            resources.Add($"{AssetController.PlayerCarTextureResourcePath}{id}_0", () => model.Palette.Texture);
        }
    }

    /// <summary>
    /// Body and shadow both go through ForBaseRotation, to match the rotation the template sets;
    /// wrapping only one would turn them apart. The spinner lambda makes a new WheelSpin per call,
    /// so instances share no spin state.
    /// </summary>
    private static Model Car(Action<MeshBuilder> draw) =>
        new(
            b => b.ForBaseRotation(draw),
            shadow: b => b.ForBaseRotation(Coachwork.CarShadow),
            spinner: static () => new WheelSpin()
        );
}
