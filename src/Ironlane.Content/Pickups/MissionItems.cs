using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Pickups;

/// <summary>What the special missions send the player after.</summary>
internal static class MissionItems
{
    /// <summary>The violet of the car that drops them.</summary>
    public const string Halo = "#b87bff";

    private static readonly Paint Chalk = Paint.Glowing("#eaf6ff");
    private static readonly Paint Chrome = Paint.Glossy("#e6ecfb");
    private static readonly Paint Slate = Paint.Glossy("#434c75");
    private static readonly Paint Gold = Paint.Glossy("#ffcf2e");
    private static readonly Paint Ember = Paint.Glowing("#ff9a2a");

    /// <summary>A half-unrolled sheet with a car drawn on both sides.</summary>
    public static void Blueprint(MeshBuilder mesh)
    {
        Vector2[] car =
        [
            new(-0.17f, -0.08f),
            new(-0.17f, 0.02f),
            new(-0.09f, 0.11f),
            new(0.04f, 0.11f),
            new(0.1f, 0.02f),
            new(0.18f, 0),
            new(0.18f, -0.08f),
        ];
        mesh.Box(Paint.Glowing("#2a7df0"), Vector3.Zero, new(0.52f, 0.42f, 0.02f))
            .Mirrored(roll => roll.Rod(Paint.Glossy("#9fd0ff"), new(0.27f, -0.24f, 0), new(0.27f, 0.24f, 0), 0.055f))
            .Around(2, Vector3.UnitY, side =>
                side.At(new(0, 0, -0.016f), drawing => drawing.Loop(Chalk, 0.03f, car))
                    .Mirrored(wheel =>
                        wheel.Flat(Chalk, View.Back, -0.018f, Outline.Circle(new(0.09f, -0.09f), 0.05f, 6))
                    )
            );
    }

    public static void Turbocharger(MeshBuilder mesh)
    {
        const int Bends = 8;
        var scroll = Enumerable
            .Range(0, Bends)
            .Select(i =>
                Vector3.Transform(
                    new Vector3(0, 0.13f + i * 0.009f, 0),
                    Matrix4x4.CreateRotationZ(-MathF.Tau * (i + 1) / Bends)
                )
            );
        mesh.Pipe(Chrome, 0.095f, 6, [.. scroll, new(0.26f, 0.2f, 0)])
            .Rod(Ember, new(0.24f, 0.2f, 0), new(0.31f, 0.2f, 0), 0.125f)
            .Rod(Slate, new(0, 0, -0.11f), new(0, 0, 0.11f), 0.135f, 8)
            .Around(2, Vector3.UnitY, side =>
                side.Flat(Ember, View.Back, -0.115f, Outline.Star(Vector2.Zero, 0.125f, 0.05f, 6))
            );
    }

    public static void Trophy(MeshBuilder mesh) =>
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                8,
                new(-0.3f, 0.17f, Slate),
                new(-0.2f, 0.15f, Paint.Glossy("#7a45d8")),
                new(-0.17f, 0.05f, Gold),
                new(-0.06f, 0.045f, Gold),
                new(0.05f, 0.17f, Gold),
                new(0.27f, 0.21f, Gold),
                new(0.27f, 0.17f, Paint.Glowing("#fff6b8")),
                new(0.12f, 0, Ember)
            )
            .Mirrored(handle =>
                handle.Pipe(
                    Gold,
                    0.03f,
                    4,
                    new(0.18f, 0.21f, 0),
                    new(0.32f, 0.2f, 0),
                    new(0.29f, 0.06f, 0),
                    new(0.14f, 0.02f, 0)
                )
            );

    public static void PowerCell(MeshBuilder mesh)
    {
        var bolt = Pictograms.Bolt.Sized(0.3f, new(0, -0.02f));
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                8,
                new(-0.28f, 0.2f, Slate),
                new(-0.19f, 0.2f, Chrome),
                new(-0.19f, 0.18f, Slate),
                new(0.15f, 0.18f, Paint.Glowing("#a8f53a")),
                new(0.15f, 0.2f, Slate),
                new(0.23f, 0.2f, Chrome),
                new(0.23f, 0.08f, Slate),
                new(0.31f, 0.08f, Ember)
            )
            .Around(2, Vector3.UnitY, side => side.Decal(Slate, View.Back, bolt));
    }
}
