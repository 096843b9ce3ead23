using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;
using static Ironlane.Content.Showcases.Interior;

namespace Ironlane.Content.Obstacles;

/// <summary>The fire that goes on burning in the wreck: tongues that lick up through the shell, sparks, smoke, and its light on the road.</summary>
internal static class WreckFire
{
    /// <summary>Where the fire sits in the shell, which lies a little beyond the fence.</summary>
    private static readonly Vector3 Heart = new(0, 0.42f, 0.24f);

    private static readonly ParticleRecipe Tongues = Matter
        .Fire(1, across: 0.5f, life: 0.42f, Hue.Lemon, Hue.Yellow, Hue.Amber, Hue.Orange, Hue.Ember)
        .Streaming(16) with
    {
        Origin = Heart,
        Radius = 0.12f,
        Spread = (0, 25),
        Speed = (0.3f, 0.7f),
        Drag = 1,
        Wind = Vector3.UnitY * 1.1f,
        Size = (0.16f, 0.26f),
    };

    private static readonly ParticleRecipe Sparks = Layer
        .Sparks(Hue.Amber, 1, reach: 0.6f, life: 0.7f)
        .Streaming(6) with
    {
        Origin = Heart + Vector3.UnitY * 0.2f,
        Spread = (0, 35),
        Wind = Vector3.UnitY * 1.2f,
    };

    private static readonly ParticleRecipe Smoke = Matter.Smoke(1, across: 0.8f, life: 1.2f).Streaming(4) with
    {
        Origin = Heart + Vector3.UnitY * 0.45f,
        Delay = 0,
        Over = 1,
    };

    /// <summary>Sets the wreck's fire burning in its body.</summary>
    public static void Light(SceneObject body)
    {
        var fire = body.AddChild(nameof(WreckFire));
        fire.Emit(Tongues, Sparks, Smoke);
        fire.Glow(lights =>
        {
            lights.Pool(Hue.Orange.WithAlpha(0.55f), Heart with { Y = 0 }, new Vector2(1.1f, 1.2f));
            lights.Halo(Hue.Amber.WithAlpha(0.35f), Heart + Vector3.UnitY * 0.3f, new Vector2(0.6f, 0.7f));
        });
    }
}
