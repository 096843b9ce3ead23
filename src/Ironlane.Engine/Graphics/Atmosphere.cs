using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Graphics;

/// <summary>Sun, sky and fog. On a camera's object it serves that camera; anywhere else, the world while it is active.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection
    {
        get;
        init => field = value.Normalised();
    } = new Vector3(0.55f, -0.8f, 0.25f).Normalised();

    public Colour SunColour { get; init; } = new(0.75f, 0.68f, 0.56f);

    /// <summary>The light that falls on faces turned up.</summary>
    public Colour SkyLight { get; init; } = new(0.52f, 0.56f, 0.7f);

    /// <summary>The light that falls on faces turned down.</summary>
    public Colour GroundLight { get; init; } = new(0.36f, 0.32f, 0.36f);

    /// <summary>Laid over the ground, by its alpha, where the sun doesn't reach.</summary>
    public Colour ShadowColour { get; init; } = new(0.08f, 0.06f, 0.2f, 0.35f);

    /// <summary>The colour of the fog, and of the screen where nothing is drawn.</summary>
    public Colour FogColour { get; init; } = new(0.06f, 0.08f, 0.17f);

    /// <summary>The world z at which the fog begins.</summary>
    public float FogStart { get; init; } = 1000;

    /// <summary>The world z beyond which nothing fogged can be seen.</summary>
    public float FogEnd { get; init; } = 2000;

    protected internal override void OnActivate()
    {
        if (Owner.Get<Camera>() is null)
            Owner.Scene.Atmosphere = this;
    }
}
