using Ironlane.Content.Modelling;

namespace Ironlane.Content.Stages.Kit;

/// <summary>Level surfaces that run the length of a segment and meet the next one without a seam.</summary>
internal static class Ground
{
    /// <summary>Paint lies this far over the road: enough for the depth buffer at the far end.</summary>
    public const float PaintHeight = 0.006f;

    /// <summary>A band between two values of x.</summary>
    public static MeshBuilder Strip(this MeshBuilder mesh, Paint paint, float from, float to, float y = 0) =>
        mesh.Flat(paint, View.Top, y, Outline.Rectangle(from, -Segment.End, to, Segment.End));

    /// <summary>The face of a wall, kerb or rail on the right of the road that looks towards it.</summary>
    public static MeshBuilder Wall(this MeshBuilder mesh, Paint paint, float x, float bottom, float top) =>
        mesh.Face(paint, -Vector3.UnitX, View.Side.Place(Outline.Rectangle(-Segment.End, bottom, Segment.End, top), x));

    /// <summary>One lane's surface about x = 0, a little darker where the wheels run.</summary>
    public static MeshBuilder Lane(this MeshBuilder mesh, Paint surface, float width = 1) =>
        mesh.Strip(surface, -0.12f, 0.12f)
            .Mirrored(half => half.Strip(surface.Shaded(0.95f), 0.12f, 0.32f).Strip(surface, 0.32f, width / 2));

    /// <summary>A bridge's deck: each lane a track of its own, with the drop showing between them.</summary>
    public static MeshBuilder OpenDeck(this MeshBuilder mesh, Paint surface, Paint kerb, Paint ties)
    {
        const float Track = 0.74f;
        var tie = Outline.Rectangle(-Segment.LanesEdge, -0.14f, Segment.LanesEdge, 0.14f);
        return mesh.OnEveryLane(lane =>
                lane.Lane(surface, Track).Mirrored(m => m.Strip(kerb, Track / 2, Track / 2 + 0.025f))
            )
            .AtIntervals(4, m => m.Flat(ties, View.Top, -0.08f, tie));
    }

    /// <summary>Draws a part once at the middle of each lane.</summary>
    public static MeshBuilder OnEveryLane(this MeshBuilder mesh, Action<MeshBuilder> part) =>
        mesh.At(new(0.5f - Segment.LanesEdge, 0, 0), left => left.Repeated(Segment.Lanes, Vector3.UnitX, part));

    /// <summary>Draws a part at even intervals along the segment.</summary>
    public static MeshBuilder AtIntervals(this MeshBuilder mesh, int count, Action<MeshBuilder> part)
    {
        foreach (var z in Segment.Stations(count))
            mesh.At(new(0, 0, z), part);
        return mesh;
    }

    /// <summary>The broken lines between the lanes.</summary>
    public static MeshBuilder LaneLines(this MeshBuilder mesh, Paint paint)
    {
        var dash = Outline.Rectangle(-0.028f, -0.6f, 0.028f, 0.6f);
        return mesh.At(new(1 - Segment.LanesEdge, 0, 0), left =>
            left.Repeated(Segment.Lanes - 1, Vector3.UnitX, line =>
                line.AtIntervals(5, m => m.Flat(paint, View.Top, PaintHeight, dash))
            )
        );
    }

    /// <summary>Sand or water: bands, each ending at an x, that wander and break into facets of nearly one shade.</summary>
    public static MeshBuilder Mottled(
        this MeshBuilder mesh,
        Scatter scatter,
        float y,
        float from,
        params (float To, Paint Paint)[] bands
    )
    {
        const int Rows = 8;
        const float Wander = 0.28f;

        Vector3[] Edge(float x, float wander)
        {
            var edge = new Vector3[Rows + 1];
            for (var row = 0; row <= Rows; row++)
            {
                var loose = row is 0 or Rows ? 0 : wander;
                var z = Segment.Length * row / Rows - Segment.End;
                edge[row] = new Vector3(x + scatter.Jitter(loose), y, z + scatter.Jitter(loose * 1.6f));
            }
            return edge;
        }

        var inner = Edge(from, 0);
        foreach (var (to, paint) in bands)
        {
            var outer = Edge(to, to == bands[^1].To ? 0 : Wander);
            for (var row = 0; row < Rows; row++)
            {
                mesh.Face(Shade(paint), Vector3.UnitY, inner[row], outer[row], outer[row + 1]);
                mesh.Face(Shade(paint), Vector3.UnitY, inner[row], outer[row + 1], inner[row + 1]);
            }
            inner = outer;
        }
        return mesh;

        Paint Shade(Paint paint) => paint.Shaded(scatter.Pick(0.97f, 1, 1.03f));
    }
}
