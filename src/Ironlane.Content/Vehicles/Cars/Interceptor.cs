/*
 * Assembles a police saloon from a body loft, a contrasting cabin with roof lights, and a tubular
 * bumper. Draw adds those three groups to the builder it is given and finishes with wheels and
 * arches. One wheel serves both axles, so a single call takes both z positions. Left and right
 * match except for the red and blue lamps, which are placed one by one because mirroring would
 * repeat a single colour.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A long black and white pursuit saloon with a light bar and a push bumper.</summary>
internal static class Interceptor
{
    private static readonly Paint Black = Paint.Glossy("#2b3148");
    /// <summary>
    /// Radius, width and track stay at the defaults of Wheel, so a change to those defaults resizes
    /// this car's wheels and arches together.
    /// </summary>
    private static readonly Wheel Wheel = new(Chrome, Spokes: 6);

    /// <summary>
    /// Both calls list -0.42 and 0.44; an axle moved in one list must move in the other.
    /// </summary>
    public static void Draw(MeshBuilder b) =>
        b.Add(Body).Add(Roof).Add(PushBumper).Axles(Wheel, -0.42f, 0.44f).Arches(Black, Wheel, -0.42f, 0.44f);

    /// <summary>
    /// The badges are sized to fit their white grounds. On the door, the star at z 0.12 and y 0.19
    /// with outer radius 0.055 covers z 0.065 to 0.175, inside the patch's -0.23 to 0.25.
    /// </summary>
    private static void Body(MeshBuilder b) =>
        b.Loft(
                Bodywork(Black),
                new(-0.72f, 0.52f, 0.11f, 0.29f, 0.03f, 0.03f, Rake: 0.02f),
                new(-0.62f, 0.6f, 0.07f, 0.31f, 0.04f, 0.03f, 0.01f),
                new(0.27f, 0.6f, 0.07f, 0.3f, 0.04f, 0.03f, 0.01f),
                new(0.58f, 0.59f, 0.07f, 0.27f, 0.04f, 0.03f, 0.01f),
                new(0.68f, 0.5f, 0.08f, 0.23f, 0.025f, 0.02f)
            )
            .Patches(White, View.Side, (-0.23f, 0.25f), (0.1f, 0.31f))
            .Decals(Gold, View.Side, Outline.Star(new(0.12f, 0.19f), 0.055f, 0.028f, 6))
            .Decal(White, View.Top, Outline.Symmetric(new(0.11f, 0.68f), new(0.2f, 0.3f)))
            .Decal(Gold, View.Top, Outline.Star(new(0, 0.46f), 0.09f, 0.045f, 6))
            .Patch(White, View.Top, 0.36f, (-0.72f, -0.5f))
            .Patches(Headlamp, View.Front, (0.14f, 0.25f), (0.175f, 0.215f))
            .Patch(RedLamp, View.Back, 0.47f, (0.225f, 0.26f))
            .Patch(White, View.Back, 0.14f, (0.16f, 0.205f))
            .Wing(Black, Black, new(0, 0.365f, -0.66f), span: 0.52f, foot: 0.3f, chord: 0.09f)
            .Tailpipes(new(0.17f, 0.13f, -0.74f));

    /// <summary>
    /// The light bar is stacked with small overlaps so that no gap shows. The chrome base starts at
    /// y 0.4395, just under the roof top of 0.445, and the lamps start at 0.4575, under the base's
    /// top of 0.4645. The lamps cover x 0.03 to 0.24 on either side, leaving 0.06 between them.
    /// </summary>
    private static void Roof(MeshBuilder b) =>
        b.Cabin(White, foot: (-0.52f, 0.3f), roof: (-0.37f, 0.09f), belt: 0.305f, top: 0.445f)
            .Patches(Black, View.Side, (-0.13f, -0.1f), (0.305f, 0.423f))
            .Glints(0.305f, 0.445f)
            .Box(Chrome, new(0, 0.452f, -0.32f), new(0.46f, 0.025f, 0.07f))
            .Box(RedLamp, new(-0.135f, 0.485f, -0.32f), new(0.21f, 0.055f, 0.08f), 0.014f)
            .Box(BlueLamp, new(0.135f, 0.485f, -0.32f), new(0.21f, 0.055f, 0.08f), 0.014f)
            .Mirrored(side => side.Spotlamp(new(0.28f, 0.35f, 0.22f), 0.028f, Chrome));

    /// <summary>
    /// Each half of the curved pipe starts at x 0, so the mirrored copies meet on the centre line.
    /// The straight rod ends at x -0.1 and 0.1, where the upright plates begin, and is drawn once
    /// because it already spans both sides.
    /// </summary>
    private static void PushBumper(MeshBuilder b) =>
        b.Mirrored(side =>
                side.Prism(
                        Steel,
                        View.Side,
                        0.1f,
                        0.125f,
                        new(0.66f, 0.07f),
                        new(0.74f, 0.09f),
                        new(0.74f, 0.24f),
                        new(0.69f, 0.3f),
                        new(0.66f, 0.24f)
                    )
                    .Pipe(Steel, 0.014f, 5, new(0, 0.12f, 0.73f), new(0.22f, 0.12f, 0.72f), new(0.29f, 0.12f, 0.62f))
            )
            .Rod(Steel, new(-0.1f, 0.235f, 0.72f), new(0.1f, 0.235f, 0.72f), 0.014f, 5)
            .Box(RedLamp, new(-0.05f, 0.18f, 0.7f), new(0.07f, 0.035f, 0.04f))
            .Box(BlueLamp, new(0.05f, 0.18f, 0.7f), new(0.07f, 0.035f, 0.04f));
}
