/*
 * Draws a buggy into the builder that it is given, from a tub, a tube cage and an exposed engine.
 * Front and rear wheels differ in size, so Draw pairs each with its own z and repeats that pair
 * for the suspension, which has to meet the same axle. The three parts share the car's coordinates
 * and are fitted to one another by number alone.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A lime buggy: a tub in a cage, on long legs, with its engine out behind.</summary>
internal static class DuneFlea
{
    private static readonly Paint Lime = Paint.Glossy("#9ee522");
    private static readonly Paint Orange = Paint.Glossy("#ff7a1c");
    private static readonly Wheel Front = new(Lime, Radius: 0.13f, Width: 0.09f, Track: 0.36f, Knobbly: true);
    private static readonly Wheel Rear = new(Lime, Radius: 0.18f, Width: 0.15f, Track: 0.39f, Knobbly: true);

    public static void Draw(MeshBuilder b) =>
        b.Add(Tub)
            .Add(Cage)
            .Add(Engine)
            .Axles(Front, 0.5f)
            .Suspension(Orange, Front, 0.5f)
            .Axles(Rear, -0.43f)
            .Suspension(Orange, Rear, -0.43f);

    /// <summary>
    /// The seats are mirrored, but the driver is added once, at x -0.11, in the left one. The head
    /// reaches y 0.42, just under the cage's roof panel at 0.441. The glass band, y 0.335 to 0.375,
    /// lies above the tub and across the head, whose middle is at 0.36.
    /// </summary>
    private static void Tub(MeshBuilder b) =>
        b.Loft(
                Bodywork(Lime),
                new(-0.4f, 0.34f, 0.14f, 0.3f, 0.03f, 0.04f),
                new(-0.18f, 0.5f, 0.1f, 0.26f, 0.025f, 0.06f),
                new(0.2f, 0.48f, 0.1f, 0.26f, 0.025f, 0.06f),
                new(0.28f, 0.42f, 0.1f, 0.3f, 0.05f, 0.05f),
                new(0.55f, 0.28f, 0.12f, 0.24f, 0.04f, 0.03f),
                new(0.66f, 0.18f, 0.14f, 0.18f, 0.015f, 0.015f)
            )
            .Patch(Soot, View.Top, 0.38f, (-0.24f, 0.19f))
            .Decal(Carbon, View.Top, Outline.Symmetric(new(0.03f, 0.66f), new(0.09f, 0.28f)))
            .Decals(Carbon, View.Side, new(-0.16f, 0.17f), new(0.05f, 0.17f), new(0.12f, 0.225f), new(-0.09f, 0.225f))
            .Mirrored(side =>
                side.Box(Orange, new(0.11f, 0.31f, -0.1f), new(0.12f, 0.16f, 0.05f), 0.018f)
                    .Spotlamp(new(0.12f, 0.275f, 0.52f), 0.044f, Lime)
            )
            .Box(White, new(-0.11f, 0.275f, -0.03f), new(0.14f, 0.08f, 0.08f), 0.02f)
            .Ball(White, new(-0.11f, 0.36f, -0.02f), 0.06f)
            .Patch(Glass, View.Front, 0.5f, (0.335f, 0.375f));

    /// <summary>
    /// The flag's first corner, z -0.58 and y 0.7, is the tip of the aerial, and its x range is
    /// centred on the tip's -0.19. Nothing links the two in code, so the flag has to be moved by
    /// hand with the rod.
    /// </summary>
    private static void Cage(MeshBuilder b) =>
        b.Mirrored(side =>
                side.Pipe(
                        Trim,
                        0.016f,
                        5,
                        new(0.2f, 0.25f, 0.28f),
                        new(0.18f, 0.44f, 0.11f),
                        new(0.18f, 0.44f, -0.24f),
                        new(0.13f, 0.24f, -0.62f)
                    )
                    .Rod(Trim, new(0.18f, 0.44f, -0.22f), new(0.235f, 0.24f, -0.17f), 0.015f, 5)
            )
            .Box(Lime, new(0, 0.452f, -0.06f), new(0.4f, 0.022f, 0.38f), 0.008f)
            .Pipe(
                Trim,
                0.016f,
                5,
                new(-0.1f, 0.14f, 0.58f),
                new(-0.14f, 0.17f, 0.7f),
                new(0.14f, 0.17f, 0.7f),
                new(0.1f, 0.14f, 0.58f)
            )
            .Rod(Chrome, new(-0.17f, 0.3f, -0.5f), new(-0.19f, 0.7f, -0.58f), 0.006f, 3)
            .Prism(Orange, View.Side, -0.194f, -0.186f, new(-0.58f, 0.7f), new(-0.565f, 0.61f), new(-0.73f, 0.64f));

    /// <summary>
    /// The block spans z -0.64 to -0.4 and so meets the tub's rear end at -0.4. The upright rods
    /// start at y 0.32, just inside its top at 0.33, which leaves no gap.
    /// </summary>
    private static void Engine(MeshBuilder b) =>
        b.Box(Steel, new(0, 0.25f, -0.52f), new(0.24f, 0.16f, 0.24f), 0.025f)
            .Louvres(Soot, View.Back, 0.14f, 0.2f, 0.29f, 3)
            .Mirrored(side =>
                side.Rod(Orange, new(0.055f, 0.32f, -0.5f), new(0.055f, 0.38f, -0.5f), 0.04f)
                    .Tube(Chrome, new(0.08f, 0.2f, -0.6f), new(0.11f, 0.34f, -0.73f), 0.026f)
                    .Box(RedLamp, new(0.16f, 0.26f, -0.63f), new(0.05f, 0.04f, 0.03f))
            );
}
