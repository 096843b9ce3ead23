/*
 * Builds the mesh of one car by chaining calls on a shared MeshBuilder, with no state beyond fixed
 * paint and wheel values. Draw is the entry point: it adds the hull, the cabin and the wing parts
 * through private methods, then places the wheels and their arches. Coordinates run x across, y up
 * and z forward, so the tail has negative z. The parts touch only because their numbers agree, so
 * moving one means checking its neighbours.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A scarlet mid-engined wedge under a big wing.</summary>
internal static class Firebrand
{
    private static readonly Paint Scarlet = Paint.Glossy("#ff3b24");
    private static readonly Wheel Front = new(Chrome, Radius: 0.125f, Track: 0.35f);
    private static readonly Wheel Rear = new(Chrome, Radius: 0.145f, Width: 0.13f, Track: 0.365f);

    /// <summary>
    /// Axles and Arches get the same wheel and the same z, 0.42 in front and -0.43 behind. Change
    /// them in pairs, or an arch no longer sits over its wheel.
    /// </summary>
    public static void Draw(MeshBuilder b) =>
        b.Add(Body)
            .Add(Cockpit)
            .Add(Aero)
            .Axles(Front, 0.42f)
            .Arches(Scarlet, Front, 0.42f)
            .Axles(Rear, -0.43f)
            .Arches(Scarlet, Rear, -0.43f);

    /// <summary>
    /// Loft stations go from tail to nose in rising z. The tail lamps fit the soot panel behind
    /// them: a 0.5 wide patch reaches x 0.25, where the outer lamp corner lies, and its band of
    /// 0.165 to 0.255 holds their 0.205 to 0.245.
    /// </summary>
    private static void Body(MeshBuilder b) =>
        b.Loft(
                Bodywork(Scarlet),
                new(-0.68f, 0.58f, 0.12f, 0.28f, 0.035f, 0.04f, Rake: -0.02f),
                new(-0.45f, 0.64f, 0.06f, 0.315f, 0.05f, 0.03f, 0.01f),
                new(-0.2f, 0.63f, 0.05f, 0.3f, 0.05f, 0.03f, 0.01f),
                new(0.08f, 0.56f, 0.05f, 0.265f, 0.04f, 0.03f),
                new(0.38f, 0.61f, 0.05f, 0.245f, 0.04f, 0.03f),
                new(0.6f, 0.6f, 0.05f, 0.18f, 0.035f, 0.02f),
                new(0.73f, 0.42f, 0.06f, 0.11f, 0.015f, 0.01f)
            )
            .Stripes(White, -0.7f, 0.73f)
            .Decals(Soot, View.Top, new(0.12f, 0.69f), new(0.2f, 0.69f), new(0.26f, 0.59f), new(0.17f, 0.57f))
            .Decals(Headlamp, View.Top, new(0.14f, 0.68f), new(0.195f, 0.675f), new(0.24f, 0.6f), new(0.185f, 0.6f))
            .Decals(Soot, View.Side, new(-0.23f, 0.11f), new(-0.12f, 0.11f), new(0.1f, 0.2f), new(-0.23f, 0.24f))
            .Patch(Soot, View.Back, 0.5f, (0.165f, 0.255f))
            .Decals(
                RedLamp,
                View.Back,
                new(0.09f, 0.245f),
                new(0.25f, 0.245f),
                new(0.235f, 0.205f),
                new(0.13f, 0.215f)
            );

    /// <summary>
    /// Stripes repeat the roof's z range and Glints the belt and top heights, so a new cabin size
    /// has to be entered in those calls too.
    /// </summary>
    private static void Cockpit(MeshBuilder b) =>
        b.Cabin(
                Scarlet,
                foot: (-0.56f, 0.38f),
                roof: (-0.22f, 0.08f),
                belt: 0.26f,
                top: 0.415f,
                width: 0.47f,
                taper: 0.72f
            )
            .Stripes(White, -0.22f, 0.08f)
            .Louvres(Scarlet, View.Top, 0.3f, -0.45f, -0.26f, 3)
            .Glints(0.26f, 0.415f)
            .DoorMirrors(Carbon, new(0.29f, 0.3f, 0.18f));

    /// <summary>
    /// The four diffuser fins start at x -0.18 and step by 0.12, giving -0.18, -0.06, 0.06 and
    /// 0.18. A new count or step needs a new start to stay centred.
    /// </summary>
    private static void Aero(MeshBuilder b) =>
        b.Wing(Carbon, White, new(0, 0.46f, -0.63f), span: 0.7f, foot: 0.29f, chord: 0.18f)
            .Prism(
                Carbon,
                View.Top,
                0.035f,
                0.055f,
                Outline.Symmetric(new(0.22f, 0.76f), new(0.33f, 0.64f), new(0.33f, 0.57f))
            )
            .Mirrored(side => side.Box(White, new(0.305f, 0.06f, 0), new(0.05f, 0.028f, 0.5f)))
            .Repeated(4, new(0.12f, 0, 0), row => row.Box(Carbon, new(-0.18f, 0.1f, -0.6f), new(0.014f, 0.07f, 0.15f)))
            .Tailpipes(new(0.037f, 0.195f, -0.73f), 0.032f);
}
