/*
 * Casts each shape's shadow and compares it with the shape's own sunlit faces, projected on to the
 * ground. GroundCovered measures both, so the areas must match whichever way the shadow was made.
 * The triangle counts then tell whether an outline replaced the faces or they were cast one by
 * one.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;

namespace Ironlane.Tests.Content.Stages;

/// <summary>Scenery's shadows: as few triangles as cover the ground that the sunlit faces would.</summary>
public sealed class SilhouetteTests
{
    private static readonly Paint Rock = Paint.Matte("#806040");
    /// <summary>
    /// The direction in which the light travels, so its y is negative.
    /// </summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new(0.5f, -0.8f, 0.3f));
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// IsOutlined marks the shapes whose shadow must take fewer triangles than their lit faces. The
    /// sun lights three faces of the box, six triangles, while their hexagonal shadow needs only
    /// four.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, bool IsOutlined)> Shapes = new()
    {
        ["box"] = (b => b.Box(Rock, new(0, 1, 0), new(1, 2, 3)), true),
        ["ball"] = (b => b.Ball(Rock, new(0, 1, 0), 1, sides: 10), true),
        ["two boulders"] = (b => b.Hull(Rock, Boulder(0)).Hull(Rock, Boulder(3)), true),
        ["a post open underneath"] = (
            b => b.Lathe(Vector3.Zero, Vector3.UnitY, 5, new(0, 0.1f, Paint.None), new(1.2f, 0.125f, Rock)),
            true
        ),
        ["concave prism"] = (b => b.Prism(Rock, View.Top, 0, 2, Ell), false),
        ["a chimney open to the sky"] = (
            b => b.Skin([Ring(0), Ring(1), Ring(2)], (_, _) => Rock, Paint.None, Paint.None),
            false
        ),
        ["a lone wall"] = (
            b => b.Face(Rock, Vector3.UnitX, new(0, 0, 0), new(0, 2, 0), new(0, 2, 2), new(0, 0, 2)),
            false
        ),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_casts_the_ground_of_its_sunlit_faces_with_an_outline_where_it_is_convex(string name)
    {
        var (draw, isOutlined) = Shapes[name];
        var shape = new MeshBuilder().Add(draw);
        // A face is lit when its normal points against the light, which makes the dot product
        // negative. Faces edge-on to the sun are left out and would cover no ground anyway.
        var sunlit = new MeshBuilder().Take(shape, (_, normal) => Vector3.Dot(normal, Sun) < 0).Build().Mesh;

        var cast = new MeshBuilder();
        Silhouettes.Cast(cast, shape, Sun);
        var shadow = cast.Build().Mesh;

        Assert.Equal(GroundCovered(sunlit), GroundCovered(shadow), 0.001f);
        // Without an outline the count must be exactly that of the lit faces, so such a shape is
        // neither simplified nor given extra triangles.
        if (isOutlined)
            Assert.True(shadow.TriangleCount < sunlit.TriangleCount, $"{shadow.TriangleCount} triangles");
        else
            Assert.Equal(sunlit.TriangleCount, shadow.TriangleCount);
    }

    /// <summary>
    /// Lays a flat circle level at height y, its second coordinate running along z.
    /// </summary>
    private static Vector3[] Ring(float y) =>
        [.. Outline.Circle(Vector2.Zero, 1, 12).Select(p => new Vector3(p.X, y, p.Y))];

    /// <summary>
    /// Three points on the ground and two above it. Its shadow stays between x and x + 1, so
    /// boulders at 0 and 3 cast separate shadows and no ground is counted twice.
    /// </summary>
    private static Vector3[] Boulder(float x) =>
        [new(x, 0, 0), new(x + 1, 0, 0.2f), new(x + 0.4f, 0, 1), new(x + 0.5f, 0.8f, 0.4f), new(x + 0.3f, 0.6f, 0.1f)];

    /// <summary>The area that the triangles cover once slid along the sun on to the ground, where none overlap.</summary>
    private static float GroundCovered(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        Vector2 Flat(int index)
        {
            var p = vertices[indices[index]].Position;
            // Follows the light down to y = 0. A point 0.8 high moves 0.5 along x and 0.3 along z,
            // and a point on the ground stays put.
            return new Vector2(p.X - Sun.X * p.Y / Sun.Y, p.Z - Sun.Z * p.Y / Sun.Y);
        }
        var area = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Flat(i), Flat(i + 1), Flat(i + 2));
            // The absolute value makes the winding irrelevant, and a triangle flattened to a line
            // adds nothing.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
        }
        return area;
    }
}
