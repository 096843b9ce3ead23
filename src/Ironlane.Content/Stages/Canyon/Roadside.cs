/*
 * Models the man-made sights beside the canyon road, of which the highway stands one in each
 * segment with scenery. Each public method adds one model to the mesh it is given, with the ground
 * at height 0 and its front towards negative z, where signs, windows and doors are placed. Trestle
 * carries the water tower, the windpump and the pumpjack, so a change to it shows in all three,
 * and Slat makes the canopy of the filling station.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.Canyon;

/// <summary>What people have left beside the canyon highway.</summary>
internal static class Roadside
{
    /// <summary>
    /// Public because the telegraph line, the balloon and the raft use it too.
    /// </summary>
    public static readonly Paint Timber = Paint.Matte("#7a4a34");

    private static readonly Paint Tin = Paint.Matte("#d8dde4");
    private static readonly Paint Iron = Paint.Matte("#454a5e");
    private static readonly Paint Teal = Paint.Matte("#25a7a8");
    private static readonly Paint Plaster = Paint.Matte("#fbe9c8");
    private static readonly Paint Mustard = Paint.Matte("#ffc23a");
    private static readonly Paint Glass = Paint.Glossy("#27406b");

    /// <summary>
    /// The tank starts at 1.4, the height of the trestle, and the two must change together. Two
    /// rings at 0.85 with radii 0.6 and 0.7 form the flat step under the eaves of the roof.
    /// </summary>
    public static void WaterTower(MeshBuilder mesh) =>
        mesh.Add(m => Trestle(m, Timber, foot: 0.55f, top: 0.36f, height: 1.4f))
            .Lathe(
                new(0, 1.4f, 0),
                Vector3.UnitY,
                8,
                new(0, 0.6f, Paint.None),
                new(0.3f, 0.6f, Tin),
                new(0.55f, 0.6f, Teal),
                new(0.85f, 0.6f, Tin),
                new(0.85f, 0.7f, Timber),
                new(1.25f, 0, Teal)
            );

    /// <summary>
    /// The wheel turns its ten sails about z, 36 degrees apart, and sits 0.16 in front of the tower
    /// so that they clear it. The tail is a thin plate on the side view.
    /// </summary>
    public static void Windpump(MeshBuilder mesh) =>
        mesh.Add(m => Trestle(m, Iron, foot: 0.4f, top: 0.06f, height: 2.2f))
            .Prism(Teal, View.Side, -0.02f, 0.02f, new(0, 2.25f), new(0.95f, 2.5f), new(0.95f, 2))
            .At(new(0, 2.25f, -0.16f), wheel =>
                wheel
                    .Rod(Mustard, new(0, 0, -0.06f), new(0, 0, 0.2f), 0.11f)
                    .Around(10, Vector3.UnitZ, sail =>
                        sail.Flat(Tin, View.Back, 0, new(0, 0.05f), new(0.13f, 0.68f), new(-0.13f, 0.68f))
                    )
            );

    /// <summary>
    /// The walking beam slopes from 1.42 down to 1.02 and passes x = 0 at about 1.23, so it rests
    /// on the trestle's top at 1.15. The rod and the crank hang from near its two ends.
    /// </summary>
    public static void Pumpjack(MeshBuilder mesh) =>
        mesh.Box(Coat.Standing(Plaster), new(0, 0.06f, 0), new(2, 0.12f, 0.8f))
            .Add(m => Trestle(m, Iron, foot: 0.3f, top: 0.05f, height: 1.15f))
            .Beam(Teal, new(-0.75f, 1.42f, 0), new(0.8f, 1.02f, 0), 0.15f)
            .Prism(
                Mustard,
                View.Back,
                -0.1f,
                0.1f,
                new(-0.62f, 1.8f),
                new(-0.92f, 1.55f),
                new(-0.95f, 1.05f),
                new(-0.7f, 1.3f)
            )
            .Beam(Iron, new(-0.92f, 1.1f, 0), new(-0.92f, 0.1f, 0), 0.04f)
            .Beam(Iron, new(0.75f, 1.02f, 0), new(0.6f, 0.4f, 0), 0.06f)
            .Rod(Mustard, new(0.62f, 0.4f, -0.2f), new(0.62f, 0.4f, 0.2f), 0.28f, 8);

    /// <summary>
    /// The layers step towards the viewer: the board's face is at z = -0.04, the teal panel at
    /// -0.06, the bolt and the lettering at -0.08. At equal depths they would flicker. The panel is
    /// 0.08 smaller all round, which leaves a plaster frame.
    /// </summary>
    public static void Billboard(MeshBuilder mesh) =>
        mesh.Mirrored(leg => leg.Beam(Timber, new(0.7f, 0, 0.1f), new(0.7f, 1.6f, 0.1f), 0.1f))
            .Box(Plaster, new(0, 1.35f, 0), new(2.2f, 1.1f, 0.08f))
            .Flat(Teal, View.Back, -0.06f, Outline.Rectangle(-1.02f, 0.88f, 1.02f, 1.82f))
            .Flat(Mustard, View.Back, -0.08f, Pictograms.Bolt.Sized(0.8f, new(-0.72f, 1.35f)))
            .Text(Plaster, "NITRO", new(0.26f, 1.35f, -0.08f), 0.28f);

    /// <summary>A filling station: a hut, a striped canopy over two pumps, and a tall sign.</summary>
    public static void FillingStation(MeshBuilder mesh) =>
        mesh.Box(new Coat(Plaster, Top: Teal, Underside: Paint.None), new(0.1f, 0.45f, 1.1f), new(1.7f, 0.9f, 1.2f))
            .Decal(Glass, View.Back, Outline.Rectangle(-0.6f, 0.3f, 0.2f, 0.68f))
            .Decal(Timber, View.Back, Outline.Rectangle(0.4f, 0, 0.72f, 0.68f))
            .Repeated(3, new(0.56f, 0, 0), awning =>
                awning.Add(m => Slat(m, Mustard, -0.6f)).Add(m => Slat(m, Plaster, -0.32f))
            )
            .Mirrored(half =>
                half.Beam(Iron, new(0.7f, 0, -0.3f), new(0.7f, 0.85f, -0.3f), 0.05f)
                    .Box(new Coat(Teal, Top: Plaster), new(0.32f, 0.22f, -0.6f), new(0.22f, 0.44f, 0.18f))
            )
            .Beam(Iron, new(-0.3f, 0, -1.6f), new(-0.3f, 1.8f, -1.6f), 0.08f)
            .Box(Teal, new(-0.3f, 2, -1.6f), new(1.25f, 0.62f, 0.1f))
            .Text(Paint.Glowing("#fff3c4"), "GAS", new(-0.3f, 2, -1.68f), 0.36f);

    /// <summary>
    /// The sections mirror each other front to back, so both ends narrow alike. One rod across the
    /// body serves as both wheels, its radius equal to its height of 0.14 so that it touches the
    /// ground. The parasol's pole ends inside its cone.
    /// </summary>
    public static void Caravan(MeshBuilder mesh) =>
        mesh.Loft(
                new Coat(Paint.Glossy("#dfe6ee"), Sill: Teal),
                new Section(-0.85f, 0.55f, 0.22f, 0.68f, 0.12f, 0.08f),
                new Section(-0.6f, 0.8f, 0.12f, 0.85f, 0.2f, 0.14f),
                new Section(0.6f, 0.8f, 0.12f, 0.85f, 0.2f, 0.14f),
                new Section(0.85f, 0.55f, 0.22f, 0.68f, 0.12f, 0.08f)
            )
            .Decal(Glass, View.Back, Outline.Rectangle(-0.18f, 0.42f, 0.18f, 0.6f))
            .Mirrored(side => side.Decal(Glass, View.Side, Outline.Rectangle(-0.45f, 0.42f, 0.3f, 0.6f)))
            .Rod(Iron, new(-0.43f, 0.14f, 0), new(0.43f, 0.14f, 0), 0.14f)
            .Beam(Timber, new(0.3f, 0, -1.35f), new(0.3f, 0.7f, -1.35f), 0.03f)
            .Cone(Mustard, new(0.3f, 0.62f, -1.35f), new(0.3f, 0.82f, -1.35f), 0.45f);

    /// <summary>
    /// Slats are 0.28 wide and their centres 0.28 apart, from -0.6 to 0.8 in alternating paints, so
    /// they close up into a canopy as wide as the hut. Each rises from 0.84 at the front to 0.96 at
    /// the hut's wall.
    /// </summary>
    private static void Slat(MeshBuilder mesh, Paint paint, float x) =>
        mesh.Beam(paint, new(x, 0.84f, -0.4f), new(x, 0.96f, 0.5f), 0.28f, 0.04f);

    private static void Trestle(MeshBuilder mesh, Paint paint, float foot, float top, float height)
    {
        // Halfway up a straight leg, its offset is the mean of foot and top: for the water tower
        // (0.55 + 0.36) / 2 = 0.455 at height 0.7.
        var waist = (foot + top) / 2;
        // One leg and one brace are drawn and repeated at four quarter turns. The brace starts
        // near the foot of the neighbouring leg and ends at the middle of this one, so each side
        // of the trestle gets one.
        mesh.Around(4, Vector3.UnitY, side =>
            side.Rod(paint, new(foot, 0, foot), new(top, height, top), 0.05f, 3)
                .Rod(paint, new(-foot, 0.1f, foot), new(waist, height / 2, waist), 0.03f, 3)
        );
    }
}
