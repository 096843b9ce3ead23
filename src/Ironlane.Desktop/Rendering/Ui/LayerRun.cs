using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>What a run of UI quads looked like in a frame, to tell what changed by the next.</summary>
/// <param name="Writes">How often its texture had been written into.</param>
/// <param name="Live">Whether its texture is a camera's picture, which changes every frame.</param>
internal readonly record struct LayerRun(
    GpuTexture Texture,
    int Writes,
    Rect Clip,
    Hole? Hole,
    int FirstIndex,
    bool Live
);
