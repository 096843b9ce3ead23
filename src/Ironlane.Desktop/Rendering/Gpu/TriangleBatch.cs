using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>Triangles gathered afresh each frame and sent to the card in one piece.</summary>
internal sealed class TriangleBatch<TVertex>(GL gl, params int[] attributes) : IDisposable
    where TVertex : unmanaged
{
    private static readonly ushort[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GpuMesh _mesh = new(gl, attributes);
    private readonly NativeList<TVertex> _vertices = new();
    private readonly NativeList<int> _indices = new();

    /// <summary>How the corners are laid out, as a ledger of the ways of drawing names it.</summary>
    private readonly string _layout = $"batched corners of {attributes.Length} attributes";

    public int IndexCount => _indices.Count;

    public ReadOnlySpan<TVertex> Vertices => _vertices.Items;

    /// <summary>Adds a quad and returns its four corners, in turn round it, for the caller to fill.</summary>
    public Span<TVertex> AddQuad() => Add(4, QuadIndices);

    /// <summary>Adds triangles and returns their vertices for the caller to fill.</summary>
    public Span<TVertex> Add(int vertexCount, ReadOnlySpan<ushort> indices)
    {
        var first = _vertices.Count;
        var placed = _indices.Extend(indices.Length);
        for (var i = 0; i < indices.Length; i++)
            placed[i] = first + indices[i];
        return _vertices.Extend(vertexCount);
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Empties the batch and gives back its room, here and on the card; it may be filled again.</summary>
    public void LetGo()
    {
        if (_mesh.Bytes == 0 && !_vertices.HoldsRoom && !_indices.HoldsRoom)
            return;
        _vertices.Release();
        _indices.Release();
        Upload();
    }

    public void Upload() => _mesh.Upload<TVertex, int>(_vertices.Items, _indices.Items, BufferUsageARB.StreamDraw);

    public void Draw(int firstIndex, int count)
    {
        DrawLedger.Note(gl, _layout);
        _mesh.Draw(firstIndex, count);
    }

    public void Dispose()
    {
        _mesh.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
    }
}
