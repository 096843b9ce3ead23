using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Renders cameras off screen, on demand: one whose picture nobody asks for costs nothing.</summary>
internal sealed class CameraPictures(GL gl, WorldRenderer world, bool multisampled)
{
    /// <summary>The screen's picture and a showcase's; others are made again when their screens return.</summary>
    private const int PicturesKept = 3;

    private readonly GpuCache<(RenderTexture? Target, PixelSize Size), RenderTarget> _targets = new(
        PicturesKept,
        key => new RenderTarget(gl, key.Size, multisampled || key.Target is not null),
        _ => 1
    );

    public void BeginFrame() => _targets.EndFrame();

    /// <summary>What the live camera of a render texture sees, on a clear ground; null when it has none.</summary>
    public GpuTexture? Render(RenderTexture target, PixelSize size)
    {
        foreach (var camera in Runtime.Current.Scene.Cameras)
        {
            if (camera.Target == target)
                return Render(camera, size, Vector2.Zero);
        }

        return null;
    }

    public GpuTexture Render(Camera camera, PixelSize size, Vector2 shift)
    {
        var view = Viewpoint.Of(camera, shift);
        var picture = _targets[(camera.Target, size)];
        picture.Begin();
        gl.Wipe(camera.Target is null ? view.Atmosphere.FogColour : Colour.Clear);
        world.Draw(camera.Owner.Scene, view);
        picture.Resolve();
        return picture.Texture;
    }
}
