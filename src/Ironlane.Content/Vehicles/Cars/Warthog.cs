using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A sand-coloured six-wheel armoured car with tusks.</summary>
internal static class Warthog
{
    private static readonly Paint Sand = Paint.Matte("#e0bd78");
    private static readonly Paint Umber = Paint.Matte("#a37a45");
    private static readonly Paint Olive = Paint.Matte("#6d7c3c");
    private static readonly Wheel Wheel = new(Sand, Radius: 0.14f, Width: 0.12f, Track: 0.36f, Spokes: 0);

    public static void Draw(MeshBuilder b) => b.Add(Hull).Add(Casemate).Add(Kit).Axles(Wheel, -0.48f, -0.17f, 0.42f);

    private static void Hull(MeshBuilder b) =>
        b.Loft(
                new Coat(Sand, Sill: Umber, Underside: Trim),
                new(-0.7f, 0.52f, 0.17f, 0.35f, 0.04f, 0.08f),
                new(-0.6f, 0.66f, 0.1f, 0.39f, 0.08f, 0.18f),
                new(0.3f, 0.66f, 0.1f, 0.39f, 0.08f, 0.18f),
                new(0.56f, 0.62f, 0.11f, 0.33f, 0.04f, 0.16f),
                new(0.72f, 0.4f, 0.21f, 0.26f, 0.01f, 0.03f)
            )
            .Decal(
                Umber,
                View.Top,
                new(-0.33f, 0.3f),
                new(-0.1f, 0.36f),
                new(0.02f, 0.52f),
                new(-0.12f, 0.62f),
                new(-0.33f, 0.5f)
            )
            .Decal(Umber, View.Top, new(0.33f, 0.05f), new(0.33f, 0.42f), new(0.14f, 0.34f), new(0.1f, 0.15f))
            .Decal(Umber, View.Top, new(-0.33f, -0.1f), new(-0.33f, -0.42f), new(-0.1f, -0.3f))
            .Louvres(Trim, View.Top, 0.26f, -0.6f, -0.42f, 4)
            .Patches(RedLamp, View.Back, (0.16f, 0.235f), (0.27f, 0.31f))
            .Mirrored(side =>
                side.Box(Umber, new(0.32f, 0.305f, -0.32f), new(0.1f, 0.025f, 0.64f))
                    .Box(Umber, new(0.315f, 0.305f, 0.42f), new(0.1f, 0.025f, 0.3f))
            );

    private static void Casemate(MeshBuilder b) =>
        b.Loft(
                Coat.Standing(Sand),
                new(-0.38f, 0.42f, 0.38f, 0.46f, 0.012f, Lean: 0.04f, Rake: 0.05f),
                new(0.31f, 0.46f, 0.38f, 0.465f, 0.012f, Lean: 0.04f, Rake: -0.1f)
            )
            .Patches(Glass, View.Front, (0.015f, 0.17f), (0.405f, 0.445f))
            .Patches(Glass, View.Side, (0.02f, 0.18f), (0.41f, 0.44f));

    private static void Kit(MeshBuilder b) =>
        b.Mirrored(side =>
                side.Rod(White, new(0.17f, 0.2f, 0.6f), new(0.22f, 0.21f, 0.74f), 0.04f, endRadius: 0.03f)
                    .Cone(White, new(0.22f, 0.2f, 0.73f), new(0.24f, 0.34f, 0.8f), 0.031f)
                    .Spotlamp(new(0.2f, 0.335f, 0.6f), 0.04f, Olive)
                    .Box(Olive, new(0.265f, 0.385f, -0.42f), new(0.09f, 0.1f, 0.24f), 0.012f)
                    .Repeated(2, new(0, 0, -0.06f), row =>
                        row.Tube(Olive, new(0.23f, 0.36f, -0.1f), new(0.3f, 0.45f, -0.07f), 0.022f)
                    )
            )
            .Lathe(
                new(0, 0.28f, -0.7f),
                -Vector3.UnitZ,
                10,
                new(0, 0.115f, Rubber),
                new(0.05f, 0.115f, Rubber),
                new(0.065f, 0.065f, Rubber),
                new(0.05f, 0, Sand)
            )
            .Rod(Trim, new(0.2f, 0.38f, -0.6f), new(0.21f, 0.74f, -0.66f), 0.007f, 3);
}
