using Ironlane.Engine.Graphics;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>A corner of a UI quad, laid out as Ui.glsl reads it.</summary>
internal readonly record struct UiVertex(Vector2 Pixel, Vector2 Uv, Colour Tint, float Grey)
{
    public static readonly int[] Attributes = [2, 2, 4, 1];
}
