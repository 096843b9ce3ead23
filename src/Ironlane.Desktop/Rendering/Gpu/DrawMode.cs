namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>
/// The few ways in which triangles meet the picture. Colours are premultiplied, so additive light is just a colour with
/// no alpha; and as a software renderer compiles each combination at its first use, the fewer the better.
/// </summary>
internal enum DrawMode
{
    /// <summary>Replaces what is there, without regard to depth.</summary>
    Copy,

    /// <summary>Blends over what is there, without regard to depth.</summary>
    Overlay,

    /// <summary>Front faces only, hiding what is behind them.</summary>
    Solid,

    /// <summary>Blends from both sides, behind whatever solid is nearer.</summary>
    SeeThrough,

    /// <summary>Darkens each pixel once, however many shadows fall on it.</summary>
    Shadow,
}
