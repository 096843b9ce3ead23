using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexBytes;

    /// <summary>Makes an empty mesh whose attributes have these numbers of floats, in order.</summary>
    public GpuMesh(GL gl, params int[] attributes)
        : this(gl, Array.ConvertAll(attributes, count => new VertexAttribute(count, VertexAttribPointerType.Float))) { }

    /// <summary>Makes an empty mesh whose attributes are laid out in turn, each from a multiple of four bytes.</summary>
    public GpuMesh(GL gl, params VertexAttribute[] attributes)
    {
        _gl = gl;
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());

        var stride = (uint)attributes.Sum(attribute => attribute.Bytes);
        var offset = 0;
        for (uint i = 0; i < attributes.Length; offset += attributes[i++].Bytes)
        {
            var (count, type, isFraction) = attributes[i];
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, count, type, isFraction, stride, (void*)offset);
        }
    }

    public int IndexCount { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>Replaces the triangles. Indices are unsigned numbers of 16 bits or of 32.</summary>
    public void Upload<TVertex, TIndex>(
        ReadOnlySpan<TVertex> vertices,
        ReadOnlySpan<TIndex> indices,
        BufferUsageARB usage
    )
        where TVertex : unmanaged
        where TIndex : unmanaged
    {
        _indexBytes = sizeof(TIndex);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
        Bytes = MemoryMarshal.AsBytes(vertices).Length + MemoryMarshal.AsBytes(indices).Length;
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_array);
        var type = _indexBytes == sizeof(ushort) ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, type, (void*)(firstIndex * _indexBytes));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}

/// <summary>
/// One attribute of a vertex: its number of components and their type, which the shader reads as floats; integers are
/// read as fractions of their largest value when <paramref name="IsFraction"/>.
/// </summary>
internal readonly record struct VertexAttribute(int Count, VertexAttribPointerType Type, bool IsFraction = false)
{
    /// <summary>The room it takes, rounded up to four bytes so that the next one starts aligned.</summary>
    public int Bytes =>
        (
            Count
                * Type switch
                {
                    VertexAttribPointerType.Short or VertexAttribPointerType.HalfFloat => 2,
                    VertexAttribPointerType.Byte or VertexAttribPointerType.UnsignedByte => 1,
                    _ => 4,
                }
            + 3
        )
        / 4
        * 4;
}
