using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;

namespace Ironlane.Content.Showcases;

/// <summary>What the showroom and the drone lab are both built from: a tiled floor, podiums and studio light.</summary>
internal static class Interior
{
    /// <summary>Shadows fall at a height of 0, so that is the top of a podium and the floor lies below.</summary>
    public const float FloorHeight = -0.1f;

    private const int PodiumSides = 40;
    private const float Joint = 0.012f;

    public static readonly Paint Steel = Paint.Glossy("#59659f");
    public static readonly Paint Dark = Paint.Matte("#171c3d");
    public static readonly Paint Deck = Paint.Matte("#3b4682");
    public static readonly Paint CyanNeon = Paint.Glowing("#4fe9ff");

    /// <summary>A warm key light from over the viewer's left shoulder; what stands further back sinks into the dusk.</summary>
    public static Atmosphere Light(Colour dusk, float duskFrom, float duskUntil) =>
        new()
        {
            SunDirection = new(0.3f, -0.85f, 0.45f),
            SunColour = new(0.62f, 0.57f, 0.48f),
            SkyLight = new(0.6f, 0.64f, 0.76f),
            GroundLight = new(0.42f, 0.52f, 0.68f),
            ShadowColour = new(0.03f, 0.04f, 0.14f, 0.5f),
            FogColour = dusk,
            FogStart = duskFrom,
            FogEnd = duskUntil,
        };

    /// <summary>A square chequered floor, <paramref name="count"/> tiles to a side.</summary>
    public static MeshBuilder Tiles(this MeshBuilder mesh, Paint light, float side, int count)
    {
        var reach = side * count / 2;
        mesh.Flat(Dark, View.Top, FloorHeight - Joint, Outline.Rectangle(-reach, -reach, reach, reach));
        for (var i = 0; i < count * count; i++)
        {
            var (row, column) = Math.DivRem(i, count);
            var (x, z) = (column * side - reach, row * side - reach);
            var tile = Outline.Rectangle(x + Joint, z + Joint, x + side - Joint, z + side - Joint);
            mesh.Flat((row + column) % 2 == 0 ? light : light.Shaded(0.8f), View.Top, FloorHeight, tile);
        }
        return mesh;
    }

    /// <summary>A round podium with a lit rim and a ring of studs.</summary>
    public static MeshBuilder Podium(this MeshBuilder mesh, Paint deck, Paint neon, float radius) =>
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                PodiumSides,
                new(FloorHeight, radius * 1.07f, Dark),
                new(-0.055f, radius * 1.05f, Steel.Shaded(0.6f)),
                new(-0.05f, radius, Steel),
                new(-0.018f, radius, neon),
                new(0, radius * 0.97f, Steel.Shaded(1.5f)),
                new(0, radius * 0.84f, deck.Shaded(0.62f)),
                new(0, radius * 0.825f, neon),
                new(0, radius * 0.5f, deck),
                new(0, 0, deck.Shaded(1.1f))
            )
            .Around(PodiumSides / 2, Vector3.UnitY, stud =>
                stud.Flat(neon, View.Top, 0.004f, Outline.Rectangle(radius * 0.88f, -0.012f, radius * 0.935f, 0.012f))
            );

    /// <summary>Adds soft patches of light to an object.</summary>
    public static void Glow(this SceneObject owner, Action<LightBuilder> describe)
    {
        var lights = new LightBuilder();
        describe(lights);
        if (lights.Build() is var (mesh, material))
            owner.Add(new MeshRenderer(mesh, material));
    }

    /// <summary>Specks that drift up through the light.</summary>
    public static ParticleRecipe Motes(Colour colour, float reach) =>
        Layer.Twinkles(colour, 1, size: reach * 0.06f, life: 3).Streaming(4) with
        {
            Origin = Vector3.UnitY * reach * 0.3f,
            Area = new Vector3(reach, reach * 0.3f, reach * 0.5f),
            Wind = Vector3.UnitY * reach * 0.12f,
        };
}
