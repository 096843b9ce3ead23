/*
 * Builds the skyway's segments: Road lays the deck and the glowing streets beneath it, and Scenery
 * fills both sides with towers, traffic and landmarks. Scenery works outwards in rows, choosing
 * roof positions first and letting Raise run each tower down to StreetLevel. The variant decides
 * what must differ in a planned way, such as roof props, flyover and airship, while scatter
 * supplies the rest. Widths and offsets in the rows depend on one another, so moving one row can
 * make it run into the next.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.City;

/// <summary>The city from the air: five tracks hung over the roofs, with the streets glowing far below.</summary>
internal static class Skyway
{
    private const float StreetLevel = -9;
    /// <summary>
    /// The outer rim of the deck, where each beacon's bracket is attached.
    /// </summary>
    private const float Edge = 2.66f;
    private const float FlyoverLevel = -4.6f;

    private static readonly Paint Deck = Paint.Matte("#23233f");
    private static readonly Paint Frame = Paint.Matte("#5b5f9e");
    private static readonly Paint Headlights = Paint.Glowing("#fff1c8");

    /// <summary>The roofs nearest the skyway, in the order that the variants deal them out.</summary>
    private static readonly Action<MeshBuilder>[] Terraces =
    [
        Roofs.Helipad,
        Roofs.Coolers,
        Roofs.Pool,
        Roofs.Dish,
        Roofs.Garden,
        Roofs.WaterTank,
        Roofs.Spire,
    ];

    public static void Road(SceneryBuilder scenery)
    {
        // The three street strips share their borders, 4.6 and 5.5, and cover the ground from the
        // centre out to Segment.Reach. They brighten outwards, as the middle lies under the deck.
        scenery
            .Mesh.OpenDeck(Deck, kerb: Paint.Glowing("#454a90"), ties: Deck.Shaded(1.2f))
            .Mirrored(side =>
                side.Strip(Neon.Cyan.Shaded(0.85f), Segment.LanesEdge, 2.56f, 0.06f)
                    .Strip(Frame, 2.56f, Edge, 0.06f)
                    .AtIntervals(2, Beacon)
                    .Strip(Paint.Glowing("#442478"), 0, 4.6f, StreetLevel)
                    .Strip(Paint.Glowing("#b04a92"), 4.6f, 5.5f, StreetLevel)
                    .Strip(Paint.Glowing("#ff9a78"), 5.5f, Segment.Reach, StreetLevel)
            );
        // These must follow the beacons above: the same count of 2, the same x of 3.2, and a
        // height of 0.75, halfway up the light tube that runs from 0.45 to 1.05.
        foreach (var side in Segment.Sides)
        foreach (var z in Segment.Stations(2))
            scenery.Lights.Halo(Neon.Cyan.Spill(0.6f), new(side * 3.2f, 0.75f, z - 0.1f), new(0.5f, 0.7f));
    }

    public static void Scenery(SceneryBuilder scenery, int variant)
    {
        var scatter = scenery.Scatter;
        // A variant uses six props, three a side, and the next starts three further on. Variant 0
        // takes entries 0 to 5, and variant 1 takes 3, 4, 5, 6, 0 and 1. The variant mustn't be
        // negative, since the remainder would then be no valid index.
        var terrace = variant * 3;
        foreach (var side in Segment.Sides)
        {
            foreach (var z in Segment.Stations(3))
            {
                // The nearest wall is at 6.2 - 1.15 = 5.05, clear of the aircars at 4.4 to 4.8.
                // The roofs lie below the deck, so their props are seen from above.
                var roof = new Vector3(side * scatter.Range(6.2f, 7), scatter.Range(-4.6f, -2), z);
                Raise(scenery, roof, new(1.15f, scatter.Range(1.15f, 1.35f)), storey: 0.62f);
                scenery.Put(roof, Terraces[terrace++ % Terraces.Length]);
            }
            foreach (var z in Segment.Stations(3))
            {
                // The walls start at 10.4 - 1.5 = 8.9, behind the first row, which ends at 7 +
                // 1.15 = 8.15.
                var roof = new Vector3(side * scatter.Range(10.4f, 11.2f), scatter.Range(-3, 1), z);
                Raise(scenery, roof, new(1.5f, 1.55f), storey: 0.8f);
                if (scatter.Chance(0.6f))
                    Neon.Hoarding(scenery, roof);
                else
                    scenery.Put(roof, Roofs.Spire);
            }
            // The heading is 0 on one side and -180 on the other, so the two streams fly in
            // opposite directions.
            foreach (var z in scatter.Along(3))
                scenery.Put(
                    new(side * scatter.Range(4.4f, 4.8f), scatter.Range(-4, -2.5f), z),
                    Aircar,
                    heading: side * 90 - 90
                );
            // The back row starts at 15.5 - 2.1 = 13.4, past the 12.7 where the second row can
            // end, and its roofs stand at deck level or higher to close the view.
            foreach (var z in Segment.Stations(2))
                Raise(scenery, new(side * 15.5f, scatter.Range(0, 4), z), new(2.1f, 2.1f), storey: 1.2f);
        }
        if (variant % 2 == 0)
            Flyover(scenery, z: scatter.Pick(-2.5f, 2.5f));
        // Airships come with variants 1, 4, 7 and so on. These are odd and even by turns, so the
        // mooring changes side each time.
        var moorings = Segment.Sides[variant % 2];
        if (variant % 3 == 1)
            scenery.Put(new(moorings * 6.4f, 1, 0), Airship, heading: moorings * 42, size: 0.85f);
    }

    private static void Raise(SceneryBuilder scenery, Vector3 roof, Vector2 half, float storey) =>
        new Tower(roof, half, StreetLevel)
        {
            Storey = storey,
            Lobby = 2,
            Uplight = 6,
        }.Raise(scenery);

    /// <summary>
    /// Drawn for the side at positive X, since Road adds it within Mirrored. The bracket's first
    /// and last points lie on the deck's rim.
    /// </summary>
    private static void Beacon(MeshBuilder mesh) =>
        mesh.Prism(
                Frame,
                View.Back,
                -0.12f,
                0.12f,
                new(Edge, 0.06f),
                new(3.12f, 0.2f),
                new(3.2f, 0.5f),
                new(3.3f, 0.05f),
                new(Edge, -0.3f)
            )
            .Beam(Neon.Cyan, new(3.2f, 0.45f, 0), new(3.2f, 1.05f, 0), 0.07f);

    /// <summary>A lower road that crosses between the towers, streaked with traffic except where it would flicker through the deck.</summary>
    private static void Flyover(SceneryBuilder scenery, float z)
    {
        const float Reach = 12;
        // Centred half its thickness down, so the road surface is exactly at FlyoverLevel and the
        // streaks can lie 0.03 above it.
        scenery.Mesh.Box(
            new Coat(Neon.Violet.Shaded(0.7f), Top: Deck),
            new(0, FlyoverLevel - 0.08f, z),
            new(Reach * 2, 0.16f, 1)
        );
        foreach (var side in Segment.Sides)
        foreach (var lane in Segment.Sides)
        {
            // Starting at 4 keeps streaks out from under the deck. The last starts before 11 and
            // is 0.6 long, so it ends short of the road's end at 12. Steps of 1 or more leave a
            // gap of at least 0.4.
            for (var x = 4f; x < Reach - 1; x += scenery.Scatter.Range(1, 2))
            {
                var streak = Outline.Rectangle(side * x, z + lane * 0.14f, side * (x + 0.6f), z + lane * 0.3f);
                // White on one half of the road and amber on the other read as traffic coming and
                // going.
                scenery.Mesh.Flat(lane < 0 ? Headlights : Neon.Amber, View.Top, FlyoverLevel + 0.03f, streak);
            }
        }
    }

    /// <summary>Traffic that flies far under the skyway, too small to be taken for an enemy.</summary>
    private static void Aircar(MeshBuilder mesh) =>
        mesh.Box(new Coat(Deck, End: Headlights), Vector3.Zero, new(0.2f, 0.1f, 0.42f))
            .Flat(Neon.Amber, View.Top, 0, new(-0.07f, -0.2f), new(0.07f, -0.2f), new(0, -1.3f));

    private static void Airship(MeshBuilder mesh)
    {
        var skin = Paint.Glossy("#b4b0ea");
        // The hull is 4 long and starts at z = -2, which centres it on the origin, so it turns
        // about its middle when given a heading. The cabin's top, at -0.76, reaches into the hull
        // and leaves no gap.
        mesh.Lathe(
                new(0, 0, -2),
                Vector3.UnitZ,
                8,
                new(0, 0.12f, skin),
                new(0.45f, 0.58f, skin),
                new(1.2f, 0.8f, skin),
                new(1.4f, 0.82f, Neon.Pink),
                new(2.2f, 0.8f, skin),
                new(2.4f, 0.77f, Neon.Cyan),
                new(3.3f, 0.48f, skin),
                new(4, 0.08f, skin)
            )
            .Around(4, Vector3.UnitZ, fin =>
                fin.Prism(
                    Neon.Violet,
                    View.Side,
                    -0.03f,
                    0.03f,
                    new(1.1f, 0.4f),
                    new(1.7f, 0.9f),
                    new(2, 0.9f),
                    new(1.9f, 0.1f)
                )
            )
            .Box(Headlights, new(0, -0.88f, -0.5f), new(0.36f, 0.24f, 0.9f));
    }
}
