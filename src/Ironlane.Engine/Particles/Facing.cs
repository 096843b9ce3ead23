namespace Ironlane.Engine.Particles;

/// <summary>Which way a flat particle lies.</summary>
public enum Facing
{
    Camera,

    /// <summary>Flat on the road, as a pool of light or a shock ring does.</summary>
    Ground,
}
