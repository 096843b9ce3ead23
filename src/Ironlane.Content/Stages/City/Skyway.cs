using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.City;

/// <summary>The city from the air: five tracks hung over the roofs, with the streets glowing far below.</summary>
internal static class Skyway
{
    private const float StreetLevel = -9;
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
        scenery
            .Mesh.OpenDeck(Deck, kerb: Paint.Glowing("#565ca8"), ties: Deck.Shaded(1.2f))
            .Mirrored(side =>
                side.Strip(Neon.Violet, Segment.LanesEdge, 2.56f, 0.06f)
                    .Strip(Frame, 2.56f, Edge, 0.06f)
                    .AtIntervals(2, Beacon)
                    .Strip(Paint.Glowing("#3a1f68"), 0, 3.6f, StreetLevel)
                    .Strip(Paint.Glowing("#c9509e"), 3.6f, Segment.Reach, StreetLevel)
            );
        foreach (var side in Segment.Sides)
        foreach (var z in Segment.Stations(2))
            scenery.Lights.Halo(Neon.Cyan.Spill(0.6f), new(side * 3.2f, 0.75f, z - 0.1f), new(0.5f, 0.7f));
    }

    public static void Scenery(SceneryBuilder scenery, int variant)
    {
        var scatter = scenery.Scatter;
        var terrace = variant * 3;
        foreach (var side in Segment.Sides)
        {
            foreach (var z in Segment.Stations(3))
            {
                var roof = new Vector3(side * scatter.Range(5.3f, 6.1f), scatter.Range(-4.2f, -1.8f), z);
                Raise(scenery, roof, new(1.3f, scatter.Range(1.25f, 1.55f)), storey: 0.62f);
                scenery.Put(roof, Terraces[terrace++ % Terraces.Length]);
            }
            foreach (var z in Segment.Stations(3))
            {
                var roof = new Vector3(side * scatter.Range(9.6f, 10.4f), scatter.Range(-3, 1), z);
                Raise(scenery, roof, new(1.5f, 1.55f), storey: 0.8f);
                if (scatter.Chance(0.6f))
                    Neon.Hoarding(scenery, roof);
                else
                    scenery.Put(roof, Roofs.Spire);
            }
            foreach (var z in Segment.Stations(2))
                Raise(scenery, new(side * 15, scatter.Range(0, 4), z), new(2.1f, 2.1f), storey: 1.2f);
        }
        Flyover(scenery, z: scatter.Pick(-2.5f, 2.5f));
        if (variant % 3 == 1)
            scenery.Put(new(Segment.Sides[variant % 2] * 6.2f, 1.5f, 0), Airship, heading: 12);
    }

    private static void Raise(SceneryBuilder scenery, Vector3 roof, Vector2 half, float storey) =>
        new Tower(roof, half, StreetLevel)
        {
            Storey = storey,
            Lobby = 2,
            Uplight = 5,
        }.Raise(scenery);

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

    /// <summary>A lower road that crosses between the towers, streaked with traffic.</summary>
    private static void Flyover(SceneryBuilder scenery, float z)
    {
        const float Reach = 12;
        scenery.Mesh.Box(
            new Coat(Neon.Violet.Shaded(0.7f), Top: Deck),
            new(0, FlyoverLevel - 0.08f, z),
            new(Reach * 2, 0.16f, 1)
        );
        foreach (var lane in Segment.Sides)
        {
            for (var x = -Reach; x < Reach - 1; x += scenery.Scatter.Range(1, 2))
            {
                var streak = Outline.Rectangle(x, z + lane * 0.14f, x + 0.6f, z + lane * 0.3f);
                scenery.Mesh.Flat(lane < 0 ? Headlights : Neon.Amber, View.Top, FlyoverLevel + 0.03f, streak);
            }
        }
    }

    private static void Airship(MeshBuilder mesh)
    {
        var skin = Paint.Glossy("#b4b0ea");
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
