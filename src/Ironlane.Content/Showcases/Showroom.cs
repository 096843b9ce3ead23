/*
 * Builds the garage set: a still room with its lamps, and a carousel of three podiums that is
 * handed to ShowModel. Build makes the room first, then the anchors, and lastly has Film add the
 * camera and the dusk. The podiums' tops are at height 0 and the floor lies at FloorHeight, while
 * the wall's parts are drawn in the wall's own space, where 0 is the floor and negative z points
 * to the viewer. Lamps works in the set's space, so its heights differ from theirs by that offset.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens.Showcases;
using static Ironlane.Content.Showcases.Interior;

namespace Ironlane.Content.Showcases;

/// <summary>The garage's set: three podiums under spotlights, before a roller door with tools and tyres beside it.</summary>
internal static class Showroom
{
    private const float PodiumRadius = 0.9f;
    private const float WallZ = 6;
    private const float WallHeight = 4;
    private const float DoorHalfWidth = 1.15f;
    /// <summary>
    /// Shared by the wall's tubes and by Lamps, so that the glow moves with the tubes. It must stay
    /// clear of DoorHalfWidth by more than half a post, which is 0.15.
    /// </summary>
    private const float TubeX = 1.5f;

    /// <summary>The next car's place; the previous car's is its mirror image.</summary>
    private static readonly Vector3 SidePlace = new(1.46f, 0, 3.7f);

    private static readonly Paint Wall = Paint.Matte("#2f3a7c");
    private static readonly Paint Rubber = Paint.Matte("#23253a");
    private static readonly Paint ToolRed = Paint.Glossy("#d8323f");
    private static readonly Paint Hazard = Paint.Matte("#ffc92e");
    private static readonly Paint AmberNeon = Paint.Glowing("#ffb13d");

    private static readonly Model MainPodium = new(
        mesh => mesh.Podium(Deck, CyanNeon, PodiumRadius),
        castsShadow: false
    );
    private static readonly Model SidePodium = new(
        mesh => mesh.Podium(Deck.Shaded(0.75f), AmberNeon, PodiumRadius * 0.9f),
        castsShadow: false
    );

    /// <summary>
    /// Sixteen tiles of 0.75 reach 6 units each way from the middle, so the floor ends just at
    /// WallZ; change one and the other must follow.
    /// </summary>
    private static readonly Model Room = new(
        mesh =>
            mesh.Tiles(Paint.Matte("#28316b"), side: 0.75f, count: 16)
                .At(new Vector3(0, FloorHeight, WallZ), wall =>
                    wall.Add(BackWall)
                        .Add(RollerDoor)
                        .At(new Vector3(-2.35f, 0, -0.3f), ToolChest)
                        .At(new Vector3(2.1f, 0, -0.4f), stack => Tyres(stack, 6))
                        .At(new Vector3(2.65f, 0, -0.5f), stack => Tyres(stack, 5))
                ),
        castsShadow: false
    );

    public static void Build(SceneObject set)
    {
        Room.Create(nameof(Room), set).Emit(Motes(Hue.Ice, reach: 1.2f)).Glow(Lamps);

        var carousel = set.AddChild(Showcase.Garage.ObjectName);
        var middle = Anchor(carousel, MainPodium, Vector3.Zero, Hue.Cyan);
        var left = Anchor(carousel, SidePodium, SidePlace with { X = -SidePlace.X }, Hue.Amber);
        var right = Anchor(carousel, SidePodium, SidePlace, Hue.Amber);
        // The order is left, middle, right, and not that of creation: the previous car's place
        // comes first and the next car's last.
        carousel.Add(new ShowModel { pos = [left, middle, right] });

        // The camera is 3 units from the main podium, where the dusk begins, and 9 from the wall,
        // so the side cars and the wall sink into it step by step while the main car stays clear.
        set.Film(
            Showcase.Garage,
            from: new Vector3(0, 1.3f, -3),
            towards: new Vector3(0, 0.63f, 0),
            fieldOfView: 45,
            Light(Colour.Hex("#141a45"), duskFrom: 3, duskUntil: 12)
        );
    }

    /// <summary>
    /// The podium object is itself the anchor, and the pool of light is added to it, so both follow
    /// if the anchor moves.
    /// </summary>
    private static SceneObject Anchor(SceneObject carousel, Model podium, Vector3 place, Colour glow)
    {
        var anchor = podium.Create("Anchor", carousel, place);
        anchor.Glow(lights =>
            lights.Pool(glow.WithAlpha(0.9f), Vector3.UnitY * FloorHeight, new Vector2(PodiumRadius * 2))
        );
        return anchor;
    }

    private static void Lamps(LightBuilder lights)
    {
        lights.Halo(Hue.Blue.WithAlpha(0.55f), new Vector3(0, 0.7f, WallZ - 0.9f), new Vector2(2.8f, 2));
        foreach (var side in Segment.Sides)
        {
            // The height of 1.5 is the tube's middle, 1.6 above a floor at -0.1. At 0.2 before the
            // wall the halo also clears the tube's face, which is at 0.13.
            lights.Halo(
                Hue.Cyan.WithAlpha(0.5f),
                new Vector3(side * TubeX, 1.5f, WallZ - 0.2f),
                new Vector2(0.45f, 2.2f)
            );
            lights.Pool(
                Hue.Cyan.WithAlpha(0.25f),
                new Vector3(side * TubeX, FloorHeight, WallZ - 1),
                new Vector2(0.5f, 2)
            );
        }
    }

    /// <summary>
    /// Only the positive x side is described, and Mirrored supplies the other. The tube's centre
    /// lies just beyond the post's front face at -0.1, so it is partly sunk and partly stands out.
    /// </summary>
    private static void BackWall(MeshBuilder mesh) =>
        mesh.Flat(Wall, View.Back, 0, Outline.Rectangle(-5, 0, 5, WallHeight))
            .Mirrored(side =>
                side.Box(Wall.Shaded(0.6f), new Vector3(3.2f, 0.3f, 0), new Vector3(3.6f, 0.6f, 0.08f))
                    .Box(AmberNeon, new Vector3(3.2f, 1.3f, 0), new Vector3(3, 0.025f, 0.06f))
                    .Repeated(4, Vector3.UnitX * 0.62f, rib =>
                        rib.Box(Wall.Shaded(1.25f), new Vector3(2, 2.7f, 0), new Vector3(0.07f, 2.7f, 0.1f))
                    )
                    .Box(Dark, new Vector3(TubeX, WallHeight / 2, 0), new Vector3(0.3f, WallHeight, 0.2f))
                    .Box(CyanNeon, new Vector3(TubeX, 1.6f, -0.11f), new Vector3(0.06f, 2.7f, 0.04f))
            );

    /// <summary>
    /// Slats 0.2 high at steps of 0.22 leave thin gaps; the first rests on the bottom bar and the
    /// last ends at 3.7, below the wall's top. The hazard stripes lie at -0.08 because the bar's
    /// face is at -0.07 and would otherwise cover them.
    /// </summary>
    private static void RollerDoor(MeshBuilder mesh) =>
        mesh.Repeated(16, Vector3.UnitY * 0.22f, slat =>
                slat.Box(
                    Steel.Shaded(0.8f),
                    new Vector3(0, 0.3f, 0),
                    new Vector3(DoorHalfWidth * 2, 0.2f, 0.12f),
                    0.035f
                )
            )
            .Box(Dark, new Vector3(0, 0.1f, 0), new Vector3(DoorHalfWidth * 2, 0.2f, 0.14f))
            .Repeated(8, Vector3.UnitX * 0.28f, stripe =>
                stripe.Flat(Hazard, View.Back, -0.08f, new(-1.12f, 0), new(-0.98f, 0), new(-0.86f, 0.2f), new(-1, 0.2f))
            );

    private static void ToolChest(MeshBuilder mesh) =>
        mesh.Box(ToolRed, new Vector3(0, 0.52f, 0), new Vector3(1, 0.94f, 0.45f), 0.03f)
            .Box(Dark, new Vector3(0, 1.01f, 0), new Vector3(1.06f, 0.05f, 0.5f))
            .Repeated(5, Vector3.UnitY * 0.16f, drawer =>
                drawer.Box(Steel.Shaded(1.9f), new Vector3(0, 0.24f, -0.23f), new Vector3(0.8f, 0.03f, 0.03f))
            );

    /// <summary>
    /// The step equals a tyre's height of 0.18, so the tyres touch, and their narrower ends form
    /// the grooves between them. Six make a stack 1.08 high.
    /// </summary>
    private static void Tyres(MeshBuilder mesh, int count) =>
        mesh.Repeated(count, Vector3.UnitY * 0.18f, tyre =>
            tyre.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                12,
                new(0, 0.21f, Rubber),
                new(0.04f, 0.27f, Rubber),
                new(0.14f, 0.27f, Rubber.Shaded(1.5f)),
                new(0.18f, 0.21f, Rubber.Shaded(2.2f))
            )
        );
}
