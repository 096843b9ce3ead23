/*
 * Creates a small hatchback from a lofted body, a cabin with a roof spoiler, and a set of bumpers,
 * mirrors and exhausts. Draw runs these on the builder it receives, with wheels and arches placed
 * before the details. Details in turn adds Exhausts, the one part with finer modelling. The white
 * stripes are laid in separate runs over bonnet, roof and spoiler, each with its own z range to
 * keep in step with the shape below.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>The first car: a short red hatchback with white stripes.</summary>
internal static class Pepper
{
    private static readonly Paint Red = Paint.Glossy("#f0323e");
    private static readonly Wheel Wheel = new(White, Radius: 0.13f);
    /// <summary>
    /// Sides of each round exhaust pipe. More sides give a smoother lip at the cost of more faces,
    /// and the count applies to every ring of the profile.
    /// </summary>
    private const int PipeSides = 14;

    public static void Draw(MeshBuilder b) =>
        b.Add(Body).Add(Roof).Axles(Wheel, -0.39f, 0.39f).Arches(Red, Wheel, -0.39f, 0.39f).Add(Details);

    /// <summary>
    /// The bonnet stripes start at z 0.28, just behind the cabin's front foot at 0.3, so no bare
    /// gap shows at the windscreen. The rear lamps stack in one x range: amber ends at y 0.198 and
    /// red begins at 0.2.
    /// </summary>
    private static void Body(MeshBuilder b) =>
        b.Loft(
                Bodywork(Red),
                new(-0.63f, 0.52f, 0.1f, 0.28f, 0.035f, 0.03f, Rake: 0.02f),
                new(-0.56f, 0.6f, 0.07f, 0.3f, 0.04f, 0.04f, 0.01f),
                new(0.26f, 0.6f, 0.07f, 0.3f, 0.04f, 0.04f, 0.01f),
                new(0.48f, 0.59f, 0.07f, 0.275f, 0.045f, 0.04f, 0.01f),
                new(0.6f, 0.54f, 0.07f, 0.235f, 0.04f, 0.03f),
                new(0.65f, 0.44f, 0.08f, 0.18f, 0.02f, 0.02f)
            )
            .Stripes(White, 0.28f, 0.65f)
            .Decals(Headlamp, View.Front, new(0.12f, 0.19f), new(0.23f, 0.185f), new(0.245f, 0.225f), new(0.15f, 0.23f))
            .Patch(Soot, View.Front, 0.3f, (0.11f, 0.16f))
            .Patches(RedLamp, View.Back, (0.13f, 0.25f), (0.2f, 0.255f))
            .Patches(AmberLamp, View.Back, (0.13f, 0.25f), (0.178f, 0.198f))
            .Patch(White, View.Back, 0.16f, (0.19f, 0.24f))
            .Patches(White, View.Side, (-0.2f, 0.2f), (0.13f, 0.155f));

    /// <summary>
    /// The spoiler is a side outline stretched from x -0.2 to 0.2, so it already spans the centre
    /// and needs no mirroring. The last Stripes call repeats its z range of -0.53 to -0.4, and the
    /// earlier one repeats the roof's -0.45 to 0.11.
    /// </summary>
    private static void Roof(MeshBuilder b) =>
        b.Cabin(Red, foot: (-0.58f, 0.3f), roof: (-0.45f, 0.11f), belt: 0.3f, top: 0.46f)
            .Stripes(White, -0.45f, 0.11f)
            .Patches(Trim, View.Side, (-0.17f, -0.14f), (0.3f, 0.438f))
            .Glints(0.3f, 0.46f)
            .Prism(
                Red,
                View.Side,
                -0.2f,
                0.2f,
                new(-0.4f, 0.462f),
                new(-0.53f, 0.475f),
                new(-0.52f, 0.455f),
                new(-0.44f, 0.435f)
            )
            .Stripes(White, -0.53f, -0.4f);

    /// <summary>
    /// Front and rear bumpers overlap the ends of the body at z 0.65 and -0.63, so they look fixed
    /// on rather than floating.
    /// </summary>
    private static void Details(MeshBuilder b) =>
        b.Box(Trim, new(0, 0.085f, 0.6f), new(0.52f, 0.04f, 0.13f), 0.014f)
            .Box(Trim, new(0, 0.125f, -0.61f), new(0.56f, 0.07f, 0.08f), 0.02f)
            .DoorMirrors(White, new(0.31f, 0.335f, 0.17f))
            .Add(Exhausts);

    /// <summary>A dark diffuser under the bumper, and out of it two round pipes with rolled chrome lips and sooty bores.</summary>
    private static void Exhausts(MeshBuilder b) =>
        b.Box(Trim, new(0, 0.07f, -0.6f), new(0.46f, 0.05f, 0.12f), 0.012f)
            .Repeated(4, Vector3.UnitX * 0.06f, fin =>
                fin.Box(Soot, new(-0.09f, 0.055f, -0.66f), new(0.012f, 0.03f, 0.02f))
            )
            .Mirrored(side =>
                side.Lathe(
                    new(0.15f, 0.085f, -0.54f),
                    -Vector3.UnitZ,
                    PipeSides,
                    new(0, 0.028f, Gunmetal),
                    new(0.11f, 0.028f, Chrome.Shaded(0.85f)),
                    new(0.125f, 0.036f, Chrome),
                    new(0.15f, 0.036f, Chrome),
                    new(0.152f, 0.026f, Chrome.Shaded(0.7f)),
                    new(0.13f, 0, Soot)
                )
            );
}
