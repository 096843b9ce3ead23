using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Gathers bullets, particles and other small things into one draw call for each look.</summary>
internal sealed class WorldBatches(GL gl)
{
    private const int LooksKept = 48;

    /// <summary>A look not drawn for five seconds, such as a fight's blasts at the hub, gives back its buffers' room.</summary>
    private const long FramesRested = 5 * 60;

    private readonly GpuCache<Look, TriangleBatch<WorldVertex>> _batches = new(
        LooksKept,
        _ => new(gl, WorldVertex.Attributes),
        _ => 1,
        framesRested: FramesRested,
        rest: batch => batch.LetGo()
    );
    private readonly List<(Look Look, TriangleBatch<WorldVertex> Batch)> _filled = [];

    /// <summary>The batch for a look, to which the caller must add something.</summary>
    public TriangleBatch<WorldVertex> For(Look look)
    {
        var batch = _batches[look];
        if (batch.IndexCount == 0)
            _filled.Add((look, batch));
        return batch;
    }

    public void Add(in MeshDraw draw)
    {
        if (draw.Mesh.TriangleCount == 0)
            return;

        var source = draw.Mesh.Vertices;
        var placed = For(draw.Look).Add(source.Length, draw.Mesh.Indices);
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, uv) = source[i];
            placed[i] = new WorldVertex(
                Vector3.Transform(position, draw.ToWorld),
                Vector3.TransformNormal(normal, draw.ToWorld),
                uv + draw.UvOffset,
                draw.Colour
            );
        }
    }

    public void Draw(Shading shading, MeshPainter painter)
    {
        foreach (var (look, batch) in _filled)
        {
            if (look.Shading == shading)
                painter.Draw(look, batch);
        }
    }

    public void Clear()
    {
        foreach (var (_, batch) in _filled)
            batch.Clear();
        _filled.Clear();
    }

    public void BeginFrame() => _batches.EndFrame();

    /// <summary>Lets go of every batch's buffers, once nothing will be drawn with them again.</summary>
    public void LetGo() => _batches.Clear();
}
