using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;

namespace Ironlane.Content.Effects.Kit;

/// <summary>Makes templates out of layers.</summary>
internal static class Effect
{
    /// <summary>An effect that is nothing but one emitter on its root.</summary>
    public static Template Of(string name, params ParticleRecipe[] layers) => new(name, root => root.Emit(layers));

    /// <summary>Gives an object an emitter that plays whenever the object is activated.</summary>
    public static SceneObject Emit(this SceneObject owner, params ParticleRecipe[] layers)
    {
        owner.Add(new ParticleEmitter(layers));
        return owner;
    }

    /// <summary>The layers moved by an offset, and again by its mirror image about x = 0.</summary>
    public static ParticleRecipe[] Twin(Vector3 offset, params ParticleRecipe[] layers) =>
        [.. At(offset, layers), .. At(offset with { X = -offset.X }, layers)];

    public static ParticleRecipe[] At(Vector3 offset, params ParticleRecipe[] layers) =>
        Array.ConvertAll(layers, layer => layer with { Origin = layer.Origin + offset });

    public static ParticleRecipe[] After(float seconds, params ParticleRecipe[] layers) =>
        Array.ConvertAll(layers, layer => layer with { Delay = layer.Delay + seconds });

    /// <summary>The layer born about another point.</summary>
    public static ParticleRecipe From(this ParticleRecipe layer, Vector3 origin) => layer with { Origin = origin };

    /// <summary>The layer flat on the road.</summary>
    public static ParticleRecipe Lying(this ParticleRecipe layer) =>
        layer with
        {
            Facing = Facing.Ground,
            Origin = Layer.OnRoad,
        };

    /// <summary>The layer as an endless stream of so many a second.</summary>
    public static ParticleRecipe Streaming(this ParticleRecipe layer, int perSecond) =>
        layer with
        {
            Count = perSecond,
            Over = 1,
            Loops = true,
        };

    /// <summary>The layer with every particle flying within so many degrees of a direction.</summary>
    public static ParticleRecipe Towards(this ParticleRecipe layer, Vector3 direction, float within = 0) =>
        layer with
        {
            Direction = direction,
            Spread = (0, within),
        };

    /// <summary>The layer flying outwards in the plane of the screen, for the UI.</summary>
    public static ParticleRecipe Flat(this ParticleRecipe layer) =>
        layer with
        {
            Direction = Vector3.UnitZ,
            Spread = 90,
        };

    /// <summary>The layer covering what is behind it, so that it keeps its colour on a bright ground.</summary>
    public static ParticleRecipe Opaque(this ParticleRecipe layer) => layer with { Shading = Shading.Translucent };
}
