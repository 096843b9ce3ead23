using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using static Ironlane.Content.Showcases.Interior;

namespace Ironlane.Content.Showcases;

/// <summary>
/// The hub's stage round the parked car: a ring of neon on the road with corner marks, pools of light, the beams of its
/// lamps, a pulse that runs out over the road and specks that rise through the light. It shows only at the hub.
/// </summary>
internal static class HubStage
{
    private const float RingRadius = 1.3f;
    private const int RingDashes = 36;
    private const float Lift = 0.02f;
    private const float CornerReach = 1.05f;
    private const float CornerArm = 0.34f;
    private const float LineWidth = 0.045f;

    /// <summary>How far ahead of the car's middle its lamps are, and how far their beams reach.</summary>
    private const float LampsAhead = 0.75f;
    private const float BeamReach = 7.5f;

    /// <summary>The rows of marker lights and coloured pools that line the road's sides round the car, nearest first.</summary>
    private const float SideFrom = -4.5f;
    private const float SideTo = 10;
    private const float MarkerGap = 0.9f;
    private const float PoolGap = 2.5f;
    private const float MarkerInset = 0.12f;
    private const float PoolInset = 0.55f;

    private static readonly Paint Neon = Paint.Glowing("#4fe9ff");
    private static readonly Paint Rose = Paint.Glowing("#ff4fd8");
    private static readonly Paint Gold = Paint.Glowing("#ffc23d");

    private static readonly Model Marks = new(DrawMarks, castsShadow: false);

    /// <summary>Builds the stage round a point of the road, under a switch that shows it only while the hub is open.</summary>
    public static void Build(Vector3 place)
    {
        var stage = new SceneObject(nameof(HubStage)) { Position = place };
        var shown = stage.AddChild("Shown");
        Marks.Create(nameof(Marks), shown);
        shown.Glow(Lights);
        shown.Emit(
            Layer.RoadRing(Hue.Cyan.WithAlpha(0.75f), size: 4.2f, life: 1.8f).Streaming(1) with
            {
                Origin = Layer.OnRoad,
            },
            Motes(Hue.Ice, reach: 2.4f)
        );
        stage.Add(new HubOnly { Shown = shown });
    }

    private static void Lights(LightBuilder lights)
    {
        lights.Pools(
            Vector3.Zero,
            (Hue.Blue.WithAlpha(0.35f), Vector2.Zero, new Vector2(2.6f, 2.8f)),
            (Hue.Cyan.WithAlpha(0.2f), Vector2.Zero, new Vector2(1.5f, 1.7f)),
            (Hue.Lamplight.WithAlpha(0.4f), Vector2.UnitY * 0.1f, new Vector2(0.9f, 1.2f))
        );
        foreach (var side in Segment.Sides)
            lights.Shaft(
                Hue.Lamplight.WithAlpha(0.3f),
                new Vector3(side * 0.2f, 0.05f, LampsAhead),
                new Vector3(side * 0.55f, 0.05f, LampsAhead + BeamReach),
                width: 2.2f
            );
        lights.Halo(Hue.Cyan.WithAlpha(0.3f), new Vector3(0, 0.6f, 0.6f), new Vector2(1.6f, 1));
        foreach (var side in Segment.Sides)
        foreach (var (i, z) in Along(PoolGap).Index())
            lights.Pool(
                (i % 2 == 0 ? Hue.Magenta : Hue.Violet).WithAlpha(0.3f),
                new Vector3(side * (Segment.LanesEdge - PoolInset), 0, z),
                new Vector2(1.1f, 1.7f)
            );
    }

    /// <summary>Evenly spaced values of z along the road's sides round the car.</summary>
    private static IEnumerable<float> Along(float gap) =>
        Enumerable.Range(0, (int)((SideTo - SideFrom) / gap) + 1).Select(i => SideFrom + i * gap);

    private static void DrawMarks(MeshBuilder mesh)
    {
        mesh.Around(RingDashes, Vector3.UnitY, dash =>
            dash.Flat(
                Neon,
                View.Top,
                Lift,
                Outline.Rectangle(RingRadius - LineWidth, -0.07f, RingRadius + LineWidth, 0.07f)
            )
        );
        foreach (var x in Segment.Sides)
        foreach (var z in Segment.Sides)
            mesh.Flat(Gold, View.Top, Lift * 1.5f, Corner(x * CornerReach, z * CornerReach * 1.35f, -x, -z));
        foreach (var side in Segment.Sides)
        foreach (var (i, z) in Along(MarkerGap).Index())
        {
            var x = side * (Segment.LanesEdge - MarkerInset);
            mesh.Flat(
                i % 2 == 0 ? Rose : Neon,
                View.Top,
                Lift,
                Outline.Rectangle(x - 0.05f, z - 0.16f, x + 0.05f, z + 0.16f)
            );
        }
    }

    /// <summary>An L of light at a corner, its arms reaching in along x and z.</summary>
    private static Vector2[] Corner(float x, float z, float alongX, float alongZ)
    {
        var (ax, az) = (x + alongX * CornerArm, z + alongZ * CornerArm);
        var (ix, iz) = (x + alongX * LineWidth * 2, z + alongZ * LineWidth * 2);
        Vector2[] points = [new(x, z), new(ax, z), new(ax, iz), new(ix, iz), new(ix, az), new(x, az)];
        return alongX * alongZ > 0 ? [.. points.Reverse()] : points;
    }
}
