namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>How a texture is read between its texels. On a software renderer, smooth costs three times as much.</summary>
internal enum Sampling
{
    Nearest,
    Smooth,
}
