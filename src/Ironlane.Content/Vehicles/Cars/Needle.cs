/*
 * Shapes a single-seat racer around a slim central tub. Draw adds the tub, mirrors a side pod to
 * both flanks, adds the front and rear wings, and then places each axle with its suspension. The
 * wheels stand clear of the body, so they have carbon arms where a closed car would have arches.
 * Decals and patches are listed after the shape they decorate, and the parts share only the
 * builder and the colours.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A silver and pink open-wheel racer.</summary>
internal static class Needle
{
    private static readonly Paint Silver = Paint.Glossy("#d5dbe8");
    private static readonly Paint Pink = Paint.Glossy("#ff4fa3");
    private static readonly Wheel Front = new(Pink, Radius: 0.115f, Width: 0.11f, Track: 0.36f, Spokes: 7);
    private static readonly Wheel Rear = new(Pink, Radius: 0.14f, Width: 0.15f, Track: 0.375f, Spokes: 7);

    /// <summary>
    /// Each axle's wheel and z appear twice, once for the wheels and once for the arms, and must
    /// stay equal. Sidepod is passed to Mirrored because it describes one side only.
    /// </summary>
    public static void Draw(MeshBuilder b) =>
        b.Add(Tub)
            .Mirrored(Sidepod)
            .Add(Wings)
            .Axles(Front, 0.44f)
            .Suspension(Carbon, Front, 0.44f)
            .Axles(Rear, -0.47f)
            .Suspension(Carbon, Rear, -0.47f);

    /// <summary>
    /// The second loft is the engine cover. Its underside, y 0.18 to 0.2, is below the tub's top,
    /// so it grows out of the tub without a seam, and its soot End paint darkens the front opening
    /// at z 0.04. The cockpit ellipse begins at that same z: centre 0.16 less radius 0.12. The
    /// helmet ball at z 0.14 sits within it, and the glass band of y 0.285 to 0.32 fits the ball's
    /// 0.235 to 0.355.
    /// </summary>
    private static void Tub(MeshBuilder b) =>
        b.Loft(
                Bodywork(Silver),
                new(-0.66f, 0.1f, 0.1f, 0.2f, 0.025f, 0.02f),
                new(-0.3f, 0.24f, 0.05f, 0.28f, 0.06f, 0.02f),
                new(0.05f, 0.26f, 0.05f, 0.26f, 0.04f, 0.02f),
                new(0.3f, 0.21f, 0.07f, 0.25f, 0.04f, 0.03f),
                new(0.56f, 0.13f, 0.08f, 0.18f, 0.03f, 0.02f),
                new(0.76f, 0.05f, 0.07f, 0.1f, 0.01f, 0.01f)
            )
            .Decal(Pink, View.Top, Outline.Symmetric(new(0.025f, 0.76f), new(0.055f, 0.3f)))
            .Decal(Soot, View.Top, Outline.Ellipse(new(0, 0.16f), new(0.08f, 0.12f), 8))
            .Patch(RedLamp, View.Back, 0.06f, (0.12f, 0.185f))
            .Ball(Pink, new(0, 0.295f, 0.14f), 0.06f)
            .Patch(Glass, View.Front, 0.1f, (0.285f, 0.32f))
            .Loft(
                new Coat(Silver, Top: Pink, Shoulder: Pink, End: Soot),
                new(-0.58f, 0.02f, 0.18f, 0.25f, 0.005f),
                new(-0.22f, 0.19f, 0.2f, 0.42f, 0.03f, Lean: 0.02f),
                new(0.04f, 0.2f, 0.2f, 0.43f, 0.035f, Lean: 0.02f)
            );

    /// <summary>
    /// The frame moves the pod to x 0.19, so at its full width of 0.22 it covers x 0.08 to 0.3. The
    /// tub reaches about 0.13, which buries the pod's inner edge. The carbon floor is wider, 0.055
    /// to 0.325, and shows as a lip outside.
    /// </summary>
    private static void Sidepod(MeshBuilder b) =>
        b.At(new(0.19f, 0, 0), pod =>
            pod.Loft(
                    new Coat(Silver, Shoulder: Pink, Sill: Carbon, End: Soot),
                    new(-0.36f, 0.06f, 0.05f, 0.11f, 0.015f, 0.01f),
                    new(-0.1f, 0.22f, 0.05f, 0.2f, 0.04f, 0.03f),
                    new(0.15f, 0.22f, 0.08f, 0.21f, 0.035f, 0.04f, Rake: 0.04f)
                )
                .Box(Carbon, new(0, 0.045f, -0.03f), new(0.27f, 0.014f, 0.56f))
        );

    /// <summary>
    /// The front wing lists only its right half, which Outline.Symmetric completes. Its tips end at
    /// x 0.34, exactly where the end plates start, so a wider span means moving the plates too. The
    /// pink flaps begin at x 0.06 to clear the nose.
    /// </summary>
    private static void Wings(MeshBuilder b) =>
        b.Wing(Pink, Silver, new(0, 0.4f, -0.66f), span: 0.46f, foot: 0.16f, chord: 0.17f)
            .Box(Carbon, new(0, 0.27f, -0.66f), new(0.42f, 0.014f, 0.09f))
            .Prism(
                Silver,
                View.Top,
                0.045f,
                0.062f,
                Outline.Symmetric(new(0.04f, 0.77f), new(0.34f, 0.7f), new(0.34f, 0.58f), new(0.04f, 0.63f))
            )
            .Decals(Pink, View.Top, new(0.06f, 0.68f), new(0.34f, 0.63f), new(0.34f, 0.58f), new(0.06f, 0.63f))
            .Mirrored(side =>
                side.Prism(
                    Pink,
                    View.Side,
                    0.34f,
                    0.354f,
                    new(0.72f, 0.04f),
                    new(0.69f, 0.09f),
                    new(0.575f, 0.125f),
                    new(0.575f, 0.04f)
                )
            );
}
