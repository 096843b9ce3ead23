using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Run.Effects;

/// <summary>Swaps a model's palette, for that one copy.</summary>
public static class Repainting
{
    /// <summary>Gives the first renderer on or below a model another main texture.</summary>
    public static void Repaint(this SceneObject model, Texture? texture) =>
        model.Find<MeshRenderer>()?.Properties.SetTexture(MaterialProperties.MainTexture, texture);
}
