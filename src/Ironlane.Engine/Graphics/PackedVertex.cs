using System.Runtime.InteropServices;

namespace Ironlane.Engine.Graphics;

/// <summary>
/// A corner of a mesh as it goes to the card, in 24 bytes rather than 32: the position in full, then its
/// <see cref="Bearing"/>, the normal and the texture point packed.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly struct PackedVertex(Vector3 position, Bearing bearing)
{
    /// <summary>Where the normal and the texture point begin, in bytes.</summary>
    public const int NormalOffset = 12;

    public const int UvOffset = 20;

    public readonly Vector3 Position = position;
    public readonly Bearing Bearing = bearing;

    public Vertex Unpack() => new(Position, Bearing.Normal, Bearing.Uv);

    /// <summary>The corner packed, unless its texture point needs more precision than half a float's.</summary>
    public static bool TryPack(in Vertex vertex, out PackedVertex packed)
    {
        var fits = Bearing.TryPack(vertex.Normal, vertex.Uv, out var bearing);
        packed = new PackedVertex(vertex.Position, bearing);
        return fits;
    }

    /// <summary>The corner packed; its texture point must be one that half a float holds exactly, as a swatch's is.</summary>
    public static PackedVertex Pack(in Vertex vertex) =>
        TryPack(vertex, out var packed)
            ? packed
            : throw new ArgumentException($"The texture point {vertex.Uv} does not fit half a float.", nameof(vertex));
}

/// <summary>
/// The direction of a corner's normal, as three signed 16-bit fractions, and its texture point, as two half-precision
/// numbers that hold it exactly. Drawing normalises the normal, so only its direction is kept; it then differs by less
/// than a hundred-thousandth. A faceted model's corners share a few of these, one for each paint and way of facing.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 2)]
public readonly record struct Bearing
{
    private const float Unit = short.MaxValue;

    private readonly short _normalX;
    private readonly short _normalY;
    private readonly short _normalZ;
    private readonly short _unused;
    private readonly Half _u;
    private readonly Half _v;

    private Bearing(Vector3 direction, Half u, Half v) =>
        (_normalX, _normalY, _normalZ, _unused, _u, _v) = (
            Fraction(direction.X),
            Fraction(direction.Y),
            Fraction(direction.Z),
            0,
            u,
            v
        );

    public Vector3 Normal => new Vector3(_normalX, _normalY, _normalZ) / Unit;

    public Vector2 Uv => new((float)_u, (float)_v);

    public static bool TryPack(Vector3 normal, Vector2 uv, out Bearing packed)
    {
        var (u, v) = ((Half)uv.X, (Half)uv.Y);
        var fits = (float)u == uv.X && (float)v == uv.Y;
        var length = normal.Length();
        packed = fits ? new Bearing(length > 0 ? normal / length : default, u, v) : default;
        return fits;
    }

    private static short Fraction(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * Unit);
}
