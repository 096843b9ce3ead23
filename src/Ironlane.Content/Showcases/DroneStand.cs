/*
 * Builds the drone lab set from two separate children: a fixed room with its lights and particles,
 * and a stand that carries FunnelShow. Build is the entry point; it makes the room, adds the stand
 * and then has Film place the camera and the dusk. Positions are relative to the set, with the
 * pad's top at height 0 and the viewer on the negative z side. The room's mesh and Lamps work from
 * the same place constants, so the glows stay on the shapes they belong to.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens.Showcases;
using static Ironlane.Content.Showcases.Interior;

namespace Ironlane.Content.Showcases;

/// <summary>The drone lab's set: a pad that holds a drone in its field, between two coils and before a honeycomb wall.</summary>
internal static class DroneStand
{
    private const float PadRadius = 0.36f;
    private const float WallZ = 1.8f;
    private const float CellRadius = 0.2f;

    /// <summary>Turned so that drones fly across the picture, and hover with their noses towards the viewer.</summary>
    private const float FlightHeading = -85;

    /// <summary>
    /// X is the distance to either side, since Room mirrors the coil and Lamps multiplies X by the
    /// side.
    /// </summary>
    private static readonly Vector3 CoilPlace = new(0.7f, FloorHeight, 0.6f);

    private static readonly Paint Wall = Paint.Matte("#33307f");
    private static readonly Paint VioletNeon = Paint.Glowing("#b678ff");

    private static readonly Model Room = new(
        mesh =>
            mesh.Tiles(Paint.Matte("#2b2c6e"), side: 0.4f, count: 10)
                .Podium(Deck, CyanNeon, PadRadius)
                .Mirrored(side => side.At(CoilPlace, Coil))
                .At(new Vector3(0, FloorHeight, WallZ), Honeycomb),
        castsShadow: false
    );

    public static void Build(SceneObject set)
    {
        Room.Create(nameof(Room), set).Emit(Motes(Hue.Cyan, reach: 0.5f), Field).Glow(Lamps);

        // The stand hangs beside the room and not above it, so the turn below moves neither the
        // pad nor the camera.
        var stand = set.AddChild(Showcase.DroneLab.ObjectName, Vector3.UnitY * 0.03f);
        stand.LocalEulerAngles = new Vector3(0, FlightHeading, 0);
        stand.Add(new FunnelShow());

        set.Film(
            Showcase.DroneLab,
            from: new Vector3(0, 0.68f, -1.9f),
            towards: new Vector3(0, 0.35f, 0),
            fieldOfView: 38,
            Light(Colour.Hex("#15123f"), duskFrom: 0.3f, duskUntil: 4)
        );
    }

    /// <summary>Rings that rise from the pad.</summary>
    private static ParticleRecipe Field =>
        Layer.RoadRing(Hue.Cyan, size: PadRadius * 1.7f, life: 2).Streaming(1) with
        {
            Growth = [1, 0.6f],
            Colours = Hue.Cyan.Swelling(0.6f),
            Wind = Vector3.UnitY * 0.07f,
        };

    /// <summary>
    /// Heights here count from the pad's top, not from the floor as in Coil: a halo at 0.3 is 0.4
    /// up a coil whose foot is at -0.1.
    /// </summary>
    private static void Lamps(LightBuilder lights)
    {
        lights.Pool(Hue.Cyan, Vector3.UnitY * FloorHeight, new Vector2(PadRadius * 2.1f));
        lights.Halo(Hue.Blue.WithAlpha(0.6f), new Vector3(0, 0.25f, WallZ - 0.3f), new Vector2(1.2f, 0.8f));
        foreach (var side in Segment.Sides)
            lights.Halo(
                Hue.Violet.WithAlpha(0.55f),
                new Vector3(side * CoilPlace.X, 0.3f, CoilPlace.Z),
                new Vector2(0.36f, 0.5f)
            );
    }

    private static void Coil(MeshBuilder mesh) =>
        mesh.Rod(Steel, Vector3.Zero, Vector3.UnitY * 0.14f, 0.15f, sides: 8, endRadius: 0.09f)
            .Rod(Dark, Vector3.Zero, Vector3.UnitY * 0.56f, 0.04f)
            .Repeated(4, Vector3.UnitY * 0.09f, ring =>
                ring.Rod(VioletNeon, Vector3.UnitY * 0.19f, Vector3.UnitY * 0.215f, 0.085f, sides: 12)
            )
            .Ball(Steel.Shaded(1.7f), Vector3.UnitY * 0.6f, 0.075f);

    private static void Honeycomb(MeshBuilder mesh)
    {
        const int Columns = 11;
        const int Rows = 6;
        mesh.Flat(VioletNeon.Shaded(0.6f), View.Back, 0.01f, Outline.Rectangle(-2, 0, 2, 2))
            .Box(Dark, new Vector3(0, 0.04f, 0), new Vector3(4, 0.08f, 0.1f))
            .Box(CyanNeon, new Vector3(0, 0.085f, 0), new Vector3(4, 0.012f, 0.08f));
        // Integer division cuts -5.5 to -5, so the columns run from -5 to 5, which makes 11. An
        // even count would give one column too many.
        for (var column = -Columns / 2; column <= Columns / 2; column++)
        for (var row = 0; row < Rows; row++)
        {
            // Columns are 1.5 radii apart and odd ones sit half a row higher, so that the hexagons
            // interlock. For negative odd columns "& 1" still gives 1, where "% 2" would give -1
            // and shift them down: column -5, row 0 lands at about (-1.5, 0.17).
            var centre = new Vector2(column * 1.5f, (row + (column & 1) / 2f) * MathF.Sqrt(3)) * CellRadius;
            // Squaring the column keeps the remainder between 0 and 2, so the shade is 0.7, 0.85
            // or 1, and matches on the left and right.
            var shade = 0.7f + 0.15f * ((row * 2 + column * column) % 3);
            // The factor 0.96 leaves gaps, through which the glowing sheet 0.01 behind the cells
            // shows as lines.
            mesh.Flat(Wall.Shaded(shade), View.Back, 0, Outline.Circle(centre, CellRadius * 0.96f, 6));
        }
    }
}
