/*
 * Builds the avenue's segments: Road lays the surface, kerbs, bollards and lamps, and Scenery adds
 * wear, shops, two rows of towers and a tree on each side. Shop does the most, as it raises a
 * small Tower and then hangs fronts, light, a sign and a roof prop on the positions that the tower
 * gives back. Kerb and Frontage divide the ground between road, pavement and buildings, and most
 * other distances here are chosen to fit between them. CherryTree is public because Roofs.Garden
 * plants it as well.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.City;

/// <summary>The city at road level: a lamplit avenue between shops, with towers stepping up behind them.</summary>
internal static class Street
{
    private const float Kerb = 2.85f;
    private const float KerbHeight = 0.012f;
    private const float Frontage = 4.35f;
    /// <summary>
    /// Taken off both ends of a shop, so neighbours stand 0.7 apart.
    /// </summary>
    private const float Alley = 0.35f;
    private const int ShopsPerSide = 4;

    private static readonly Paint Asphalt = Paint.Matte("#23233f");
    private static readonly Paint Paving = Paint.Matte("#3b3a6c");
    private static readonly Paint Iron = Paint.Matte("#5b5f9e");
    private static readonly Paint Lamplight = Paint.Glowing("#ffd9a0");

    public static void Road(SceneryBuilder scenery)
    {
        var joint = Outline.Rectangle(Kerb, -0.02f, Frontage + 0.4f, 0.02f);
        // The strips run outwards and each starts where the last one ended, or just inside it. A
        // border that moves has to move in both neighbours, or a slit opens.
        scenery
            .Mesh.OnEveryLane(lane => lane.Lane(Asphalt))
            .LaneLines(Paint.Glowing("#7f86c9"))
            .Mirrored(side =>
                side.Strip(Asphalt, Segment.LanesEdge, 2.58f)
                    .Strip(Neon.Violet, 2.58f, 2.64f)
                    .Strip(Asphalt.Shaded(0.8f), 2.64f, Kerb)
                    .Wall(Iron, Kerb, 0, 0.1f)
                    .Strip(Iron, Kerb, Kerb + 0.12f, 0.1f)
                    .Strip(Paving, Kerb + 0.1f, Frontage + 0.4f)
                    .Strip(Asphalt, Frontage + 0.4f, Segment.Reach)
                    .AtIntervals(8, slab => slab.Flat(Paving.Shaded(0.8f), View.Top, KerbHeight, joint))
                    .AtIntervals(6, Bollard)
            );
        // Each side is shifted an eighth of a segment, in opposite directions, so lamps on the
        // left and right are staggered and not in facing pairs.
        foreach (var side in Segment.Sides)
        foreach (var z in Segment.Stations(2))
            Lamp(scenery, side, z + side * Segment.Length / 8);
    }

    public static void Scenery(SceneryBuilder scenery, int variant)
    {
        var scatter = scenery.Scatter;
        RoadWear.Describe(scenery, Asphalt);
        foreach (var side in Segment.Sides)
        {
            // Gives plots from variant on one side and from variant + 2 on the other. Facing shops
            // therefore have the same kind of sign, and the next variant swaps the order along the
            // street.
            var plot = variant + (int)side + 1;
            foreach (var z in Segment.Stations(ShopsPerSide))
                Shop(scenery, side, z, plot++);
            foreach (var z in Segment.Stations(3))
            {
                // Shops end at most at 4.35 + 2.5 + 0.35 = 7.2, and these towers start at 8.9 -
                // 1.6 = 7.3. Widening either needs the other moved.
                var roof = new Vector3(side * scatter.Range(8.9f, 9.5f), scatter.Range(3.6f, 6.2f), z);
                new Tower(roof, new(1.6f, scatter.Range(1.6f, 2.1f))) { Lobby = 1.4f, Storey = 0.62f }.Raise(scenery);
                scenery.Put(roof, scatter.Pick(Roofs.Spire, Roofs.WaterTank, Roofs.Dish));
            }
            foreach (var z in Segment.Stations(2))
            {
                // Begins at 14.4 - 2.6 = 11.8, behind the 11.1 where the row in front can end.
                var roof = new Vector3(side * 14.4f, scatter.Range(6, 9), z);
                new Tower(roof, new(2.6f, 2.8f)) { Lobby = 3, Storey = 0.95f }.Raise(scenery);
            }
            // Stands on the pavement between kerb and shops, with the eighth of a segment taken
            // the other way from the lamps on the same side.
            scenery.Put(
                new(side * 3.7f, 0, -side * Segment.Length / 8 + scatter.Pick(-3.75f, 3.75f)),
                CherryTree,
                scatter.Heading()
            );
        }
    }

    public static void CherryTree(MeshBuilder mesh)
    {
        var blossom = Paint.Matte("#f58ad0");
        mesh.Rod(Neon.Board, Vector3.Zero, new(0, 0.7f, 0), 0.05f, 3)
            .Ball(blossom, new(0, 0.9f, 0), new Vector3(0.42f, 0.32f, 0.42f), 6)
            .Ball(blossom.Shaded(0.85f), new(0.2f, 0.68f, -0.25f), 0.25f, 5);
    }

    /// <summary>
    /// The centre is at half the height, so it stands on the ground, and the underside is left out
    /// because nobody sees it.
    /// </summary>
    private static void Bollard(MeshBuilder mesh) =>
        mesh.Box(
            new Coat(Iron, Top: Neon.Cyan, Underside: Paint.None),
            new(Kerb + 0.2f, 0.14f, 0),
            new(0.08f, 0.28f, 0.08f)
        );

    private static void Lamp(SceneryBuilder scenery, float side, float z)
    {
        // The post stands on the pavement at 3.3, and its arm reaches over the kerb to bring the
        // light above the road's edge.
        var head = new Vector3(side * 2.55f, 2.1f, z);
        scenery
            .Mesh.Pipe(
                Iron,
                0.04f,
                4,
                new(side * 3.3f, 0, z),
                new(side * 3.3f, 1.8f, z),
                head with
                {
                    X = side * 3,
                },
                head
            )
            .Box(Lamplight, head, new(0.36f, 0.07f, 0.16f));
        // The pool lies on the ground straight below the head, and the shaft joins the two, so all
        // three lights follow if the head is moved.
        scenery.Lights.Pool(Neon.Amber.Spill(0.3f), head with { Y = 0 }, new(1.6f, 2));
        scenery.Lights.Shaft(Lamplight.Spill(0.22f), head, head with { Y = 0 }, width: 1.7f);
        scenery.Lights.Halo(Lamplight.Spill(0.7f), head - Vector3.UnitZ * 0.12f, new(0.5f, 0.4f));
    }

    /// <summary>A low building with a lit shop front, and by turns a sign on its wall or on its roof.</summary>
    private static void Shop(SceneryBuilder scenery, float side, float z, int plot)
    {
        var scatter = scenery.Scatter;
        var half = new Vector2(1.25f, Segment.Length / ShopsPerSide / 2 - Alley);
        var hasHoarding = plot % 2 == 0;
        // Shops with a hoarding are the taller ones; the others stay low and carry a blade on the
        // wall.
        var height = hasHoarding ? scatter.Range(2.2f, 3) : scatter.Range(1.5f, 2.2f);
        // The random setback is added to the centre, so the front wall lies between 4.35 and 4.7
        // from the middle of the road.
        var shop = new Tower(new(side * (Frontage + half.X + scatter.Range(0, 0.35f)), height, z), half);
        var neon = Neon.Any(scatter);

        shop.Raise(scenery);
        // This front is turned to face the road. The next one, unturned, covers the end wall at z
        // - half.Y and so takes the shop's other half-width.
        scenery.Put(new(shop.Frontage, 0, z), front => ShopFront(front, neon, half.Y), heading: side * 90);
        scenery.Put(new(shop.Roof.X, 0, z - half.Y), front => ShopFront(front, neon, half.X));
        // The tower's Frontage is used as a signed x, unlike the constant of that name, so
        // subtracting side * 0.2 moves towards the road on either side.
        scenery.Lights.Pool(neon.Spill(0.5f), new(shop.Frontage - side * 0.2f, 0, z), new(1.7f, 2.1f));
        if (hasHoarding)
            Neon.Hoarding(scenery, shop.Roof - new Vector3(side * 0.25f, 0, 1.1f));
        else
            Neon.Blade(scenery, new(shop.Frontage - side * 0.3f, 0.95f, z - half.Y + 0.1f));
        // Set back by 0.4, while a hoarding stands 1.1 forward, so the two don't collide.
        scenery.Put(shop.Roof + Vector3.UnitZ * 0.4f, scatter.Pick(Roofs.Coolers, Roofs.Coolers, Roofs.WaterTank));
    }

    private static void ShopFront(MeshBuilder mesh, Paint neon, float halfWidth)
    {
        const int Stripes = 7;
        var span = halfWidth * 2 - 0.4f;
        // The first of three panes. For a half-width of 1.25 the span is 2.1, the pane runs from
        // -1.05 to -0.43, and copies follow 0.7 apart, with 0.08 of wall between them.
        var pane = Outline.Rectangle(-span / 2, 0.1f, -span / 6 - 0.08f, 0.62f);
        mesh.Repeated(3, Vector3.UnitX * span / 3, window => window.Flat(Lamplight, View.Back, -0.02f, pane));
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Both edges come from the stripe's index, so neighbours meet without a growing error.
            // With seven stripes, both ends of the awning get the brighter shade.
            var (left, right) = (span * stripe / Stripes - span / 2, span * (stripe + 1) / Stripes - span / 2);
            var cloth = neon.Shaded(stripe % 2 == 0 ? 0.85f : 0.4f);
            // The cloth slopes from 0.92 at the wall to 0.74 at 0.3 out, which stays above the
            // panes' top at 0.62.
            mesh.Face(
                cloth,
                Vector3.UnitY,
                new(left, 0.92f, 0),
                new(right, 0.92f, 0),
                new(right, 0.74f, -0.3f),
                new(left, 0.74f, -0.3f)
            );
        }
    }
}
