using System.Runtime.InteropServices;

namespace Ironlane.Engine.Graphics;

/// <summary>
/// A corner of a mesh as it is kept, in 24 bytes rather than 32: the position in full, the direction of the normal as
/// three signed 16-bit fractions, and the texture point as two half-precision numbers that hold it exactly. Drawing
/// normalises the normal, so only its direction is kept; it then differs by less than a hundred-thousandth.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly struct PackedVertex
{
    /// <summary>Where the normal and the texture point begin, in bytes.</summary>
    public const int NormalOffset = 12;

    public const int UvOffset = 20;

    private const float Unit = short.MaxValue;

    public readonly Vector3 Position;
    private readonly short _normalX;
    private readonly short _normalY;
    private readonly short _normalZ;
    private readonly short _unused;
    private readonly Half _u;
    private readonly Half _v;

    private PackedVertex(Vector3 position, Vector3 direction, Half u, Half v)
    {
        Position = position;
        (_normalX, _normalY, _normalZ) = (Fraction(direction.X), Fraction(direction.Y), Fraction(direction.Z));
        (_unused, _u, _v) = (0, u, v);
    }

    public Vector3 Normal => new Vector3(_normalX, _normalY, _normalZ) / Unit;

    public Vector2 Uv => new((float)_u, (float)_v);

    public Vertex Unpack() => new(Position, Normal, Uv);

    /// <summary>The corner packed, unless its texture point needs more precision than half a float's.</summary>
    public static bool TryPack(in Vertex vertex, out PackedVertex packed)
    {
        var (u, v) = ((Half)vertex.Uv.X, (Half)vertex.Uv.Y);
        var fits = (float)u == vertex.Uv.X && (float)v == vertex.Uv.Y;
        var length = vertex.Normal.Length();
        packed = fits
            ? new PackedVertex(vertex.Position, length > 0 ? vertex.Normal / length : default, u, v)
            : default;
        return fits;
    }

    /// <summary>The corner packed; its texture point must be one that half a float holds exactly, as a swatch's is.</summary>
    public static PackedVertex Pack(in Vertex vertex) =>
        TryPack(vertex, out var packed)
            ? packed
            : throw new ArgumentException($"The texture point {vertex.Uv} does not fit half a float.", nameof(vertex));

    private static short Fraction(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * Unit);
}
