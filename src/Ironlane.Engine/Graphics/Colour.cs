/*
 * Reads colours from hex text, mixes them as floats and packs them into bytes for textures. Hex
 * relies on TryParse and turns its false into an exception. Nothing limits the parts to 0 to 1
 * until ToRgba passes each through ToByte.
 */
using System.Globalization;

namespace Ironlane.Engine.Graphics;

/// <summary>A colour as it is shown (not linear), each part from 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        // At most eight digits get through, so the parse below can't overflow 32 bits.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // Six digits gain an opaque alpha, so both lengths share the shifts below: "#ff8000"
        // becomes 0xff8000ff.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        colour = new Colour(
            (bits >> 24) / 255f,
            (bits >> 16 & 0xff) / 255f,
            (bits >> 8 & 0xff) / 255f,
            (bits & 0xff) / 255f
        );
        return true;
    }

    /// <summary>
    /// The amount isn't clamped: beyond 0 to 1 it runs past either colour.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float amount) =>
        new(
            float.Lerp(from.R, to.R, amount),
            float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount),
            float.Lerp(from.A, to.A, amount)
        );

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes with red lowest: the order of a texture's pixels in memory.</summary>
    public uint ToRgba() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Clamping keeps a part from spilling into its neighbour's byte; adding a half makes the cast
    /// round, so 0.5 gives 128.
    /// </summary>
    private static uint ToByte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
