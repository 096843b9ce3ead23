using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.Canyon;

/// <summary>The canyon's sandstone. Every cliff shows the same beds at the same heights, as real strata do.</summary>
internal static class Rocks
{
    private const int ButteSides = 8;
    private const float TalusSpread = 1.25f;
    private const float TaperByHeight = 0.045f;

    private static readonly Paint Talus = Paint.Matte("#e08c52");
    private static readonly Paint Rust = Paint.Matte("#bd4b32");
    private static readonly Paint Ochre = Paint.Matte("#e07a42");
    private static readonly Paint Brick = Paint.Matte("#d16038");
    private static readonly Paint Cream = Paint.Matte("#fbd3a0");
    private static readonly Paint Plum = Paint.Matte("#933f40");

    /// <summary>From the foot up: where each bed ends, and how far it juts out as a share of the radius.</summary>
    private static readonly (float Top, Paint Paint, float Jut)[] Beds =
    [
        (0.35f, Talus, 0.02f),
        (0.9f, Rust, -0.04f),
        (1.12f, Cream, 0.03f),
        (1.9f, Brick, 0.02f),
        (2.15f, Plum, -0.09f),
        (2.95f, Ochre, -0.02f),
        (3.2f, Cream, 0.04f),
        (4.1f, Rust, 0.01f),
        (4.4f, Plum, -0.1f),
        (5.4f, Ochre, -0.03f),
        (5.7f, Cream, 0.03f),
        (6.9f, Brick, 0),
        (9, Ochre, -0.04f),
    ];

    /// <summary>A flat-topped tower of strata, a little longer along the road than across.</summary>
    public static void Butte(SceneryBuilder scenery, Vector3 foot, float radius, float height, Paint cap)
    {
        var scatter = scenery.Scatter;
        var turn = Matrix3x2.CreateRotation(scatter.Range(0, MathF.Tau));
        var plan = Array.ConvertAll(Outline.Circle(Vector2.Zero, radius, ButteSides), corner =>
            Vector2.Transform(corner, turn) * new Vector2(1, 1.2f) * scatter.Range(0.8f, 1.12f)
        );
        Vector3[] Ring(float y, float scale) =>
            Array.ConvertAll(plan, corner =>
                foot
                + new Vector3(corner.X, 0, corner.Y) * (scale - y * TaperByHeight + scatter.Jitter(0.025f))
                + Vector3.UnitY * y
            );

        var beds = Beds.TakeWhile(bed => bed.Top < height - 0.3f).ToList();
        beds.Add(Beds[beds.Count] with { Top = height - 0.12f });
        beds.Add((height, cap.Shaded(0.94f), beds[^1].Jut - 0.1f));
        List<Vector3[]> rings = [Ring(0, TalusSpread), .. beds.Select(bed => Ring(bed.Top, 1 + bed.Jut))];
        scenery.Mesh.Skin(rings, (bay, _) => beds[bay].Paint, Paint.None, cap);

        // Only the cliffs on the sunny side throw their shadows on to open ground.
        if (foot.X < 0)
            scenery.Cast(new MeshBuilder().Skin(cap, rings[1], rings[^2]));
    }

    public static Action<MeshBuilder> Boulder(Scatter scatter)
    {
        Vector3[] Ring(float y, float radius, int sides) =>
            Array.ConvertAll(Outline.Circle(Vector2.Zero, radius, sides), corner =>
                new Vector3(corner.X, y, corner.Y) * scatter.Range(0.75f, 1.15f)
            );
        Vector3[] points = [.. Ring(0, 0.52f, 5), .. Ring(0.5f, 0.36f, 4)];
        var paint = scatter.Pick(Rust, Brick, Ochre, Plum);
        return mesh => mesh.Hull(paint, points);
    }

    /// <summary>A wind-worn pillar that balances its capstone.</summary>
    public static void Hoodoo(MeshBuilder mesh) =>
        mesh.Lathe(
            Vector3.Zero,
            new(0.04f, 1, 0),
            6,
            new(0, 0.62f, Paint.None),
            new(0.35f, 0.42f, Talus),
            new(0.9f, 0.32f, Rust),
            new(1.12f, 0.38f, Cream),
            new(1.8f, 0.17f, Brick),
            new(1.95f, 0.5f, Plum),
            new(2.25f, 0.44f, Rust),
            new(2.4f, 0.24f, Ochre)
        );
}
