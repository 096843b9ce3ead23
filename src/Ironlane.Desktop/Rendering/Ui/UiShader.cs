/*
 * Looks up the program's uniform locations once, at construction, so that each Use only binds the
 * program and sends values.
 */
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>One variant of Ui.glsl and its uniforms.</summary>
internal sealed class UiShader(ShaderProgram program)
{
    private readonly int _screen = program.Locate("screen");
    private readonly int _hole = program.Locate("hole");
    private readonly int _holeRadius = program.Locate("holeRadius");

    public void Use(Vector2 screenPixels, Hole? hole, Vector2 pixelsPerUnit)
    {
        program.Use();
        program.Set(_screen, screenPixels);
        // Without a hole, both of its uniforms keep their last values.
        if (hole is not var (bounds, radius))
            return;

        var (centre, half) = (bounds.Centre * pixelsPerUnit, bounds.Size / 2 * pixelsPerUnit);
        program.Set(_hole, new Vector4(centre, half.X, half.Y));
        // Capped at the shorter half side: a radius of 10 pixels on a hole 12 by 40 becomes 6.
        program.Set(_holeRadius, Math.Min(radius * pixelsPerUnit.X, Math.Min(half.X, half.Y)));
    }
}
