/*
 * Adds ready-made fittings to a MeshBuilder and returns it, so that calls chain. Round parts are
 * Lathe profiles: lists of bands, each with a distance along the axis, a radius and a paint, where
 * a distance that steps backwards makes a hollow. Wing and Blower instead assemble simple solids
 * around a local origin set by At. Wing, Tailpipes and DoorMirrors mirror their own side pieces,
 * whereas a single Tube or Spotlamp is left to the caller to mirror or repeat.
 */
using Ironlane.Content.Modelling;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Parts;

/// <summary>What is bolted on: wings, pipes, lamps, engines and barrels.</summary>
internal static class Fittings
{
    /// <summary>A rear wing with end plates, on two raked struts that stand at <paramref name="foot"/>.</summary>
    public static MeshBuilder Wing(
        this MeshBuilder b,
        Paint blade,
        Paint plates,
        Vector3 centre,
        float span,
        float foot,
        float chord = 0.16f
    )
    {
        // The drop is negative when the foot is below the blade: a centre at y 0.46 and a foot at
        // 0.31 give -0.15.
        var (half, edge, drop) = (span / 2, chord / 2, foot - centre.Y);
        // Points are z and y from the wing's centre. With the default chord, edge is 0.08 and the
        // plate runs from z -0.11 to 0.095, past the blade's 0.08 each way, so it covers the
        // blade's ends.
        Vector2[] plate =
        [
            new(edge + 0.015f, -0.04f),
            new(edge - 0.02f, 0.025f),
            new(-edge - 0.03f, 0.055f),
            new(-edge, -0.04f),
        ];
        // Inside At the wing's centre is the origin, so blade, plates and struts move together.
        // Each strut starts 0.02 below the foot and ends at -0.01, a little above the blade's
        // underside at -0.012; both ends are buried so that no gap shows. They stand halfway out:
        // at x 0.14 for a span of 0.56.
        return b.At(centre, wing =>
            wing.Prism(
                    blade,
                    View.Side,
                    -half,
                    half,
                    new(edge, -0.012f),
                    new(0, 0.008f),
                    new(-edge, 0.028f),
                    new(-edge * 0.5f, -0.012f)
                )
                .Mirrored(side =>
                    side.Prism(plates, View.Side, half, half + 0.016f, plate)
                        .Beam(Trim, new(half * 0.5f, drop - 0.02f, 0.06f), new(half * 0.5f, -0.01f, 0), 0.018f, 0.05f)
                )
        );
    }

    /// <summary>An open pipe whose mouth is at <paramref name="to"/>: an exhaust, a stack, a launch tube.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder b,
        Paint paint,
        Vector3 from,
        Vector3 to,
        float radius,
        Paint? bore = null,
        int sides = 6
    )
    {
        // Bands are placed by distance from the start, so the pipe's real length is needed. The
        // two points must differ, as they also give the axis its direction.
        var length = (to - from).Length();
        // The profile goes out to the mouth, then back inside by 0.3 of the radius, where the last
        // band closes the bore. A radius of 0.027 gives an opening of 0.0189 and a floor 0.0081
        // deep.
        return b.Lathe(
            from,
            to - from,
            sides,
            new(0, radius, paint),
            new(length, radius, paint),
            new(length - radius * 0.3f, radius * 0.7f, paint),
            new(length - radius * 0.3f, 0, bore ?? Soot)
        );
    }

    /// <summary>A tailpipe on each side, with its mouth at the given point.</summary>
    public static MeshBuilder Tailpipes(this MeshBuilder b, Vector3 mouth, float radius = 0.027f) =>
        b.Mirrored(side => side.Tube(Chrome, mouth + new Vector3(0, 0, 0.12f), mouth, radius));

    /// <summary>A round lamp in its bowl, shining forward.</summary>
    public static MeshBuilder Spotlamp(this MeshBuilder b, Vector3 lens, float radius = 0.036f, Paint? bowl = null) =>
        b.Lathe(
            lens,
            Vector3.UnitZ,
            8,
            new(-radius * 1.3f, radius * 0.6f, bowl ?? Trim),
            new(0, radius * 1.1f, bowl ?? Trim),
            new(0, radius * 0.82f, bowl ?? Trim),
            new(0, 0, Headlamp)
        );

    /// <summary>
    /// Takes the centre of the housing on the +x side and mirrors it. The stalk runs from there
    /// 0.06 towards the car and 0.035 down, so x must be positive and the body must be within that
    /// reach: a housing at x 0.31 and y 0.335 has its stalk end at 0.25 and 0.3.
    /// </summary>
    public static MeshBuilder DoorMirrors(this MeshBuilder b, Paint paint, Vector3 centre) =>
        b.Mirrored(side =>
            side.Box(paint, centre, new(0.06f, 0.036f, 0.03f))
                .Beam(Trim, centre, centre + new Vector3(-0.06f, -0.035f, 0), 0.014f)
        );

    /// <summary>A jet engine lying along z, whose nozzle glows at <paramref name="nozzle"/>.</summary>
    public static MeshBuilder Turbine(
        this MeshBuilder b,
        Paint casing,
        Paint glow,
        Vector3 nozzle,
        float length,
        float radius,
        int sides = 10
    ) =>
        b.Lathe(
            nozzle,
            Vector3.UnitZ,
            sides,
            new(-radius * 0.25f, 0, Headlamp),
            new(radius * 0.1f, radius * 0.3f, Headlamp),
            new(0, radius * 0.7f, glow),
            new(0, radius * 0.8f, Soot),
            new(length * 0.18f, radius, Gunmetal),
            new(length * 0.23f, radius, glow),
            new(length * 0.8f, radius, casing),
            new(length, radius * 0.85f, Steel),
            new(length * 0.9f, radius * 0.4f, Soot),
            new(length * 1.04f, 0, Chrome)
        );

    /// <summary>A supercharger under its scoop, standing on <paramref name="foot"/>.</summary>
    public static MeshBuilder Blower(this MeshBuilder b, Vector3 foot) =>
        b.At(foot, blower =>
            blower
                .Box(Coat.Standing(Steel), new(0, 0.02f, 0), new(0.15f, 0.07f, 0.18f), 0.014f)
                .Loft(Chrome, Section.Round(-0.08f, 0.1f, 0.05f, 0.085f), Section.Round(0.11f, 0.18f, 0.055f, 0.12f))
                .Repeated(3, new(0.052f, 0, 0), row =>
                    row.Flat(RedLamp, View.Front, 0.112f, Outline.Circle(new(-0.052f, 0.088f), 0.022f, 6))
                )
        );

    /// <summary>A gun barrel along +z: a jacket, a bright tube and a muzzle brake.</summary>
    public static MeshBuilder Barrel(
        this MeshBuilder b,
        Paint jacket,
        Paint band,
        Vector3 breech,
        float length,
        float radius,
        int sides = 8
    ) =>
        b.Lathe(
            breech,
            Vector3.UnitZ,
            sides,
            new(0, radius * 1.45f, jacket),
            new(length * 0.3f, radius * 1.45f, jacket),
            new(length * 0.36f, radius, band),
            new(length * 0.8f, radius, Chrome),
            new(length * 0.83f, radius * 1.4f, band),
            new(length, radius * 1.35f, Carbon),
            new(length - radius, 0, Soot)
        );

    /// <summary>A missile along +z.</summary>
    public static MeshBuilder Missile(
        this MeshBuilder b,
        Paint body,
        Paint tip,
        Vector3 tail,
        float length,
        float radius
    ) =>
        b.Lathe(
            tail,
            Vector3.UnitZ,
            6,
            new(0, radius, Gunmetal),
            new(length * 0.7f, radius, body),
            new(length, 0, tip)
        );
}
