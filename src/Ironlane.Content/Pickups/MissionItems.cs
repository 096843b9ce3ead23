/*
 * Builds the meshes of the four mission pickups, each as a chain of shapes on the MeshBuilder it
 * is given. PickupModels passes these methods to its templates along with Halo, the colour of
 * their glow. Flat artwork is drawn on the side facing negative z, and Around with a count of two
 * repeats it half a turn round y for the far side. The turbocharger also needs computed geometry,
 * which the nested Scroll supplies as rings for Skin to join.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Pickups;

/// <summary>What the special missions send the player after.</summary>
internal static class MissionItems
{
    /// <summary>The violet of the car that drops them.</summary>
    public const string Halo = "#b87bff";

    private static readonly Paint Chalk = Paint.Glowing("#eaf6ff");
    private static readonly Paint Chrome = Paint.Glossy("#e6ecfb");
    private static readonly Paint Slate = Paint.Glossy("#434c75");
    private static readonly Paint Gold = Paint.Glossy("#ffcf2e");
    private static readonly Paint Ember = Paint.Glowing("#ff9a2a");

    /// <summary>A half-unrolled sheet with a car drawn on both sides.</summary>
    public static void Blueprint(MeshBuilder mesh)
    {
        // Kept inside the sheet, whose half size is 0.26 by 0.21. The points run from lower left
        // over the roof to lower right.
        Vector2[] car =
        [
            new(-0.17f, -0.08f),
            new(-0.17f, 0.02f),
            new(-0.09f, 0.11f),
            new(0.04f, 0.11f),
            new(0.1f, 0.02f),
            new(0.18f, 0),
            new(0.18f, -0.08f),
        ];
        // The sheet's face lies at z -0.01, half its thickness. The outline at -0.016 and the
        // wheels at -0.018 stand clear of it and of each other, since surfaces at one depth would
        // flicker.
        mesh.Box(Paint.Glowing("#2a7df0"), Vector3.Zero, new(0.52f, 0.42f, 0.02f))
            .Mirrored(roll => roll.Rod(Paint.Glossy("#9fd0ff"), new(0.27f, -0.24f, 0), new(0.27f, 0.24f, 0), 0.055f))
            .Around(2, Vector3.UnitY, side =>
                side.At(new(0, 0, -0.016f), drawing => drawing.Loop(Chalk, 0.03f, car))
                    .Mirrored(wheel =>
                        wheel.Flat(Chalk, View.Back, -0.018f, Outline.Circle(new(0.09f, -0.09f), 0.05f, 6))
                    )
            );
    }

    /// <summary>
    /// A snail-shaped compressor housing whose scroll swells round the wheel and leaves as a flanged outlet, with the
    /// glowing wheel showing through an inlet on each face.
    /// </summary>
    public static void Turbocharger(MeshBuilder mesh)
    {
        var housing = Paint.Glossy("#93a6ea");
        var lip = Paint.Glossy("#ff7a1a");
        var glow = Paint.Glowing("#ffe066");
        var core = Outline.Circle(Vector2.Zero, 0.105f, 6);
        var wheel = Outline.Star(Vector2.Zero, 0.1f, 0.04f, 5);
        // The flange runs from x 0.25 to 0.31 at Scroll.Lift and so wraps the scroll's last ring
        // at 0.27; move one and the other must follow.
        mesh.Skin(Scroll.Rings(), (_, _) => housing, housing, Slate)
            .Rod(lip, new(0.25f, Scroll.Lift, 0), new(0.31f, Scroll.Lift, 0), 0.125f, 5)
            .Rod(Slate, new(0, 0, -0.1f), new(0, 0, 0.1f), 0.2f, 6)
            .Around(2, Vector3.UnitY, face =>
                face.Rod(lip, new(0, 0, -0.1f), new(0, 0, -0.17f), 0.14f, 6)
                    .Flat(glow, View.Back, -0.175f, core)
                    .Flat(Slate, View.Back, -0.18f, wheel)
            );
    }

    /// <summary>The rings of the housing's scroll: once round the wheel, swelling, then straight out along its tangent.</summary>
    private static class Scroll
    {
        /// <summary>The outlet's height over the wheel's axis, at the top of the scroll's widest turn.</summary>
        public const float Lift = 0.26f;

        /// <summary>Not quite once round, so that the outlet leaves over the scroll's narrow start.</summary>
        private const float Turns = 0.92f;
        /// <summary>
        /// Seven steps make eight rings round the wheel, about 47 degrees apart.
        /// </summary>
        private const int Steps = 7;
        private const int Sides = 5;

        public static Vector3[][] Rings()
        {
            var rings = new List<Vector3[]>();
            for (var i = 0; i <= Steps; i++)
            {
                // Without the cast this would be whole-number division, giving 0 for every step
                // but the last.
                var share = (float)i / Steps;
                // Share 0 is the top, at 90 degrees, and the angle then falls by 331.2 degrees in
                // all. The last ring lands at 118.8 degrees, near (-0.12, 0.21), just left of the
                // top and heading right into the outlet.
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 - MathF.Tau * share * Turns);
                var centreline = float.Lerp(0.19f, 0.245f, share);
                rings.Add(
                    Ring(new Vector3(cos, sin, 0) * centreline, new(cos, sin, 0), float.Lerp(0.05f, 0.1f, share))
                );
            }
            // The outlet keeps the radius of 0.1 that the scroll ends on, so the tube has no step
            // where they meet.
            foreach (var x in (ReadOnlySpan<float>)[0.1f, 0.27f])
                rings.Add(Ring(new(x, Lift, 0), Vector3.UnitY, 0.1f));
            return [.. rings];
        }

        /// <summary>
        /// The ring lies in the plane of outward and z. Corner 0 always points outward, so corners
        /// of equal index line up from ring to ring and the skin does not twist.
        /// </summary>
        private static Vector3[] Ring(Vector3 centre, Vector3 outward, float radius) =>
            [
                .. Enumerable
                    .Range(0, Sides)
                    .Select(side =>
                    {
                        var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
                        return centre + (outward * cos + Vector3.UnitZ * sin) * radius;
                    }),
            ];
    }

    /// <summary>
    /// The profile climbs to the rim at 0.27, then turns inward and drops to 0.12 on the axis,
    /// which hollows the bowl. Each paint covers the band that ends at its point, so Ember is the
    /// inside.
    /// </summary>
    public static void Trophy(MeshBuilder mesh) =>
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                8,
                new(-0.3f, 0.17f, Slate),
                new(-0.2f, 0.15f, Paint.Glossy("#7a45d8")),
                new(-0.17f, 0.05f, Gold),
                new(-0.06f, 0.045f, Gold),
                new(0.05f, 0.17f, Gold),
                new(0.27f, 0.21f, Gold),
                new(0.27f, 0.17f, Paint.Glowing("#fff6b8")),
                new(0.12f, 0, Ember)
            )
            .Mirrored(handle =>
                handle.Pipe(
                    Gold,
                    0.03f,
                    4,
                    new(0.18f, 0.21f, 0),
                    new(0.32f, 0.2f, 0),
                    new(0.29f, 0.06f, 0),
                    new(0.14f, 0.02f, 0)
                )
            );

    public static void PowerCell(MeshBuilder mesh)
    {
        // Centred on the glowing wall, which runs from -0.19 to 0.15, and short enough to fit it.
        var bolt = Pictograms.Bolt.Sized(0.3f, new(0, -0.02f));
        // Two points at one height make a flat step: the glowing wall at radius 0.18 is sunk 0.02
        // behind the collars at 0.2.
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                8,
                new(-0.28f, 0.2f, Slate),
                new(-0.19f, 0.2f, Chrome),
                new(-0.19f, 0.18f, Slate),
                new(0.15f, 0.18f, Paint.Glowing("#a8f53a")),
                new(0.15f, 0.2f, Slate),
                new(0.23f, 0.2f, Chrome),
                new(0.23f, 0.08f, Slate),
                new(0.31f, 0.08f, Ember)
            )
            .Around(2, Vector3.UnitY, side => side.Decal(Slate, View.Back, bolt));
    }
}
