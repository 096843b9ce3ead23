/*
 * Describes the canyon stage at road level in three calls: Road for the carriageway, rails and
 * telegraph line, Scenery for a segment with a roadside sight, and Landmark for a segment built
 * round the Titan. The roadside is layered by distance from the middle, with rail, undergrowth,
 * cactuses, outcrops and two rows of cliffs, each helper keeping to its own range of x. Scenery
 * works out where its sight stands and passes that on as a test, which Outcrops and Scrub apply to
 * their positions.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.Canyon;

/// <summary>The canyon at road level: the highway, and the desert and cliffs either side.</summary>
internal static class Highway
{
    /// <summary>
    /// The road ends and the gravel begins here, so the last strip and the mottled ground share
    /// this edge and leave no gap.
    /// </summary>
    private const float Verge = 2.9f;
    private const float RailX = 3.12f;
    /// <summary>
    /// Negative, as the telegraph line runs along one side only.
    /// </summary>
    private const float PoleX = -3.65f;
    /// <summary>
    /// Shared by the crossarms and the wires, so that the wires stay attached when it changes.
    /// </summary>
    private const float WireHeight = 1.7f;
    private const float SightX = 5.1f;

    /// <summary>How much of the roadside, along z, is kept clear round a sight.</summary>
    private const float Clearing = 2.8f;

    private static readonly Paint Asphalt = Paint.Matte("#48465e");
    private static readonly Paint Gravel = Paint.Matte("#b98a6c");
    private static readonly Paint Sand = Paint.Matte("#f7bd74");
    private static readonly Paint Steel = Paint.Glossy("#d5d9e6");
    private static readonly Paint Post = Paint.Matte("#5d5a70");
    private static readonly Paint Clifftop = Paint.Matte("#f2a65e");

    /// <summary>One for each variant, on alternate sides.</summary>
    private static readonly Action<MeshBuilder>[] Sights =
    [
        Roadside.Pumpjack,
        Roadside.FillingStation,
        Roadside.Windpump,
        Roadside.Billboard,
        Roadside.WaterTower,
        Roadside.Caravan,
    ];

    /// <summary>
    /// The strips meet edge to edge at 2.58, 2.66 and Verge, so moving one edge means changing both
    /// strips that share it.
    /// </summary>
    public static void Road(SceneryBuilder scenery)
    {
        scenery
            .Mesh.OnEveryLane(lane => lane.Lane(Asphalt))
            .LaneLines(Paint.Matte("#d9d0d6"))
            .Mirrored(side =>
                side.Strip(Asphalt, Segment.LanesEdge, 2.58f)
                    .Strip(Paint.Matte("#ffc93a"), 2.58f, 2.66f)
                    .Strip(Asphalt.Shaded(1.12f), 2.66f, Verge)
                    .Mottled(
                        scenery.Scatter,
                        0,
                        Verge,
                        (3.45f, Gravel),
                        (4.4f, Sand),
                        (5.8f, Sand.Shaded(0.96f)),
                        (Segment.Reach, Clifftop)
                    )
            );
        scenery.Stand(Vector3.Zero, rails => rails.Mirrored(GuardRail));
        scenery.Stand(new(PoleX, 0, 0), poles => poles.AtIntervals(2, TelegraphPole));
        // The wires use the same origin and the same two intervals as the poles, which makes each
        // span begin at a pole.
        scenery.Put(new(PoleX, 0, 0), wires => wires.AtIntervals(2, span => span.Mirrored(Wire)));
    }

    /// <summary>
    /// The variant is also the index into Sights, so it must lie from 0 to 5, and anything else
    /// throws.
    /// </summary>
    public static void Scenery(SceneryBuilder scenery, int variant)
    {
        RoadWear.Describe(scenery, Asphalt);
        var sightSide = Segment.Sides[variant % 2];
        scenery.Stand(new(sightSide * SightX, 0, 0), Sights[variant], heading: sightSide * 16);
        foreach (var side in Segment.Sides)
        {
            // On the side of the sight, positions from z = -2.8 to 2.8 are refused; on the other
            // side each one is free. Cliffs need no test because they stand well behind the sight.
            bool IsFree(float z) => side != sightSide || MathF.Abs(z) > Clearing;
            Cliffs(scenery, side);
            Outcrops(scenery, side, IsFree);
            Scrub(scenery, side, IsFree);
            Drifts(scenery, side);
        }
    }

    /// <summary>
    /// The Titan takes the place of a sight, and outcrops and tall cactuses are left out, so that
    /// only cliffs and low growth share the segment with it.
    /// </summary>
    public static void Landmark(SceneryBuilder scenery)
    {
        Titan.Describe(scenery);
        foreach (var side in Segment.Sides)
        {
            Cliffs(scenery, side);
            Undergrowth(scenery, side);
        }
    }

    private static void GuardRail(MeshBuilder mesh)
    {
        // The cross-section of the rail, as x and height. Its face bulges 0.04 towards the road at
        // mid-height.
        Vector2[] profile =
        [
            new(RailX, 0.16f),
            new(RailX - 0.04f, 0.24f),
            new(RailX, 0.32f),
            new(RailX + 0.04f, 0.32f),
        ];
        // The rail runs the whole segment, so that it joins the next one. Posts are centred at
        // RailX + 0.08 and are 0.08 wide, which puts their inner face against the back of the
        // rail, and they stand 0.04 taller so that their glowing tops show.
        mesh.Prism(Steel, View.Back, -Segment.End, Segment.End, profile)
            .AtIntervals(6, post =>
                post.Box(
                    new Coat(Post, Top: Paint.Glowing("#ffc24a"), Underside: Paint.None),
                    new(RailX + 0.08f, 0.18f, 0),
                    new(0.08f, 0.36f, 0.08f)
                )
            );
    }

    private static void TelegraphPole(MeshBuilder mesh) =>
        mesh.Beam(Roadside.Timber, Vector3.Zero, new(0, WireHeight + 0.15f, 0), 0.08f)
            .Beam(Roadside.Timber, new(-0.32f, WireHeight, 0), new(0.32f, WireHeight, 0), 0.06f);

    private static void Wire(MeshBuilder mesh)
    {
        // Two poles to a segment stand half a segment apart, so a span of this length reaches the
        // next pole.
        const float Span = Segment.Length / 2;
        var insulator = new Vector3(0.27f, WireHeight, 0);
        // The middle point hangs 0.25 lower to make the wire sag. The insulator at x = 0.27 lies
        // within the crossarm, which ends at 0.32.
        mesh.Pipe(
            Roadside.Timber,
            0.01f,
            3,
            insulator,
            insulator + new Vector3(0, -0.25f, Span / 2),
            insulator with
            {
                Z = Span,
            }
        );
    }

    /// <summary>Two terraces that step up and away, leaving a notch of sky over the road.</summary>
    private static void Cliffs(SceneryBuilder scenery, float side)
    {
        var scatter = scenery.Scatter;
        foreach (var z in scatter.Along(3, looseness: 0.2f))
        {
            // The Y of this point is the height of the butte: it is set to 0 for the foot and kept
            // for the plant on top.
            var top = new Vector3(side * scatter.Range(8.6f, 9.8f), scatter.Range(2.4f, 4.6f), z);
            Rocks.Butte(scenery, top with { Y = 0 }, scatter.Range(1.9f, 2.4f), top.Y, Clifftop);
            // Shifted towards the road and the camera, so that the plant stands near the visible
            // rim yet well inside the smallest radius of 1.9.
            scenery.Put(
                top - new Vector3(side * 0.6f, 0, 0.5f),
                scatter.Pick(Plants.Sagebrush, Plants.Saguaro),
                size: 0.8f
            );
        }
        foreach (var z in scatter.Along(2, looseness: 0.15f))
            Rocks.Butte(scenery, new(side * scatter.Range(14, 15.5f), 0, z), 3.9f, scatter.Range(5, 7.4f), Clifftop);
    }

    private static void Outcrops(SceneryBuilder scenery, float side, Func<float, bool> isFree)
    {
        var scatter = scenery.Scatter;
        // Refused positions are dropped, not moved, so the side with the sight may get fewer
        // outcrops.
        foreach (var z in scatter.Along(3).Where(isFree))
        {
            var foot = new Vector3(side * scatter.Range(5.7f, 6.4f), 0, z);
            // About three in ten are hoodoos, set 0.5 closer to the road than a butte would be.
            if (scatter.Chance(0.3f))
                scenery.Stand(
                    foot - Vector3.UnitX * side * 0.5f,
                    Rocks.Hoodoo,
                    scatter.Heading(),
                    scatter.Range(0.9f, 1.25f)
                );
            else
                Rocks.Butte(scenery, foot, scatter.Range(0.85f, 1.2f), scatter.Range(1, 2.3f), Clifftop);
        }
    }

    private static void Scrub(SceneryBuilder scenery, float side, Func<float, bool> isFree)
    {
        var scatter = scenery.Scatter;
        foreach (var z in scatter.Along(3).Where(isFree))
            scenery.Stand(
                new(side * scatter.Range(4.05f, 4.7f), 0, z),
                Plants.Saguaro,
                scatter.Jitter(40),
                scatter.Range(0.7f, 1.2f)
            );
        Undergrowth(scenery, side);
    }

    /// <summary>Sand that has blown under the rail, up to the edge line.</summary>
    private static void Drifts(SceneryBuilder scenery, float side)
    {
        var scatter = scenery.Scatter;
        foreach (var z in scatter.Along(2, looseness: 0.2f))
        {
            // The widest drift reaches in to 3.3 - 0.6 = 2.7, just short of the edge line's outer
            // side at 2.66.
            var drift = Outline.Ellipse(new(side * 3.3f, z), new(scatter.Range(0.4f, 0.6f), scatter.Range(1, 2)), 7);
            scenery.Mesh.Flat(Sand, View.Top, Ground.PaintHeight, drift);
        }
    }

    private static void Undergrowth(SceneryBuilder scenery, float side)
    {
        var scatter = scenery.Scatter;
        foreach (var z in scatter.Along(9, looseness: 0.5f))
        {
            var stone = Rocks.Boulder(scatter);
            // Stone and sagebrush are listed twice to make them twice as likely as either of the
            // other two. The stone is made even when another plant is picked.
            var part = scatter.Pick(
                stone,
                stone,
                Plants.Sagebrush,
                Plants.Sagebrush,
                Plants.Rosette,
                Plants.BarrelCactus
            );
            scenery.Stand(new(side * scatter.Range(3.6f, 4.5f), 0, z), part, scatter.Heading(), scatter.Range(0.5f, 1));
        }
    }
}
