/*
 * Describes the canyon stage as seen from high above, with the bridge deck at height 0 and the
 * river at WaterLevel. Road draws what each segment has, the deck, its pylons and the bands of
 * water, while Scenery adds cliffs, rapids and a few set pieces chosen by the variant. Random
 * places and sizes come from the builder's one scatter, so adding, removing or reordering a draw
 * also changes what is placed after it.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.Canyon;

/// <summary>The canyon from the air: a cable-stayed bridge that follows a river far below.</summary>
internal static class Gorge
{
    /// <summary>
    /// Whatever stands in the river takes its foot from here. Flat patches on the water lie 0.02 or
    /// 0.03 higher, or they would flicker against it.
    /// </summary>
    private const float WaterLevel = -5.5f;
    /// <summary>
    /// Half the width of the bridge: the stays are anchored at this x, and the pylons stand just
    /// outside it.
    /// </summary>
    private const float Girder = 2.62f;
    private const float MastHeight = 3.3f;

    private static readonly Paint Deck = Paint.Matte("#48465e");
    private static readonly Paint Ivory = Paint.Matte("#eefaff");
    private static readonly Paint Gold = Paint.Matte("#ffb53a");
    private static readonly Paint Deep = Paint.Matte("#128aa8");
    private static readonly Paint Stream = Paint.Matte("#1fb4c4");
    private static readonly Paint Shallows = Paint.Matte("#62dcd2");
    private static readonly Paint Beach = Paint.Matte("#f7cf8e");
    private static readonly Paint Grass = Paint.Matte("#8cbf4c");
    private static readonly Paint Vapour = Paint.Glowing("#f6fbff");
    private static readonly Paint Foam = Paint.Glowing("#e6fbf8");

    /// <summary>
    /// Each pair given to Mottled is the outer edge of a band and its paint, so the edges must
    /// rise: the darkest water runs from 0 to 3.6, the next band from there to 5.2, and the beach
    /// fills the rest up to Segment.Reach.
    /// </summary>
    public static void Road(SceneryBuilder scenery) =>
        scenery
            .Mesh.OpenDeck(Deck, kerb: Paint.Matte("#8d88a3"), ties: Deck.Shaded(0.8f))
            .Mirrored(side =>
                side.Strip(Gold, Segment.LanesEdge, Girder + 0.08f, 0.1f)
                    .Wall(Gold.Shaded(0.8f), Segment.LanesEdge, -0.1f, 0.1f)
                    .Add(Mast)
            )
            .Mirrored(bank =>
                bank.Mottled(
                    scenery.Scatter,
                    WaterLevel,
                    0,
                    (3.6f, Deep.Shaded(0.8f)),
                    (5.2f, Deep),
                    (7.2f, Stream),
                    (8.5f, Shallows),
                    (Segment.Reach, Beach)
                )
            );

    public static void Scenery(SceneryBuilder scenery, int variant)
    {
        // Even variants take the first side and odd ones the second. The large piece goes on this
        // side and the islet opposite, which keeps them from meeting at about the same z.
        var near = Segment.Sides[variant % 2];
        foreach (var side in Segment.Sides)
        {
            Cliffs(scenery, side);
            Rapids(scenery, side);
        }
        // Variants 0 and 3 get a balloon, in different colours and on opposite sides, while 1, 2,
        // 4 and 5 get a waterfall.
        if (variant % 3 == 0)
            scenery.Put(new(near * 5.9f, -1.7f, 5), balloon =>
                Balloon(balloon, variant == 0 ? Gold : Paint.Matte("#8a63e8"))
            );
        else
            Waterfall(scenery, near);
        Islet(scenery, new(-near * 6.6f, WaterLevel, scenery.Scatter.Range(4, 6)));
        scenery.Put(new(near * 6, WaterLevel, -4.5f), Raft, scenery.Scatter.Jitter(30));
        scenery.Put(new(-near * 5.6f, -0.8f, -4.5f), Cloud, scenery.Scatter.Jitter(30), scenery.Scatter.Range(0.7f, 1));
    }

    /// <summary>The right half of a pylon: a leg splayed down to its footing in the river, a mast and its stays.</summary>
    private static void Mast(MeshBuilder mesh)
    {
        // The three points are shared by the parts below, so that they stay joined when one moves.
        // The knee sits beside the deck at x = 2.92, and the leg runs from there out to 6.2 in the
        // water.
        var (footing, knee, head) = (
            new Vector3(6.2f, WaterLevel, 0),
            new Vector3(Girder + 0.3f, 0, 0),
            new Vector3(Girder + 0.5f, MastHeight, 0)
        );
        // The mast starts 0.2 below the knee, inside the leg, and the gold collar from -0.3 to
        // 0.35 hides the joint.
        mesh.Rod(Ivory, footing, knee, 0.3f, 4, endRadius: 0.26f)
            .Rod(Ivory, knee - Vector3.UnitY * 0.2f, head, 0.24f, 4, endRadius: 0.11f)
            .Rod(Gold, knee - Vector3.UnitY * 0.3f, knee + Vector3.UnitY * 0.35f, 0.33f, 4)
            .Cone(Gold, head, head + Vector3.UnitY * 0.4f, 0.14f, 4)
            .Rod(Ivory.Shaded(0.85f), footing, footing + Vector3.UnitY * 0.35f, 0.65f)
            .Flat(Foam, View.Top, WaterLevel + 0.03f, Outline.Ellipse(new(footing.X, -0.2f), new(0.85f, 1.15f), 7));
        // Stays that reach farther along the deck start higher on the mast: at z = 0 the fraction
        // is 0.6, at z = 5 it is 0.9. It reaches 1, the head itself, at a distance of about 6.67.
        foreach (var z in Segment.Stations(6))
            mesh.Rod(Ivory, Vector3.Lerp(knee, head, 0.6f + MathF.Abs(z) * 0.06f), new(Girder, 0.1f, z), 0.02f, 3);
    }

    /// <summary>
    /// Two rows give depth. The front tops lie between -2.9 and -0.5, below the deck, and the back
    /// ones between 1 and 3.3, above it.
    /// </summary>
    private static void Cliffs(SceneryBuilder scenery, float side)
    {
        var scatter = scenery.Scatter;
        foreach (var z in scatter.Along(3, looseness: 0.15f))
        {
            var foot = new Vector3(side * scatter.Range(10.6f, 11.6f), WaterLevel, z);
            var height = scatter.Range(2.6f, 5);
            Rocks.Butte(scenery, foot, scatter.Range(2.1f, 2.5f), height, Grass);
            // The pines are raised by the height of the butte to stand on its top, and tree - 1
            // spreads them over z = -1, 0 and 1.
            for (var tree = 0; tree < 3; tree++)
                scenery.Put(
                    foot + new Vector3(scatter.Jitter(1), height, tree - 1),
                    Plants.Pine,
                    size: scatter.Range(0.7f, 1.2f)
                );
        }
        foreach (var z in scatter.Along(2, looseness: 0.1f))
            Rocks.Butte(
                scenery,
                new(side * scatter.Range(15.5f, 16.5f), WaterLevel, z),
                4.4f,
                scatter.Range(6.5f, 8.8f),
                Grass
            );
    }

    /// <summary>
    /// Scatters thin streaks of foam drawn out along the flow, then stones nearer the bank, each
    /// with a ring of foam of its own.
    /// </summary>
    private static void Rapids(SceneryBuilder scenery, float side)
    {
        var scatter = scenery.Scatter;
        foreach (var z in scatter.Along(9))
        {
            var streak = Outline.Ellipse(new(side * scatter.Range(4.6f, 8), z), new(0.07f, scatter.Range(0.4f, 1)), 5);
            scenery.Mesh.Flat(Foam, View.Top, WaterLevel + 0.03f, streak);
        }
        foreach (var z in scatter.Along(4))
        {
            // The stone is made here and not inside the lambda, so that its random shape is drawn
            // before its place and size.
            var stone = Rocks.Boulder(scatter);
            scenery.Put(
                new(side * scatter.Range(7.2f, 8.4f), WaterLevel, z),
                mesh =>
                    mesh.Add(stone).Flat(Foam, View.Top, 0.03f, Outline.Ellipse(new(0, -0.15f), new(0.62f, 0.8f), 6)),
                size: scatter.Range(0.6f, 1.2f)
            );
        }
    }

    /// <summary>
    /// The patch of shallows lies at 0.02, under the streaks of foam at 0.03 that may cross it. The
    /// height is drawn once because both the butte and the pine on top of it need it.
    /// </summary>
    private static void Islet(SceneryBuilder scenery, Vector3 foot)
    {
        var height = scenery.Scatter.Range(1.4f, 2.6f);
        scenery.Put(foot, mesh =>
            mesh.Flat(Shallows, View.Top, 0.02f, Outline.Ellipse(Vector2.Zero, new(1.45f, 1.9f), 8))
        );
        Rocks.Butte(scenery, foot, 0.85f, height, Grass);
        scenery.Put(foot + Vector3.UnitY * height, Plants.Pine);
    }

    /// <summary>A stream that runs over a cliff of its own and falls towards the camera.</summary>
    private static void Waterfall(SceneryBuilder scenery, float side)
    {
        const float Height = 4.3f;
        var foot = new Vector3(side * 9.3f, WaterLevel, 5);
        Rocks.Butte(scenery, foot, 1.7f, Height, Grass);
        // The outline of the water seen from the side, as z and height. It runs just above the
        // clifftop to the rim at -1.7, which is the radius of the butte, bends outwards as it
        // falls to -2.6, and closes inside the rock.
        Vector2[] course =
        [
            new(0, Height + 0.04f),
            new(-1.7f, Height + 0.04f),
            new(-2.25f, Height - 0.8f),
            new(-2.6f, 0),
            new(0, 0),
        ];
        // The cloud at z = -2.7 is the spray where the water lands. The heading turns the fall the
        // opposite way on each side of the river.
        scenery.Put(
            foot,
            fall =>
                fall.Prism(Paint.Glowing("#8fe6ee"), View.Side, -0.5f, 0.5f, course)
                    .Decal(Foam, View.Back, Outline.Rectangle(-0.38f, 0, -0.2f, Height))
                    .Decal(Foam, View.Back, Outline.Rectangle(0.05f, 0, 0.3f, Height - 0.8f))
                    .At(new(0, 0, -2.7f), Cloud),
            heading: side * 35
        );
    }

    private static void Cloud(MeshBuilder mesh)
    {
        // The rings scale with the radius, so puffs of different sizes keep one shape: at 0.62 the
        // widest ring is 0.19 up and the top 0.56 up. The paint grows lighter towards the top.
        void Puff(float x, float z, float radius) =>
            mesh.Lathe(
                new(x, 0, z),
                Vector3.UnitY,
                8,
                new(0, radius * 0.9f, Paint.None),
                new(radius * 0.3f, radius, Vapour.Shaded(0.88f)),
                new(radius * 0.68f, radius * 0.78f, Vapour.Shaded(0.95f)),
                new(radius * 0.9f, radius * 0.38f, Vapour)
            );

        Puff(0, 0, 0.62f);
        Puff(0.62f, -0.2f, 0.42f);
        Puff(-0.58f, -0.25f, 0.38f);
    }

    private static void Balloon(MeshBuilder mesh, Paint colour)
    {
        (float Y, float Radius)[] envelope = [(0.6f, 0.2f), (1.3f, 0.85f), (1.9f, 1.05f), (2.45f, 0.85f), (2.8f, 0.3f)];
        // Every ring has 12 points, so that the skin can join each point to the one above it.
        var rings = Array.ConvertAll(envelope, ring =>
            View.Top.Place(Outline.Circle(Vector2.Zero, ring.Radius, 12), ring.Y)
        );
        // Gores alternate between the two paints. With an even number of them, no two of the same
        // colour meet where the circle closes.
        mesh.Skin(rings, (_, gore) => gore % 2 == 0 ? colour : Ivory, Paint.None, colour)
            .Box(Roadside.Timber, new(0, 0.12f, 0), new(0.34f, 0.26f, 0.34f))
            .Mirrored(rope => rope.Rod(Roadside.Timber, new(0.15f, 0.2f, -0.15f), new(0.2f, 0.7f, -0.1f), 0.02f, 3));
    }

    /// <summary>
    /// The foam is an arrowhead whose notch at z = -0.6 lies just behind the hull, so its two tails
    /// show as a wake.
    /// </summary>
    private static void Raft(MeshBuilder mesh) =>
        mesh.Flat(Foam, View.Top, 0.04f, new(0, 0.7f), new(0.55f, -1.3f), new(0, -0.6f), new(-0.55f, -1.3f))
            .Prism(Gold, View.Top, 0, 0.18f, Outline.Symmetric(new(0, 0.65f), new(0.26f, 0.25f), new(0.24f, -0.5f)))
            .Decal(Roadside.Timber, View.Top, Outline.Rectangle(-0.14f, -0.38f, 0.14f, 0.22f));
}
