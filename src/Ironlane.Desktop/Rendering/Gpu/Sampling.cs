namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>How a texture is read between and beyond its texels.</summary>
[Flags]
internal enum Sampling
{
    Nearest = 0,
    Smooth = 1,
    Repeat = 2,
    Mipmaps = 4,
}
