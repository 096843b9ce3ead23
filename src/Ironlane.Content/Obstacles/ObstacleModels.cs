/*
 * Draws the road blocks in code and turns them into templates for the road. Each row of Kinds
 * pairs a drawing method with the lanes it fills; ObstacleKind wraps the method in a Model, which
 * runs it only when the mesh is first needed, and makes a template for each place it can stand.
 * Register adds those templates to the resource library. The drawing methods share the builder
 * extensions at the bottom for stripes, stakes, beacons and spikes. The mesh's bounds also size
 * the obstacle's trigger and place the near-miss zones, so changing a shape changes play as well
 * as looks.
 */
using Ironlane.Content.Modelling;
using Ironlane.Engine.Resources;
using Ironlane.Game.Run.Roads;

namespace Ironlane.Content.Obstacles;

/// <summary>The road blocks. All wear red and white stripes, which mean death on contact and nothing else.</summary>
public static class ObstacleModels
{
    /// <summary>Half the width of a one-lane obstacle.</summary>
    private const float Half = 0.425f;
    /// <summary>
    /// Lanes are 1 apart and a two-lane block is centred between them, so each lane's middle lies
    /// 0.5 out: 0.5 + 0.425 = 0.925 leaves the same margin at the lane's edge as a one-lane block.
    /// </summary>
    private const float WideHalf = Half + 0.5f;
    /// <summary>
    /// The gap between stripes is as wide as a stripe, so the pattern repeats every 0.34.
    /// </summary>
    private const float StripeWidth = 0.17f;

    private static readonly Paint Red = Paint.Glossy("#f5222d");
    private static readonly Paint White = Paint.Glossy("#ffffff");
    private static readonly Paint LitRed = Paint.Glowing("#ff2630");
    private static readonly Paint LitWhite = Paint.Glowing("#fff6f0");
    private static readonly Paint Concrete = Paint.Matte("#d9d6dc");
    private static readonly Paint Rust = Paint.Matte("#a8452e");
    private static readonly Paint Iron = Paint.Matte("#30323f");
    private static readonly Paint Steel = Paint.Glossy("#dfe3ee");
    private static readonly Paint Flame = Paint.Glowing("#ff8a1e");
    private static readonly Paint Amber = Paint.Glowing("#ffc933");
    private static readonly Paint Soot = Paint.Matte("#2e2a33");

    /// <summary>Burnt paint: lighter than soot, so that the wreck's shape reads against a dark road.</summary>
    private static readonly Paint Scorch = Paint.Matte("#6b4a44");
    private static readonly Paint Embers = Paint.Glowing("#ff5a1e");

    /// <summary>
    /// The number of lanes must suit the half-width that the shape uses, Half for 1 and WideHalf
    /// for 2, because ObstacleKind centres the block by it. The name goes into the template names,
    /// as in "Gate_1".
    /// </summary>
    private static readonly ObstacleKind[] Kinds =
    [
        new("Barrier", 1, Barrier),
        new("Drums", 1, Drums),
        new("Hedgehog", 1, Hedgehog),
        new("Blocks", 1, Blocks),
        new("Spikes", 1, Spikes),
        new("Wreck", 1, Wreck, WreckFire.Light),
        new("Gate", 2, Gate),
        new("Pipes", 2, Pipes),
    ];

    /// <summary>
    /// Must stay below Kinds, since static initialisers run from top to bottom and this one reads
    /// that array. Filling the list draws no mesh.
    /// </summary>
    public static IReadOnlyList<Template> Templates { get; } = [.. Kinds.SelectMany(kind => kind.Templates)];

    public static void Register(ResourceLibrary resources)
    {
        // The templates all go under one path, so only their names tell them apart there.
        foreach (var template in Templates)
            resources.Add(RoadManager.ObstacleSourcePath, template);
    }

    private static void Barrier(MeshBuilder mesh) =>
        mesh.StripedBoard(new(0, 0.58f, -0.06f), Half, 0.24f)
            .StripedBoard(new(0, 0.26f, -0.13f), Half, 0.22f)
            .Mirrored(side =>
                side.Beam(Iron, new(0.32f, 0, -0.14f), new(0.32f, 0.72f, 0.02f), 0.06f)
                    .Beam(Iron, new(0.32f, 0, 0.26f), new(0.32f, 0.72f, 0.02f), 0.06f)
                    .Beacon(new(0.32f, 0.72f, 0))
            );

    /// <summary>
    /// The front pair reach x = 0.425 and overlap slightly in the middle. The third drum's foot is
    /// raised to 0.08, so its top, and the beacon's foot, are at 0.08 + 0.58 = 0.66. The white
    /// discs at 0.59 lie just above the front drums' tops at 0.58.
    /// </summary>
    private static void Drums(MeshBuilder mesh)
    {
        const float Radius = 0.22f;
        void Drum(MeshBuilder drum, Vector3 foot) => drum.StripedRod(foot, foot + Vector3.UnitY * 0.58f, Radius, 5, 8);
        mesh.Mirrored(side => Drum(side, new(Half - Radius, 0, -0.16f)))
            .Add(back => Drum(back, new(0, 0.08f, 0.2f)))
            .Mirrored(side => side.Flat(White, View.Top, 0.59f, Outline.Circle(new(Half - Radius, -0.16f), 0.12f, 8)))
            .Beacon(new(0, 0.66f, 0.2f));
    }

    /// <summary>
    /// The stake runs from x = -0.35 at the foot to 0.425 at the point, so it and its mirror image
    /// cross.
    /// </summary>
    private static void Hedgehog(MeshBuilder mesh) =>
        mesh.Mirrored(side => side.Stake(new(-0.35f, 0.07f, -0.22f), new(Half, 0.95f, 0.1f)))
            .Rod(Iron, new(0, 0.04f, 0.38f), new(0, 0.42f, -0.2f), 0.08f, 4)
            .Cone(Steel, new(0, 0.42f, -0.2f), new(0, 0.3f, -0.5f), 0.11f, 4);

    /// <summary>Two concrete blocks with a third across their joint.</summary>
    private static void Blocks(MeshBuilder mesh)
    {
        var size = new Vector3(Half - 0.02f, 0.36f, 0.5f);
        // Here y is the block's underside, hence the half height added for a box drawn about its
        // centre. The stripes are drawn inside the same frame, so they turn with the block.
        void Block(float x, float y, float heading) =>
            mesh.At(new(x, y + size.Y / 2, 0), new(0, heading, 0), block =>
                block
                    .Box(new Coat(Concrete, Top: Red, End: LitWhite), Vector3.Zero, size, chamfer: 0.03f)
                    .Stripes(Vector3.Zero, size.X / 2, size.Y)
            );

        Block(-0.22f, 0, 0);
        Block(0.22f, 0, 0);
        // Rests on the lower pair, whose tops are at size.Y, and is turned a little out of line
        // with them.
        Block(0, size.Y, 12);
        mesh.Beacon(new(0, size.Y * 2, 0));
    }

    /// <summary>
    /// The two rows of spikes share a spacing of 0.21 but start half a step apart, so the three
    /// stand opposite the gaps between the four. Their feet at 0.26 are sunk in the iron plate,
    /// which reaches 0.27.
    /// </summary>
    private static void Spikes(MeshBuilder mesh) =>
        mesh.Prism(LitWhite, View.Side, -Half, Half, new(-0.38f, 0), new(-0.2f, 0.24f), new(0.3f, 0.24f), new(0.3f, 0))
            .Stripes(Vector3.UnitY * 0.12f, Half, 0.26f)
            .Box(Iron, new(0, 0.25f, 0.05f), new(Half * 2, 0.04f, 0.5f))
            .Repeated(4, new(0.21f, 0, 0), row => row.Spike(new(-0.315f, 0.26f, -0.08f)))
            .Repeated(3, new(0.21f, 0, 0), row => row.Spike(new(-0.21f, 0.26f, 0.19f)));

    /// <summary>A burnt-out car, nose down and slewed across its lane, its bonnet sprung and its tyres burnt to the rims, still burning behind a striped fence.</summary>
    private static void Wreck(MeshBuilder mesh) =>
        mesh.At(new(0, 0.2f, 0.18f), new(-14, 48, 8), Hulk)
            .Cone(Flame, new(0.1f, 0.42f, 0.26f), new(0.16f, 1.05f, 0.3f), 0.17f, 5)
            .Cone(Flame, new(-0.1f, 0.45f, 0.3f), new(-0.15f, 0.86f, 0.32f), 0.12f, 4)
            .Cone(Amber, new(0.12f, 0.42f, 0.12f), new(0.11f, 0.8f, 0.14f), 0.11f, 4)
            .StripedBoard(new(0, 0.2f, -0.4f), Half - 0.06f, 0.4f)
            .Mirrored(side =>
                side.StripedRod(new(Half - 0.05f, 0, -0.4f), new(Half - 0.05f, 0.62f, -0.4f), 0.07f, 5, 6)
                    .Beacon(new(Half - 0.05f, 0.62f, -0.4f))
            );

    /// <summary>The shell is sooted black with its paint burnt to rust, its windows gone and the fire showing through.</summary>
    private static void Hulk(MeshBuilder mesh) =>
        mesh.Loft(
                new Coat(Scorch, Top: Rust, Sill: Soot, Underside: Iron),
                new Section(-0.42f, 0.36f, 0, 0.16f, 0.04f),
                new Section(-0.3f, 0.44f, -0.04f, 0.22f, 0.05f, 0.04f),
                new Section(0.3f, 0.44f, -0.04f, 0.2f, 0.05f, 0.04f),
                new Section(0.4f, 0.34f, 0, 0.12f, 0.04f)
            )
            .Loft(
                new Coat(Soot, Top: Scorch),
                new Section(-0.3f, 0.38f, 0.2f, 0.21f),
                new Section(-0.18f, 0.38f, 0.2f, 0.4f, Lean: 0.04f),
                new Section(0.05f, 0.38f, 0.2f, 0.38f, Lean: 0.04f),
                new Section(0.2f, 0.38f, 0.2f, 0.21f)
            )
            .Inset(Embers, 0.025f, normal => normal.Y is > 0 and < 0.9f)
            .Repeated(2, new(0, 0, 0.48f), axle =>
                axle.Rod(Iron, new(-0.25f, -0.03f, -0.24f), new(0.25f, -0.03f, -0.24f), 0.11f)
                    .Lathe(
                        new(0.2f, -0.03f, -0.24f),
                        Vector3.UnitX,
                        6,
                        new(0, 0.1f, Soot),
                        new(0.05f, 0.1f, Soot),
                        new(0.05f, 0, Rust)
                    )
            )
            .At(new(0, 0.15f, 0.38f), new(-32, 0, 0), bonnet =>
                bonnet.Box(Rust, Vector3.Zero, new(0.34f, 0.02f, 0.16f))
            );

    /// <summary>
    /// The decals come after the round sign so that they fall on it, and the white bar after the
    /// red disc so that it shows on top.
    /// </summary>
    private static void Gate(MeshBuilder mesh) =>
        mesh.StripedBoard(new(0, 0.62f, -0.08f), WideHalf, 0.26f)
            .StripedBoard(new(0, 0.24f, -0.08f), WideHalf, 0.24f)
            .Mirrored(side =>
                side.Box(new Coat(Iron, Top: Red), new(WideHalf - 0.11f, 0.42f, 0.08f), new(0.22f, 0.84f, 0.24f))
                    .Beacon(new(WideHalf - 0.11f, 0.84f, 0.08f))
            )
            .Rod(Iron, new(0, 0.62f, -0.17f), new(0, 0.62f, -0.1f), 0.35f, 8)
            .Decal(LitRed, View.Back, Outline.Circle(new(0, 0.62f), 0.29f, 8))
            .Decal(LitWhite, View.Back, Outline.Rectangle(-0.2f, 0.56f, 0.2f, 0.68f));

    private static void Pipes(MeshBuilder mesh)
    {
        const float Radius = 0.19f;
        // An odd count of stripes makes both ends of a pipe red.
        void Pipe(MeshBuilder pipe, float y, float z, float half) =>
            pipe.StripedRod(new(-half, y, z), new(half, y, z), Radius, 7, 8);
        // The lower pipes touch along z = 0. True cylinders would carry the third at 1 + √3, about
        // 2.73 radii; 2.7 sinks it slightly, so no gap shows.
        mesh.Add(m => Pipe(m, Radius, -Radius, WideHalf))
            .Add(m => Pipe(m, Radius, Radius, WideHalf))
            .Add(m => Pipe(m, Radius * 2.7f, 0, WideHalf * 0.72f))
            .Mirrored(side => side.Beacon(new(0.52f, Radius * 3.6f, 0)));
    }

    private static MeshBuilder StripedBoard(this MeshBuilder mesh, Vector3 centre, float half, float height) =>
        mesh.Box(new Coat(White, End: LitWhite), centre, new(half * 2, height, 0.07f)).Stripes(centre, half, height);

    /// <summary>Slanting red stripes over the latest shape, as the camera sees it.</summary>
    private static MeshBuilder Stripes(this MeshBuilder mesh, Vector3 centre, float half, float height)
    {
        // Only the centre's height is read: the stripes are laid out about x = 0, so the shape
        // must be centred there in the builder's current frame.
        var (bottom, top, lean) = (centre.Y - height / 2, centre.Y + height / 2, height * 0.6f);
        // Starts one whole period outside the left edge, so that a leaning stripe can still fill
        // the upper left corner. With half 0.365 and height 0.4, the first has its foot at -0.705
        // to -0.535, but its top at -0.465 to -0.295 crosses the edge.
        for (var x = -half - StripeWidth * 2; x < half; x += StripeWidth * 2)
            mesh.Decal(
                LitRed,
                View.Back,
                new(x, bottom),
                new(x + StripeWidth, bottom),
                new(x + StripeWidth + lean, top),
                new(x + lean, top)
            );
        return mesh;
    }

    private static MeshBuilder StripedRod(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float radius,
        int stripes,
        int sides
    )
    {
        var length = Vector3.Distance(from, to);
        // One band more than there are stripes, as both ends of the rod need one. Five stripes
        // give red, red, white, red, white, red; without the test for i > 0 the first would be
        // white. The count must be above zero, as it divides the length.
        var bands = Enumerable
            .Range(0, stripes + 1)
            .Select(i => new Band(length * i / stripes, radius, i > 0 && i % 2 == 0 ? LitWhite : Red));
        return mesh.Lathe(from, to - from, sides, [.. bands]);
    }

    private static MeshBuilder Stake(this MeshBuilder mesh, Vector3 foot, Vector3 point)
    {
        // The striped part takes 76% of the length and the cone the rest, with equal radii so that
        // they join flush. Six stripes end on white, which sets off the red tip.
        var shoulder = Vector3.Lerp(foot, point, 0.76f);
        return mesh.StripedRod(foot, shoulder, 0.115f, 6, 6).Cone(LitRed, shoulder, point, 0.115f);
    }

    /// <summary>
    /// The foot is given as the top of whatever carries the beacon. It adds 0.13 to the height
    /// there, which can raise the obstacle's bounds and so its trigger.
    /// </summary>
    private static MeshBuilder Beacon(this MeshBuilder mesh, Vector3 foot) =>
        mesh.Rod(Amber, foot, foot + Vector3.UnitY * 0.13f, 0.075f, 5, endRadius: 0.05f);

    /// <summary>
    /// The base has no paint, which leaves that face out: it is buried in the plate below.
    /// </summary>
    private static MeshBuilder Spike(this MeshBuilder mesh, Vector3 foot) =>
        mesh.Lathe(
            foot,
            new(0, 1, -0.3f),
            4,
            new(0, 0.12f, Paint.None),
            new(0.24f, 0.06f, Steel),
            new(0.48f, 0, LitRed)
        );
}
