using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.Canyon;

/// <summary>The canyon's sandstone. Every cliff shows the same beds at the same heights, as real strata do.</summary>
internal static class Rocks
{
    private const int ButteSides = 10;

    /// <summary>Every other corner is cut back to this share of the radius, which flutes the walls.</summary>
    private const float Gully = 0.8f;
    private const float TalusSpread = 1.25f;
    private const float TaperByHeight = 0.052f;

    private static readonly Paint Talus = Paint.Matte("#e08c52");
    private static readonly Paint Rust = Paint.Matte("#b9523a");
    private static readonly Paint Ochre = Paint.Matte("#dc8048");
    private static readonly Paint Brick = Paint.Matte("#cc6640");
    private static readonly Paint Cream = Paint.Matte("#f6bd86");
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
        var plan = Outline.Star(Vector2.Zero, radius, radius * Gully, ButteSides / 2);
        for (var i = 0; i < plan.Length; i++)
            plan[i] = Vector2.Transform(plan[i], turn) * new Vector2(1, 1.2f) * scatter.Range(0.85f, 1.2f);
        Vector3[] Ring(float y, float scale) =>
            Array.ConvertAll(plan, corner =>
                foot
                + new Vector3(corner.X, 0, corner.Y) * (scale - y * TaperByHeight + scatter.Jitter(0.04f))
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

    /// <summary>A wind-worn spire with a slab balanced askew on its neck.</summary>
    public static void Hoodoo(MeshBuilder mesh) =>
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                5,
                new(0, 0.85f, Paint.None),
                new(0.35f, 0.6f, Talus),
                new(0.9f, 0.46f, Rust),
                new(1.12f, 0.48f, Cream),
                new(1.75f, 0.14f, Brick)
            )
            .At(new(0.1f, 1.88f, 0), new(0, 0, 13), slab =>
                slab.Box(new Coat(Brick, Top: Talus, Sill: Plum), Vector3.Zero, new(1.3f, 0.36f, 0.8f), chamfer: 0.1f)
            );
}
