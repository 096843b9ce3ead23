/*
 * Models a hot rod whose engine stands in the open between two separate lofts. Draw adds the body,
 * engine and nose, then the axles; the small front wheels get suspension arms and the big rear
 * ones stand bare, without arches. The body ends at z 0.18 and the nose starts at 0.55, and only
 * the engine's parts bridge that gap. Flames is a pure helper that turns one unit outline into the
 * fire decals of the body.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A maroon hot rod: a chopped cab far back, an open engine and flames.</summary>
internal static class HotCoal
{
    private static readonly Paint Maroon = Paint.Glossy("#a11c3c");
    private static readonly Paint Flame = Paint.Glossy("#ff8a1c");
    private static readonly Wheel Front = new(Chrome, Radius: 0.115f, Width: 0.07f, Track: 0.33f, Spokes: 8);
    private static readonly Wheel Rear = new(Chrome, Radius: 0.185f, Width: 0.16f, Track: 0.385f);

    /// <summary>
    /// Axles and Suspension must share the Front wheel and z 0.54, since the arms have to reach the
    /// hubs.
    /// </summary>
    public static void Draw(MeshBuilder b) =>
        b.Add(Body).Add(Engine).Add(Nose).Axles(Front, 0.54f).Suspension(Chrome, Front, 0.54f).Axles(Rear, -0.44f);

    /// <summary>
    /// The two side flames share a root, and the smaller one lies within the larger: their tips
    /// fall at z -0.08 and -0.28. The top flame swaps the view's axes so that an outline's first
    /// number runs along z instead of x. Without the swap it would stream sideways off the car
    /// rather than back from z -0.46 to -0.69.
    /// </summary>
    private static void Body(MeshBuilder b) =>
        b.Loft(
                Bodywork(Maroon),
                new(-0.7f, 0.32f, 0.14f, 0.23f, 0.03f, 0.02f),
                new(-0.62f, 0.42f, 0.11f, 0.31f, 0.05f, 0.03f),
                new(-0.44f, 0.46f, 0.09f, 0.345f, 0.04f, 0.03f),
                new(0.04f, 0.46f, 0.07f, 0.33f, 0.035f, 0.03f),
                new(0.18f, 0.34f, 0.07f, 0.31f, 0.05f, 0.03f)
            )
            .Decals(Flame, View.Side, Flames(new(0.18f, 0.2f), length: 0.46f, height: 0.19f))
            .Decals(Hazard, View.Side, Flames(new(0.18f, 0.2f), length: 0.26f, height: 0.12f))
            .Decal(
                Flame,
                View.Top with
                {
                    Across = Vector3.UnitZ,
                    Up = Vector3.UnitX,
                },
                Flames(new(-0.46f, 0), length: 0.23f, height: 0.28f)
            )
            .Cabin(
                Maroon,
                foot: (-0.45f, 0.07f),
                roof: (-0.41f, 0.03f),
                belt: 0.345f,
                top: 0.455f,
                width: 0.4f,
                taper: 0.92f
            )
            .Glints(0.345f, 0.455f)
            .Mirrored(side => side.Cone(RedLamp, new(0.15f, 0.24f, -0.65f), new(0.15f, 0.24f, -0.73f), 0.036f))
            .Tailpipes(new(0.07f, 0.12f, -0.73f));

    /// <summary>
    /// The trim frame spans z 0.15 to 0.65, so it reaches into both body and nose. Four header
    /// pipes per side step 0.066 along z, and their lower ends land at z 0.17 to 0.368. The side
    /// tube starts at 0.39 and runs back past them all; more pipes or a wider step would put the
    /// last one ahead of it.
    /// </summary>
    private static void Engine(MeshBuilder b) =>
        b.Box(Trim, new(0, 0.1f, 0.4f), new(0.24f, 0.05f, 0.5f))
            .Box(Gunmetal, new(0, 0.2f, 0.36f), new(0.18f, 0.16f, 0.34f), 0.02f)
            .Blower(new(0, 0.28f, 0.35f))
            .Mirrored(side =>
                side.At(new(0.1f, 0.255f, 0.36f), new(0, 0, -35), bank =>
                        bank.Box(Flame, Vector3.Zero, new(0.08f, 0.07f, 0.29f), 0.014f)
                    )
                    .Repeated(4, new(0, 0, 0.066f), row =>
                        row.Pipe(
                            Chrome,
                            0.017f,
                            5,
                            new(0.11f, 0.22f, 0.26f),
                            new(0.2f, 0.2f, 0.24f),
                            new(0.245f, 0.11f, 0.17f)
                        )
                    )
                    .Tube(Chrome, new(0.245f, 0.1f, 0.39f), new(0.275f, 0.1f, -0.2f), 0.03f)
            );

    /// <summary>
    /// The End paint gives the loft's end faces chrome, and the soot louvres then go on the front
    /// as a grille.
    /// </summary>
    private static void Nose(MeshBuilder b) =>
        b.Loft(
                new Coat(Maroon, End: Chrome),
                new(0.55f, 0.24f, 0.08f, 0.33f, 0.055f, 0.04f),
                new(0.68f, 0.22f, 0.07f, 0.32f, 0.055f, 0.05f, Rake: -0.05f)
            )
            .Louvres(Soot, View.Front, 0.15f, 0.115f, 0.28f, 5)
            .Mirrored(side => side.Spotlamp(new(0.165f, 0.25f, 0.65f), 0.048f, Chrome));

    /// <summary>Three tongues of fire that stream back from a root.</summary>
    private static Vector2[] Flames(Vector2 root, float length, float height)
    {
        // Unit shape: x runs from 0 at the root to 1 at the longest tip, y from -0.5 to 0.5.
        // Points go round the edge in order, tips alternating with notches, so inserting one out
        // of turn would make the outline cross itself.
        Vector2[] tongues =
        [
            new(0, 0.5f),
            new(0.35f, 0.5f),
            new(0.8f, 0.42f),
            new(0.42f, 0.2f),
            new(1, 0.04f),
            new(0.45f, -0.16f),
            new(0.75f, -0.36f),
            new(0.3f, -0.5f),
            new(0, -0.5f),
        ];
        // Scales each axis by itself, and the minus sign sends the tongues backwards. With root
        // (0.18, 0.2), length 0.46 and height 0.19, the tip (1, 0.04) becomes (-0.28, 0.2076).
        return Array.ConvertAll(tongues, point => root + point * new Vector2(-length, height));
    }
}
