using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Run.Effects;

/// <summary>Swaps a model's palette, for that one copy.</summary>
public static class Repainting
{
    /// <summary>
    /// Gives the first renderer on or below a model another main texture, and with it every renderer below that shares
    /// its material, such as the wheels that turn on their own.
    /// </summary>
    public static void Repaint(this SceneObject model, Texture? texture)
    {
        if (model.Find<MeshRenderer>() is not { } first)
            return;
        foreach (var renderer in model.FindAll<MeshRenderer>())
            if (renderer == first || renderer.Material == first.Material)
                renderer.Properties.SetTexture(MaterialProperties.MainTexture, texture);
    }
}
