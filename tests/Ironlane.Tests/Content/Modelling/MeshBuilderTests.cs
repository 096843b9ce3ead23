/*
 * Checks built meshes by measuring their triangles instead of comparing vertex lists. Triangles
 * turns the index buffer into corners and area vectors, from which the tests get volumes, facing
 * and covered area. Texel follows a vertex's texture coordinates to its paint, which tells a decal
 * from the shape below it and shows what a repaint changes.
 */
using Ironlane.Content.Modelling;
using Ironlane.Engine.Graphics;

namespace Ironlane.Tests.Content.Modelling;

/// <summary>The mesh builder: closed solids, decals and shared palettes.</summary>
public sealed class MeshBuilderTests
{
    private static readonly Paint Red = Paint.Glossy("#ff0000");
    private static readonly Paint Blue = Paint.Glowing("#0000ff");
    /// <summary>
    /// An L of area 3: a 2 by 1 bar with a unit square on it. The corner at (1, 1) points inwards,
    /// which makes the shape concave.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Each volume is worked out by hand. The prism is the L's area 3 times depth 2. The cone's
    /// four-sided base of radius 1 has area 2, so length 3 gives 2 * 3 / 3 = 2. The pipe has the
    /// same section along 3 + 3 units, hence 12. The hull fills half a unit square of the L's
    /// notch, hence 3.5.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Red, Vector3.One, new(1, 2, 3)), 6),
        ["loft drawn backwards"] = (b => b.Loft(Red, new(1, 2, 0, 2, Shoulder: 1), new(0, 2, 0, 2, Shoulder: 1)), 3),
        ["concave prism"] = (b => b.Prism(Red, View.Top, 0, 2, Ell), 6),
        ["upright beam"] = (b => b.Beam(Red, Vector3.UnitY, -Vector3.UnitY, 1, 2), 4),
        ["cone"] = (b => b.Cone(Red, Vector3.Zero, new(3, 0, 0), 1, sides: 4), 2),
        ["bent pipe"] = (b => b.Pipe(Red, 1, 4, Vector3.Zero, new(0, 3, 0), new(3, 3, 0)), 12),
        ["hull"] = (b => b.Hull(Red, [.. View.Top.Place(Ell, 0), .. View.Top.Place(Ell, 1)]), 3.5f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var (draw, volume) = Solids[name];

        // The shift and the tilt keep the faces off the axes and the solid away from the origin,
        // where a missing face could add nothing to the sum below.
        var (mesh, _) = new MeshBuilder().Mirrored(b => b.At(new(5, 1, 2), new(20, 30, 40), draw)).Build();

        // By the divergence theorem, corner dot area summed over a closed surface is three times
        // its volume, and a face wound inwards subtracts. The solid and its image together give
        // twice the volume, 12 for the box.
        Assert.Equal(volume * 2, Triangles(mesh).Sum(t => Vector3.Dot(t.First.Position, t.Area)) / 3, 0.01f);
        // The stored normal must also agree with the winding, which the volume alone does not
        // show.
        Assert.All(Triangles(mesh), t => Assert.True(Vector3.Dot(t.First.Normal, t.Area) > 0));
        AssertOneSwatchATriangle(mesh);
    }

    [Fact]
    public void A_decal_covers_only_the_near_side_of_the_latest_shape()
    {
        var (mesh, palette) = new MeshBuilder()
            .Box(Red, new(0, -5, 0), new(9, 1, 9))
            .Box(Red, Vector3.Zero, new(3, 2, 9))
            .Decal(Blue, View.Top, Ell)
            .Build();

        // Blue is the only paint here with a full third byte, so it picks out the decal's
        // triangles.
        var decal = Triangles(mesh).Where(t => Texel(palette.Texture, t.First)[2] == 255).ToList();

        // The upper box reaches only 1.5 from its centre along x, so the L loses a strip of 0.5 by
        // 1 and keeps 3 - 0.5 = 2.5. Spilling on to the wide lower box would raise the sum.
        Assert.Equal(2.5f, decal.Sum(t => t.Area.Y), 0.001f);
        // The box's top is at y = 1, and the decal must float just above it.
        Assert.All(decal, t => Assert.InRange(t.First.Position.Y, 1.0001f, 1.01f));
        AssertOneSwatchATriangle(mesh);
    }

    [Fact]
    public void Models_that_start_from_one_palette_are_repainted_by_one_texture()
    {
        var shared = new Palette(Blue, Red);
        var model = new Model(b => b.Ball(Red, Vector3.Zero, 1), palette: shared);

        // The new palette must leave red's swatch in its place, because the model keeps its old
        // texture coordinates and is not rebuilt.
        var repainted = shared.With(Red, Paint.Matte("#00ff00")).Texture;

        Assert.Equal([0, 255, 0, (byte)Finish.Matte], Texel(repainted, model.Mesh.Vertices[0]));
    }

    /// <summary>
    /// Half the cross product of two edges is a vector as long as the triangle's area, pointing to
    /// the side that its winding faces.
    /// </summary>
    private static IEnumerable<(Vertex First, Vector3 Area)> Triangles(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index])
            .Chunk(3)
            .Select(t => (t[0], Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2));

    /// <summary>The renderer reads a lit triangle's swatch at its corners, so all three must name the same one.</summary>
    private static void AssertOneSwatchATriangle(Mesh mesh) =>
        Assert.All(mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Uv).Chunk(3), uvs =>
            Assert.Equal([uvs[0], uvs[0]], uvs[1..])
        );

    /// <summary>
    /// Scales the coordinates to a column and a row, rounding down, so both must be below 1. The
    /// bytes are red, green, blue and finish.
    /// </summary>
    private static byte[] Texel(Texture texture, Vertex vertex) =>
        BitConverter.GetBytes(
            texture.Pixels[(int)(vertex.Uv.Y * texture.Height) * texture.Width + (int)(vertex.Uv.X * texture.Width)]
        );
}
