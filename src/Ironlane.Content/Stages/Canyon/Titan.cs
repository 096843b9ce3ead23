/*
 * Builds the skeleton that straddles the canyon road: a row of rib pairs, with a skull on one side
 * and claws on the other. Describe places the parts, and each part is modelled round its own
 * origin. Ribs, horns and claws all come from Tusk, which sweeps a five-sided ring along a path
 * and shrinks it to a point, so a change there reshapes all three.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Stages.Canyon;

/// <summary>The canyon's landmark: the highway runs through the ribs of a horned giant whose skull lies beside it.</summary>
internal static class Titan
{
    private const float FirstRib = -2.2f;
    /// <summary>
    /// With the first rib at -2.2, the five pairs stand at z = -2.2, 0.1, 2.4, 4.7 and 7.
    /// </summary>
    private const float RibSpacing = 2.3f;

    private static readonly Paint Bone = Paint.Matte("#fff3d9");
    private static readonly Paint Horn = Paint.Matte("#f2d9ae");
    private static readonly Paint Hollow = Paint.Matte("#4a2430");

    /// <summary>Each pair's height: the chest swells, then falls away to the tail.</summary>
    private static readonly float[] RibHeights = [0.95f, 1.12f, 1.12f, 0.95f, 0.72f];

    public static void Describe(SceneryBuilder scenery)
    {
        for (var i = 0; i < RibHeights.Length; i++)
        {
            // A copy made afresh on each pass, so the lambda keeps this pair's height and doesn't
            // depend on the shared loop counter.
            var height = RibHeights[i];
            scenery.Stand(new(0, 0, FirstRib + i * RibSpacing), pair => pair.Mirrored(rib => Rib(rib, height)));
        }
        scenery.Stand(new(4.85f, 0, -5.2f), Skull, heading: 14, size: 1.1f);
        scenery.Stand(new(-4.9f, 0, -5), Claws, heading: -20);
    }

    /// <summary>A rib bows outwards and closes in only as far as leaves every lane in sight.</summary>
    private static void Rib(MeshBuilder mesh, float height)
    {
        var top = 4.3f * height;
        // A straight line from the eye to a point 2.75 out on the ground is 2.75 * (1 - y /
        // EyeHeight) from the centre at height y. The tip stays 0.3 outside that line: a top at
        // half eye height gives 1.375 + 0.3 = 1.675. Raising the ribs therefore brings the tips
        // nearer the middle.
        var tip = 2.75f * (1 - top / Sightlines.EyeHeight) + 0.3f;
        // The path starts at y = -0.1, whatever the height, to sink the thick end below the foot.
        Tusk(
            mesh,
            Bone,
            0.36f,
            new(3.95f, -0.1f, 0),
            new(4.5f, 1.1f * height, 0),
            new(4.4f, 2.4f * height, 0.1f),
            new(3.7f, 3.45f * height, 0.2f),
            new(2.7f, 4.05f * height, 0.3f),
            new(tip, top, 0.45f)
        );
    }

    /// <summary>
    /// Sockets, nostrils, teeth and horns are given for the half at positive X alone, and Mirrored
    /// supplies the other half.
    /// </summary>
    private static void Skull(MeshBuilder mesh) =>
        mesh.Loft(
                Bone,
                new Section(-1.9f, 0.7f, 0.4f, 0.85f, 0.2f),
                new Section(-0.7f, 1.15f, 0.4f, 1.25f, 0.3f),
                new Section(-0.1f, 1.9f, 0.1f, 1.95f, 0.45f, 0.3f),
                new Section(0.9f, 1.9f, 0, 2.05f, 0.5f, 0.3f),
                new Section(1.4f, 1.1f, 0, 1.5f, 0.3f)
            )
            .Mirrored(half =>
                half.Decal(Hollow, View.Back, new(0.2f, 1.35f), new(0.78f, 1.68f), new(0.84f, 1.15f), new(0.5f, 1.05f))
                    .Decal(Hollow, View.Top, new(0.05f, -1.8f), new(0.22f, -1.7f), new(0.07f, -1.2f))
            )
            .Mirrored(half =>
                half.Repeated(4, new(0.07f, 0, 0.34f), m =>
                        m.Cone(Bone, new(0.25f, 0.45f, -1.78f), new(0.27f, -0.05f, -1.84f), 0.13f, 4)
                    )
                    .Add(m =>
                        Tusk(
                            m,
                            Horn,
                            0.32f,
                            new(0.6f, 1.6f, 0.5f),
                            new(1.4f, 1.85f, 0.4f),
                            new(1.85f, 2.5f, 0.1f),
                            new(1.55f, 3.3f, -0.4f)
                        )
                    )
            );

    /// <summary>
    /// The path keeps to x = 0.5, so each claw curls in an upright plane, from below the ground up
    /// and over to its point.
    /// </summary>
    private static void Claws(MeshBuilder mesh) =>
        mesh.Repeated(3, new(-0.55f, 0, 0.15f), claw =>
            Tusk(
                claw,
                Horn,
                0.24f,
                new(0.5f, -0.1f, 0.8f),
                new(0.5f, 0.85f, 0.4f),
                new(0.5f, 0.95f, -0.4f),
                new(0.5f, 0.2f, -1.1f)
            )
        );

    /// <summary>A curved spike that tapers to a point along a path.</summary>
    private static void Tusk(MeshBuilder mesh, Paint paint, float radius, params Vector3[] path)
    {
        var rings = new Vector3[path.Length][];
        // The normal of the plane in which the path curves. The path needs three points or more
        // that don't all lie on one line, or the cross product is zero and Normalize gives NaN.
        var bend = Vector3.Normalize(Vector3.Cross(path[1] - path[0], path[^1] - path[1]));
        for (var i = 0; i < path.Length; i++)
        {
            // The direction from the previous point to the next. At either end the missing
            // neighbour is replaced by the point itself.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            // The square root keeps the spike stout until near its tip: four points give 1, 0.82,
            // 0.58 and 0 times the radius. Without the cast, integer division would keep full
            // girth up to the last ring.
            var girth = radius * MathF.Sqrt(1 - (float)i / (path.Length - 1));
            var (centre, across) = (path[i], Vector3.Cross(bend, along));
            rings[i] = Array.ConvertAll(Outline.Circle(Vector2.Zero, girth, 5), p =>
                centre + bend * p.X + across * p.Y
            );
        }
        mesh.Skin(paint, rings);
    }
}
