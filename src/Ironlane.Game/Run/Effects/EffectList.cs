namespace Ironlane.Game.Run.Effects;

/// <summary>The lists in which effects are kept, by what of them follows the time scale.</summary>
public enum EffectList
{
    Particles,
    Animators,
    Mixed,

    /// <summary>Particles that belong to the road, and go when the backdrop changes.</summary>
    RoadBound,
}
