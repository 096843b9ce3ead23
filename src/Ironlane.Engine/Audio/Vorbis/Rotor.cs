namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>
/// A complex number, as the transform needs it: made from an angle, added, subtracted and multiplied. Kept here so that
/// decoding sound needs no library of numerics besides the runtime's own.
/// </summary>
internal readonly record struct Rotor(double Real, double Imaginary)
{
    /// <summary>The number of length one at this angle, in radians.</summary>
    public static Rotor At(double angle) => new(Math.Cos(angle), Math.Sin(angle));

    public static Rotor operator +(Rotor a, Rotor b) => new(a.Real + b.Real, a.Imaginary + b.Imaginary);

    public static Rotor operator -(Rotor a, Rotor b) => new(a.Real - b.Real, a.Imaginary - b.Imaginary);

    public static Rotor operator *(Rotor a, Rotor b) =>
        new(a.Real * b.Real - a.Imaginary * b.Imaginary, a.Real * b.Imaginary + a.Imaginary * b.Real);
}
