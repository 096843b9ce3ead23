using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Ui.Drawing;

/// <summary>
/// What the widget tree draws itself into, back to front. Each call fills the box from (0, 0) to its size, y down,
/// placed by the state. A style and a size rarely change and make a cache key; whatever moves is in the state.
/// </summary>
public interface IUiCanvas
{
    void DrawShape(in DrawState state, Vector2 size, ShapeStyle style);

    /// <summary>
    /// Draws an SVG file, given by its full path, centred in the box. One that <paramref name="isSoft"/>, with no fine
    /// detail, as a glow or a gradient, may be painted coarser and drawn enlarged, as it looks the same.
    /// </summary>
    void DrawPicture(in DrawState state, Vector2 size, string file, PictureFit fit, bool isSoft);

    void DrawText(in DrawState state, Vector2 size, string text, TextStyle style);

    /// <summary>Draws what a camera has rendered, in its own proportions, as large as fits and centred in the box.</summary>
    void DrawRenderTexture(in DrawState state, Vector2 size, RenderTexture texture);

    /// <summary>
    /// Draws a scene object's meshes and particles without perspective, looking along +z: the world's origin at the
    /// state's origin, a world unit to a UI unit, y up.
    /// </summary>
    void DrawSceneObject(in DrawState state, SceneObject held);
}
