using Ironlane.Desktop.Windowing;
using SkiaSharp;

namespace Ironlane.Desktop.Painting;

/// <summary>A picture being painted on another thread for a box of <paramref name="Pixels"/>.</summary>
internal sealed record PaintedAhead(PixelSize Pixels, float PixelsPerUnit, Task<SKImage> Painting);
