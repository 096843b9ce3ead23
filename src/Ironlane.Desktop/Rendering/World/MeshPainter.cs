using System.Runtime.InteropServices;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Ironlane.Engine.Graphics.Texture;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Makes the world's draw calls, and keeps the meshes, textures and shaders they need on the card.</summary>
internal sealed class MeshPainter(GL gl)
{
    private const long MeshBytes = 24 << 20;
    private const long TextureBytes = 16 << 20;

    /// <summary>
    /// Five seconds: a model that has not been drawn for that long, such as the last stage's scenery or a car of the
    /// garage, gives back its mesh and textures; sending them again when it shows once more takes well under a frame.
    /// </summary>
    private const long FramesKept = 5 * 60;

    /// <summary>
    /// Handed its work in parts, a software renderer fills pixels on other cores while this one places vertices. Parts
    /// of a quarter of this size gained little and made the driver hold about 14 MB more at the peak.
    /// </summary>
    private const int TrianglesPerFlush = 5000;

    /// <summary>A packed corner's position, normal and texture point, as World.glsl reads them.</summary>
    private static readonly VertexAttribute[] PackedAttributes =
    [
        new(3, VertexAttribPointerType.Float),
        new(3, VertexAttribPointerType.Short, IsFraction: true),
        new(2, VertexAttribPointerType.HalfFloat),
    ];

    private static readonly Texture MatteWhite = new(1, 1, [uint.MaxValue]);

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(
        MeshBytes,
        mesh => Upload(gl, mesh),
        mesh => mesh.Bytes,
        FramesKept
    );
    private readonly GpuCache<Texture, GpuTexture> _textures = new(
        TextureBytes,
        texture => Upload(gl, texture),
        texture => texture.Bytes,
        FramesKept
    );
    private readonly WorldShader?[] _shaders = new WorldShader?[4];
    private WorldShader? _inUse;
    private Viewpoint _view;

    /// <summary>Triangles drawn since the frame began.</summary>
    public int Triangles { get; private set; }

    public int TextureCount => _textures.Count;

    /// <summary>The bytes of the meshes and of the textures now on the card.</summary>
    public (long Meshes, long Textures) Bytes => (_meshes.Spent, _textures.Spent);

    public void BeginFrame()
    {
        Triangles = 0;
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void BeginView(in Viewpoint view) => (_view, _inUse) = (view, null);

    public void Draw(in MeshDraw draw)
    {
        Prepare(draw.Look, draw.ToWorld, draw.UvOffset, draw.Dissolved);
        gl.VertexAttrib4(WorldVertex.ColourAttribute, draw.Colour.X, draw.Colour.Y, draw.Colour.Z, draw.Colour.W);

        var isMirrored = draw.ToWorld.GetDeterminant() < 0;
        if (isMirrored)
            gl.FrontFace(FrontFaceDirection.Ccw);
        DrawLedger.Note(gl, draw.Mesh.IsPacked ? "packed corners" : "corners in full");
        _meshes[draw.Mesh].Draw();
        if (isMirrored)
            gl.FrontFace(FrontFaceDirection.CW);
        Count(draw.Mesh.TriangleCount);
    }

    public void Draw(Look look, TriangleBatch<WorldVertex> batch)
    {
        Prepare(look, Matrix4x4.Identity, Vector2.Zero, 0);
        batch.Upload();
        batch.Draw(0, batch.IndexCount);
        Count(batch.IndexCount / 3);
    }

    private static GpuMesh Upload(GL gl, Mesh mesh)
    {
        if (mesh.IsPacked)
        {
            var packed = new GpuMesh(gl, PackedAttributes);
            using var corners = new NativeList<PackedVertex>();
            mesh.CopyPacked(corners.Extend(mesh.Vertices.Length));
            packed.Upload<PackedVertex, ushort>(corners.Items, mesh.Indices, BufferUsageARB.StaticDraw);
            return packed;
        }
        var full = new GpuMesh(gl, WorldVertex.Attributes[..^1]);
        full.Upload(mesh.Full, mesh.Indices, BufferUsageARB.StaticDraw);
        return full;
    }

    private static GpuTexture Upload(GL gl, Texture texture) =>
        new(
            gl,
            new PixelSize(texture.Width, texture.Height),
            texture.IsSmooth ? Sampling.Smooth : Sampling.Nearest,
            MemoryMarshal.AsBytes(texture.Pixels)
        );

    /// <summary>Adds to the frame's count, and flushes each time another flush's worth has been drawn.</summary>
    private void Count(int triangles)
    {
        if ((Triangles + triangles) / TrianglesPerFlush > Triangles / TrianglesPerFlush)
            gl.Flush();
        Triangles += triangles;
    }

    private void Prepare(Look look, in Matrix4x4 toWorld, Vector2 uvOffset, float dissolved)
    {
        var (isLit, dissolves) = (look.Shading == Shading.Lit, dissolved > 0);
        var shader = _shaders[(isLit ? 1 : 0) + (dissolves ? 2 : 0)] ??= new WorldShader(
            new ShaderProgram(gl, "World", isLit ? "LIT" : "UNLIT", dissolves ? "DISSOLVE" : "WHOLE")
        );
        if (shader != _inUse)
            (_inUse = shader).Use(_view);
        shader.Set(look, toWorld, uvOffset, dissolved);
        _textures[look.Texture ?? MatteWhite].Bind();
    }
}
