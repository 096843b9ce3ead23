/*
 * Draws what carries the car, in a detailed form and a plain one for wheels and arches. Everything
 * tied to a wheel goes through AtEachHub, which puts the origin at the wheel's outer face, so
 * negative x leads inwards to the car. Passing the same Wheel and positions to the axles, arches
 * and suspension is what keeps them aligned. Tyre and Spokes share RimRadius so that the spokes
 * meet the rim. Tracks stands apart and works in the car's own coordinates.
 */
using Ironlane.Content.Modelling;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Parts;

/// <summary>Wheels, the arches over them, and tracks. Each is drawn on both sides of the car.</summary>
internal static class RunningGear
{
    private const int TyreSides = 16;
    /// <summary>
    /// Serves as both the number of lugs and the number of sides of a knobbly tyre, so each lug
    /// sits the same way on its side.
    /// </summary>
    private const int Lugs = 10;
    private const int PlainTyreSides = 8;

    /// <summary>A pair of wheels at each z, fine enough for the garage; each turns on its own.</summary>
    public static MeshBuilder Axles(this MeshBuilder b, Wheel wheel, params float[] positions) =>
        b.AtEachHub(wheel, positions, hub => hub.Spinning(Vector3.Zero, turning => turning.Tyre(wheel).Spokes(wheel)));

    /// <summary>A pair of wheels at each z, at an eighth of the triangles, for traffic.</summary>
    public static MeshBuilder PlainAxles(this MeshBuilder b, Wheel wheel, params float[] positions) =>
        b.AtEachHub(wheel, positions, hub =>
            hub.Rod(Rubber, new(-wheel.Width, 0, 0), Vector3.Zero, wheel.Radius * 1.06f, PlainTyreSides)
                .Flat(wheel.Rim, View.Side, 0.003f, Outline.Circle(Vector2.Zero, wheel.Radius * 0.6f, 6))
        );

    /// <summary>A flared arch, and the dark well behind it, over the wheels at each z.</summary>
    public static MeshBuilder Arches(this MeshBuilder b, Paint paint, Wheel wheel, params float[] positions) =>
        b.AtEachHub(wheel, positions, hub => hub.Arch(paint, wheel.Radius, segments: 9, well: true));

    /// <summary>
    /// The same arch in four segments instead of nine, with no dark well, end caps or inner
    /// surface.
    /// </summary>
    public static MeshBuilder PlainArches(this MeshBuilder b, Paint paint, Wheel wheel, params float[] positions) =>
        b.AtEachHub(wheel, positions, hub => hub.Arch(paint, wheel.Radius, segments: 4, well: false));

    /// <summary>Wishbones and a coloured spring from the body out to the wheels at each z.</summary>
    public static MeshBuilder Suspension(this MeshBuilder b, Paint spring, Wheel wheel, params float[] positions)
    {
        var knuckle = new Vector3(-wheel.Width, 0, 0);
        // Turns x 0.08 in the car into hub coordinates; a Track of 0.345 gives -0.265.
        var inboard = 0.08f - wheel.Track;
        return b.AtEachHub(wheel, positions, hub =>
            hub.Pipe(Gunmetal, 0.013f, 3, new(inboard, 0, 0.1f), knuckle, new(inboard, 0, -0.1f))
                .Rod(spring, knuckle, new(inboard, wheel.Radius * 0.75f, 0), 0.022f, 5)
        );
    }

    /// <summary>Caterpillar tracks, cleated all round, with a row of road wheels.</summary>
    public static MeshBuilder Tracks(
        this MeshBuilder b,
        Paint hubs,
        float inner,
        float outer,
        float length,
        float height
    )
    {
        const int RoadWheels = 5;
        var (end, middle, width) = (length / 2, (inner + outer) / 2, outer - inner);
        var belt = Outline.Symmetric(
            new(end - height * 0.55f, 0),
            new(end, height * 0.45f),
            new(end, height * 0.75f),
            new(end - height * 0.25f, height)
        );
        // Leaves 0.6 of the height free at each end. Length 1.2 and height 0.25 give (1.2 - 0.3) /
        // 4 = 0.225, with hubs from z -0.45 to 0.45. Below a length of about 4.24 heights the road
        // wheels would overlap.
        var pitch = (length - height * 1.2f) / (RoadWheels - 1);
        var firstHub = new Vector3(outer, height * 0.42f, -pitch * (RoadWheels - 1) / 2);
        Band[] roadWheel =
        [
            new(0, height * 0.38f, Steel),
            new(height * 0.06f, height * 0.3f, Steel),
            new(height * 0.1f, 0, hubs),
        ];
        return b.Mirrored(side =>
        {
            side.Prism(Rubber, View.Side, inner, outer, belt);
            // Steps in fractions of the height: 0.08, 0.3, 0.52, 0.74 and 0.96, which makes five
            // cleats.
            for (var y = 0.08f; y < 1; y += 0.22f)
            {
                var cleat = Outline.Rectangle(
                    middle - width * 0.44f,
                    height * y,
                    middle + width * 0.44f,
                    height * (y + 0.09f)
                );
                side.Decal(Gunmetal, View.Front, cleat).Decal(Gunmetal, View.Back, cleat);
            }
            // The road wheels come after the cleats, because decals land on the latest shape and
            // that must still be the belt.
            side.Repeated(RoadWheels, new(0, 0, pitch), row => row.Lathe(firstHub, Vector3.UnitX, 8, roadWheel));
        });
    }

    /// <summary>Draws a part with the centre of each wheel's outer face as its origin.</summary>
    private static MeshBuilder AtEachHub(this MeshBuilder b, Wheel wheel, float[] positions, Action<MeshBuilder> part)
    {
        // Raising the hub by the radius rests the wheel on y 0. An empty list draws nothing.
        foreach (var z in positions)
            b.Mirrored(side => side.At(new(wheel.Track, wheel.Radius, z), part));
        return b;
    }

    private static float RimRadius(Wheel wheel) => wheel.Radius * (wheel.Knobbly ? 0.54f : 0.7f);

    private static MeshBuilder Tyre(this MeshBuilder b, Wheel wheel)
    {
        // A knobbly tyre's body is smaller to leave room for its lugs, whose tops reach 1.05 *
        // 0.95, or about 0.9975 of the wheel's radius.
        var (radius, rim) = (wheel.Radius * (wheel.Knobbly ? 0.95f : 1.02f), RimRadius(wheel));
        // The profile runs from the inner face out to x 0, then back in to form a dished centre:
        // dark behind spokes, or a darker rim colour when there are none.
        b.Lathe(
            Vector3.Zero,
            Vector3.UnitX,
            wheel.Knobbly ? Lugs : TyreSides,
            new(-wheel.Width, radius * 0.95f, Rubber),
            new(-0.02f, radius, Rubber),
            new(0, radius * 0.87f, Rubber.Shaded(1.25f)),
            new(0, rim, Rubber),
            new(-0.004f, rim * 0.86f, wheel.Rim),
            new(-0.025f, 0, wheel.Spokes > 0 ? Soot : wheel.Rim.Shaded(0.75f))
        );
        if (!wheel.Knobbly)
            return b;
        var lug = new Vector3(wheel.Width * 0.75f, radius * 0.2f, radius * 0.3f);
        // Puts the lug's outer end 0.004 beyond the tyre's face, so that it shows from the side.
        var lugCentre = new Vector3(0.004f - lug.X / 2, radius * 0.95f, 0);
        return b.Around(Lugs, Vector3.UnitX, tread => tread.Box(Coat.Standing(Rubber.Shaded(1.4f)), lugCentre, lug));
    }

    private static MeshBuilder Spokes(this MeshBuilder b, Wheel wheel)
    {
        var rim = RimRadius(wheel);
        // Max guards the spokeless wheel, where dividing by 0 would give infinite points. A rim of
        // 0.0945 with five spokes gives about 0.014.
        var half = rim * 0.75f / Math.Max(wheel.Spokes, 1);
        // The tips reach 0.88 of the rim, just over the painted ring that begins at 0.86.
        Vector2[] spoke = [new(-half * 1.2f, 0), new(half * 1.2f, 0), new(half, rim * 0.88f), new(-half, rim * 0.88f)];
        return b.Around(wheel.Spokes, Vector3.UnitX, face => face.Flat(wheel.Rim, View.Side, -0.003f, spoke))
            .Cone(Chrome, new(-0.012f, 0, 0), new(0.014f, 0, 0), rim * 0.45f);
    }

    private static MeshBuilder Arch(this MeshBuilder b, Paint paint, float radius, int segments, bool well)
    {
        const float Overhang = 0.3f;
        var rings = new Vector3[segments + 1][];
        for (var i = 0; i <= segments; i++)
        {
            // Sweeps from 0.3 radians below the hub at the front, over the top, to the same at the
            // rear; n segments need n + 1 rings.
            var (sin, cos) = MathF.SinCos(float.Lerp(-Overhang, MathF.PI + Overhang, (float)i / segments));
            Vector3 Point(float x, float gap, float stretch = 1) =>
                new(x, sin * (radius + gap), cos * (radius + gap) * stretch);
            // Runs from deep in the body out to the lip. Stretch lengthens only z, so the arch
            // spreads along the car as it goes inwards.
            rings[i] =
            [
                Point(-0.23f, -0.02f, 1.6f),
                Point(-0.115f, 0.036f, 1.2f),
                Point(-0.024f, 0.038f),
                Point(-0.006f, 0.018f),
            ];
        }
        // One paint for each edge of the ring; the fourth joins the lip back to the first point,
        // which is the inside of the arch.
        Paint[] edges = [paint, paint, paint, well ? Soot : Paint.None];
        b.Skin(rings, (_, edge) => edges[edge], well ? paint : Paint.None, well ? paint : Paint.None);
        // Fills the arch with a dark panel by moving the lip's points to 0.038 inside the wheel's
        // face.
        return well ? b.Face(Soot, Vector3.UnitX, [.. rings.Select(ring => ring[^1] with { X = -0.038f })]) : b;
    }
}
