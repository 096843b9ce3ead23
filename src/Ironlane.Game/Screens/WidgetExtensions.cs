using Ironlane.Engine;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core.Startup;

namespace Ironlane.Game.Screens;

/// <summary>The toolkit's operations in the game's terms: its packages and its effects.</summary>
public static class WidgetExtensions
{
    /// <summary>Builds a new copy of one of the package's components.</summary>
    public static Panel Create(this UiPackageEnum package, string item) =>
        Runtime.Current.Ui.Create(package.ToString(), item);

    public static void Load(this Loader loader, UiPackageEnum package, string item) =>
        loader.Load(package.ToString(), item);

    public static Panel AddFromPool(this ListView list, UiPackageEnum package, string item) =>
        list.AddFromPool(package.ToString(), item);

    /// <summary>Puts a new copy of an effect in the holder, in place of what it held.</summary>
    public static SceneObject HoldEffect(this Holder holder, string name, bool active, float scale = 1)
    {
        var effect = Runtime.Current.Resources.Require<Template>(AssetController.EffectPath + name).Instantiate();
        effect.LocalScale = new Vector3(scale);
        effect.IsActive = active;
        holder.Hold(effect);
        return effect;
    }

    /// <summary>Starts the held effect afresh.</summary>
    public static void Replay(this Holder holder)
    {
        if (holder.Held is not { } effect)
            return;
        effect.IsActive = false;
        effect.IsActive = true;
    }
}
