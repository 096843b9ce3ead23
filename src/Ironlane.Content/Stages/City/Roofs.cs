/*
 * Models the props that Skyway and Street set on their towers. Each method draws round the origin
 * with y = 0 as the roof surface, so a caller needs just the roof's centre, and all share one
 * signature so that they can be put in tables and picked by chance.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.City;

/// <summary>What stands on the city's roofs, each about two units across at most.</summary>
internal static class Roofs
{
    /// <summary>
    /// Lifts flat markings off the surface beneath, as two faces in one plane would flicker.
    /// </summary>
    private const float Marking = 0.03f;

    private static readonly Paint Metal = Paint.Matte("#6a6fae");
    private static readonly Paint Soot = Paint.Matte("#1b1a3c");
    private static readonly Paint Leaves = Paint.Matte("#2fa88a");

    /// <summary>
    /// The two units are 0.48 deep and 0.62 apart, which leaves a gap of 0.14. The hut's near wall
    /// is at 0.3 - 0.35 = -0.05, and its lit door lies one Marking in front.
    /// </summary>
    public static void Coolers(MeshBuilder mesh) =>
        mesh.Repeated(2, new(0, 0, 0.62f), unit =>
                unit.Box(Coat.Standing(Metal), new(-0.35f, 0.13f, -0.4f), new(0.48f, 0.26f, 0.48f))
                    .Flat(Soot, View.Top, 0.26f + Marking, Outline.Circle(new(-0.35f, -0.4f), 0.18f, 6))
            )
            .Box(Coat.Standing(Metal.Shaded(0.7f)), new(0.42f, 0.25f, 0.3f), new(0.6f, 0.5f, 0.7f))
            .Flat(Neon.Amber, View.Back, -0.05f - Marking, Outline.Rectangle(0.32f, 0, 0.52f, 0.36f));

    /// <summary>
    /// Two rings at the same height, 0.25, make the flat underside that steps out from the stand to
    /// the tank. The last radius of 0 closes the roof to a point.
    /// </summary>
    public static void WaterTank(MeshBuilder mesh) =>
        mesh.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            7,
            new(0, 0.3f, Paint.None),
            new(0.25f, 0.3f, Soot),
            new(0.25f, 0.45f, Soot),
            new(0.85f, 0.45f, Paint.Matte("#8a5a86")),
            new(1.15f, 0, Metal)
        );

    public static void Spire(MeshBuilder mesh) =>
        mesh.Box(Coat.Standing(Metal.Shaded(0.6f)), new(0, 0.2f, 0), new(0.9f, 0.4f, 0.9f))
            .Cone(Metal, new(0, 0.4f, 0), new(0, 2, 0), 0.12f, 4)
            .Ball(Neon.Pink, new(0, 1.9f, 0), 0.09f, 4);

    /// <summary>
    /// The profile runs out to the rim at 0.3, then back down to 0.1, which hollows the bowl,
    /// before it rises along the axis as the glowing feed.
    /// </summary>
    public static void Dish(MeshBuilder mesh) =>
        mesh.Cone(Soot, Vector3.Zero, new(0, 0.7f, 0), 0.3f, 4)
            .Lathe(
                new(0, 0.5f, 0),
                new(0.3f, 1, -0.7f),
                8,
                new(0, 0.1f, Metal),
                new(0.3f, 0.65f, Metal),
                new(0.1f, 0.06f, Metal.Shaded(1.5f)),
                new(0.65f, 0, Neon.Cyan)
            );

    /// <summary>
    /// Loop and text are drawn upright, so the quarter turn about X lays them flat, just above the
    /// slab's top at 0.18.
    /// </summary>
    public static void Helipad(MeshBuilder mesh) =>
        mesh.Rod(Soot, Vector3.Zero, new(0, 0.18f, 0), 1.05f, 8)
            .At(new(0, 0.18f + Marking, 0), new(90, 0, 0), pad =>
                pad.Loop(Neon.Mint, 0.07f, Outline.Circle(Vector2.Zero, 0.9f, 8))
                    .Text(Neon.Amber, "H", Vector3.Zero, 0.85f)
            );

    /// <summary>
    /// The water stops at x = 0.3 to leave a strip of deck for the two parasols, at z = -0.45 and
    /// 0.45.
    /// </summary>
    public static void Pool(MeshBuilder mesh) =>
        mesh.Box(Coat.Standing(Paint.Matte("#b9a8d8")), new(0, 0.05f, 0), new(1.9f, 0.1f, 2.1f))
            .Flat(Paint.Glowing("#2fd2f0"), View.Top, 0.1f + Marking, Outline.Rectangle(-0.8f, -0.9f, 0.3f, 0.9f))
            .Repeated(2, new(0, 0, 0.9f), shade =>
                shade.Cone(Neon.Pink.Shaded(0.9f), new(0.62f, 0.4f, -0.45f), new(0.62f, 0.55f, -0.45f), 0.3f)
            );

    /// <summary>
    /// The tree is the one from the street, so a change to Street.CherryTree shows here too. Its
    /// trunk starts inside the bed, whose top is at 0.08.
    /// </summary>
    public static void Garden(MeshBuilder mesh) =>
        mesh.Box(Coat.Standing(Leaves.Shaded(0.6f)), new(0, 0.04f, 0), new(1.8f, 0.08f, 1.9f))
            .At(new(-0.4f, 0, 0.4f), Street.CherryTree)
            .Ball(Leaves, new(0.45f, 0.2f, -0.4f), 0.32f, 5)
            .Ball(Neon.Amber, new(0.5f, 0.25f, 0.5f), 0.08f, 4);
}
