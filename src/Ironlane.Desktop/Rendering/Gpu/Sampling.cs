namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>How a texture is read between its texels.</summary>
internal enum Sampling
{
    Nearest,
    Smooth,

    /// <summary>Smooth, and from a smaller copy when it is seen small.</summary>
    Mipmapped,
}
