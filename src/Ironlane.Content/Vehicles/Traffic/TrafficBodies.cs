/*
 * Builds the two shells that the traffic cars start from, and the wheels that they finish with.
 * Each shell is a loft through four cross-sections from tail to nose, followed by the rear trim
 * and the lamps. The methods return the builder, so a car can go on adding parts in the same
 * chain.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Traffic;

/// <summary>The shells that the enemy cars share, with their lamps on. Further decals land on the shell.</summary>
internal static class TrafficBodies
{
    private const float Width = 0.63f;
    /// <summary>
    /// Half the length of a shell: the tail is at -0.65 and the nose at 0.65.
    /// </summary>
    private const float End = 0.65f;
    private const float Axle = 0.4f;

    /// <summary>A car's lower body, whose deck falls from the height of its tail to that of its nose.</summary>
    public static MeshBuilder TrafficBody(
        this MeshBuilder b,
        Paint paint,
        float tail,
        float nose,
        float floor = 0.07f
    ) =>
        b.Loft(
                Bodywork(paint),
                new(-End, Width - 0.06f, floor + 0.04f, tail - 0.02f, 0.03f),
                new(-0.52f, Width, floor, tail, 0.05f),
                new(0.3f, Width, floor, float.Lerp(tail, nose, 0.25f), 0.05f),
                new(End, Width - 0.09f, floor, nose, 0.03f)
            )
            .Patch(Trim, View.Back, Width, (floor, floor + 0.09f))
            .Lamps(tail - 0.06f, nose - 0.025f);

    /// <summary>A tall box with a short bonnet and a glazed cab.</summary>
    public static MeshBuilder VanBody(this MeshBuilder b, Paint paint, Paint roof) =>
        b.Loft(
                Bodywork(paint) with
                {
                    Top = roof,
                },
                new(-End, Width, 0.09f, 0.58f, 0.045f, Lean: 0.02f),
                new(0.26f, Width, 0.09f, 0.58f, 0.045f, Lean: 0.02f),
                new(0.45f, Width, 0.09f, 0.36f, 0.045f, Lean: 0.01f),
                new(End, Width - 0.07f, 0.09f, 0.3f, 0.04f)
            )
            .Patch(Glass, View.Front, 0.46f, (0.385f, 0.55f))
            .Decals(Glass, View.Side, new(0.08f, 0.37f), new(0.37f, 0.37f), new(0.25f, 0.51f), new(0.08f, 0.51f))
            .Patch(Trim, View.Back, Width, (0.09f, 0.17f))
            .Patch(Trim, View.Back, 0.012f, (0.175f, 0.56f))
            .Lamps(0.26f, 0.26f);

    /// <summary>
    /// One pair of axle positions serves both calls, so that the arches stay over the wheels.
    /// </summary>
    public static MeshBuilder Wheels(this MeshBuilder b, Paint arches, Wheel wheel) =>
        b.PlainAxles(wheel, -Axle, Axle).PlainArches(arches, wheel, -Axle, Axle);

    /// <summary>
    /// The outer edges, 0.27 behind and 0.24 in front, must keep within half the shell's end:
    /// TrafficBody narrows to 0.57 / 2 = 0.285 at the tail and 0.54 / 2 = 0.27 at the nose. The
    /// dark grille reaches 0.1 from the middle, short of the headlamps at 0.13.
    /// </summary>
    private static MeshBuilder Lamps(this MeshBuilder b, float rearTop, float frontTop) =>
        b.Patches(RedLamp, View.Back, (0.13f, 0.27f), (rearTop - 0.06f, rearTop))
            .Patches(Headlamp, View.Front, (0.13f, 0.24f), (frontTop - 0.045f, frontTop))
            .Patch(Soot, View.Front, 0.2f, (frontTop - 0.045f, frontTop));
}
