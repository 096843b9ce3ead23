/*
 * Models the canyon's plants from a few low-sided shapes, each rooted at the origin and growing
 * along y, so that callers can place, turn and scale them as parts.
 */
using Ironlane.Content.Modelling;

namespace Ironlane.Content.Stages.Canyon;

/// <summary>What grows in the canyon and by its river.</summary>
internal static class Plants
{
    private static readonly Paint Cactus = Paint.Matte("#3f9e55");
    private static readonly Paint Sage = Paint.Matte("#9cb04a");
    private static readonly Paint Agave = Paint.Matte("#58b39a");
    private static readonly Paint Needles = Paint.Matte("#2c8a5a");
    private static readonly Paint Bloom = Paint.Matte("#ff7fae");

    /// <summary>
    /// Both arms start on the axis of the trunk, which hides their open ends, then bend out and up.
    /// They leave at heights 0.45 and 0.66, so the plant is not symmetrical.
    /// </summary>
    public static void Saguaro(MeshBuilder mesh) =>
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                5,
                new(0, 0.1f, Paint.None),
                new(1.2f, 0.125f, Cactus),
                new(1.32f, 0.05f, Sage)
            )
            .Pipe(Cactus, 0.075f, 4, new(0, 0.45f, 0), new(0.33f, 0.52f, 0), new(0.35f, 0.98f, 0))
            .Pipe(Cactus, 0.07f, 4, new(0, 0.66f, 0), new(-0.3f, 0.72f, 0), new(-0.31f, 1.1f, 0));

    /// <summary>
    /// The last ring has radius 0, which closes the top to a point in the colour of the bloom.
    /// </summary>
    public static void BarrelCactus(MeshBuilder mesh) =>
        mesh.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            6,
            new(0, 0.13f, Paint.None),
            new(0.17f, 0.19f, Cactus),
            new(0.32f, 0.08f, Cactus),
            new(0.39f, 0, Bloom)
        );

    /// <summary>
    /// Six leaves, 60 degrees apart, lean outwards round an upright one.
    /// </summary>
    public static void Rosette(MeshBuilder mesh) =>
        mesh.Around(6, Vector3.UnitY, leaf => leaf.Cone(Agave, Vector3.Zero, new(0.33f, 0.27f, 0), 0.075f, 3))
            .Cone(Agave.Shaded(1.15f), Vector3.Zero, new(0, 0.45f, 0), 0.08f, 3);

    public static void Sagebrush(MeshBuilder mesh) =>
        mesh.Ball(Sage, new(0, 0.1f, 0), new Vector3(0.24f, 0.2f, 0.24f), 5);

    /// <summary>
    /// The upper cone starts at 0.5, inside the lower one that ends at 0.85, so no gap shows
    /// between the tiers.
    /// </summary>
    public static void Pine(MeshBuilder mesh) =>
        mesh.Cone(Needles, new(0, 0.05f, 0), new(0, 0.85f, 0), 0.4f, 5)
            .Cone(Needles.Shaded(1.2f), new(0, 0.5f, 0), new(0, 1.25f, 0), 0.3f, 5);
}
