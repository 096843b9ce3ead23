namespace Ironlane.Engine.Particles;

/// <summary>The shape of a flat particle. The renderer paints them all into one sheet, so that they draw in one batch.</summary>
public enum Sprite
{
    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A disc with a crisp edge.</summary>
    Disc,
    Ring,

    /// <summary>A glint with four points.</summary>
    Star,

    /// <summary>A lumpy, soft puff.</summary>
    Smoke,

    /// <summary>A plain square, for confetti.</summary>
    Square,

    /// <summary>Pointed at both ends, for stretching into a spark or a tongue of flame.</summary>
    Spindle,
}
