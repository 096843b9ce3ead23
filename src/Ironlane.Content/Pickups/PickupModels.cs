using Ironlane.Content.Modelling;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core.Startup;

namespace Ironlane.Content.Pickups;

/// <summary>
/// Everything that can be collected, each in a halo of its own colour. A power-up also has a dark ring round its halo,
/// rimmed in white, which keeps it apart from the light of our own fire, and it bobs, which nothing else on the road does.
/// </summary>
public static class PickupModels
{
    private const float PulseSeconds = 0.9f;
    private const float BobSeconds = 1.1f;

    /// <summary>A pale rim outside the dark ring, so that a power-up reads on fire as well as on the road.</summary>
    private const float OuterRimSize = 1.3f;

    /// <summary>In the model's own axes, in which z is up once the game has stood it upright.</summary>
    private const float BobHeight = 0.09f;
    private const string Float = nameof(Float);

    private static readonly AnimationClip Bob = new(
        nameof(Bob),
        BobSeconds,
        Track.Move(
            Float,
            new Key(0, 0, 0, -BobHeight),
            new Key(BobSeconds / 2, 0, 0, BobHeight, Ease.InOutSine),
            new Key(BobSeconds, 0, 0, -BobHeight, Ease.InOutSine)
        )
    )
    {
        Loops = true,
    };

    public static IReadOnlyList<Template> Templates { get; } =
    [
        Money("Item_1000", Treasure.Coin, "#ffb52e"),
        Money("Item_1001", Treasure.CoinStack, "#ffb52e"),
        Money("Item_1002", Treasure.Diamond, "#45d8ff"),
        Ringed("Item_303006", PowerUps.Magnet, "#45d8ff"),
        Ringed("Item_303007", PowerUps.RepairKit, "#62f56a"),
        Ringed("Item_303008", PowerUps.Ammunition, "#ffa22e"),
        Ringed("Item_303009", PowerUps.Nitrogen, "#4aa8ff"),
        Ringed("Item_303010", Die.Shape, "#ffe95c", Die.Faces[^1]),
        Ringed("Item_303014", PowerUps.Drone, "#8ff3ff"),
        Ringed("Item_303017", MissionItems.Blueprint, MissionItems.Halo),
        Ringed("Item_303018", MissionItems.Turbocharger, MissionItems.Halo),
        Ringed("Item_303019", MissionItems.Trophy, MissionItems.Halo),
        Ringed("Item_303020", MissionItems.PowerCell, MissionItems.Halo),
    ];

    public static void Register(ResourceLibrary resources)
    {
        foreach (var template in Templates)
            resources.Add(AssetController.PropResourcePath, template);
        foreach (var (index, face) in Die.Faces.Index())
            resources.Add(AssetController.DieFacePath + index, () => face.Texture);
    }

    /// <summary>Money comes by the dozen, so it has only a small glow.</summary>
    private static Template Money(string name, Action<MeshBuilder> shape, string halo) =>
        Pickup(name, shape, null, bobs: false, Pulse(Sprite.Glow, halo, strength: 0.4f, size: 1));

    private static Template Ringed(string name, Action<MeshBuilder> shape, string halo, Palette? palette = null) =>
        Pickup(
            name,
            shape,
            palette,
            bobs: true,
            new ParticleRecipe
            {
                Sprite = Sprite.Ring,
                Loops = true,
                Over = PulseSeconds,
                Life = PulseSeconds,
                Size = OuterRimSize,
                Colours = [Colour.White.WithAlpha(0.75f)],
                Shading = Shading.Translucent,
            },
            new ParticleRecipe
            {
                Sprite = Sprite.Ring,
                Loops = true,
                Over = PulseSeconds,
                Life = PulseSeconds,
                Size = 1.14f,
                Colours = [Colour.Hex("#10142b").WithAlpha(0.8f)],
                Shading = Shading.Translucent,
            },
            Pulse(Sprite.Glow, halo, strength: 0.45f, size: 1.4f),
            Pulse(Sprite.Ring, halo, strength: 0.7f, size: 0.92f) with
            {
                Growth = [0.9f, 1.15f],
            }
        );

    /// <summary>Two sprites at a time, one swelling as the other fades, so that the light never goes out.</summary>
    private static ParticleRecipe Pulse(Sprite sprite, string colour, float strength, float size)
    {
        var light = Colour.Hex(colour);
        return new ParticleRecipe
        {
            Sprite = sprite,
            Count = 2,
            Over = PulseSeconds,
            Life = PulseSeconds,
            Loops = true,
            Size = size,
            Colours = [light.WithAlpha(0), light.WithAlpha(strength), light.WithAlpha(0)],
        };
    }

    private static Template Pickup(
        string name,
        Action<MeshBuilder> shape,
        Palette? palette,
        bool bobs,
        params ParticleRecipe[] halo
    )
    {
        var model = new Model(mesh => mesh.ForBaseRotation(shape), palette: palette, castsShadow: false);
        return new Template(name, root =>
        {
            var floating = bobs ? root.AddChild(Float) : root;
            model.AddTo(floating);
            floating.Add(new ParticleEmitter(halo));
            if (bobs)
                root.Add(new Animator(Bob) { AutoPlay = nameof(Bob) });
        });
    }
}
