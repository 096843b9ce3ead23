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

    /// <summary>In widths of the screen. A taller one only costs a larger buffer when it first shows.</summary>
    private const float TallestShowcase = 1.3f;

    private readonly GpuCache<(RenderTexture? Target, PixelSize Size), RenderTarget> _targets = new(
        PicturesKept,
        key => new RenderTarget(gl, key.Size, key.Target is null ? Sampling.Nearest : Sampling.Smooth),
        _ => 1
    );
    private SampleBuffer? _samples;

    /// <summary>Starts a frame on a screen of this size. Room for a showcase is made now, not as its screen slides in.</summary>
    public void BeginFrame(PixelSize screen)
    {
        _targets.EndFrame();
        SamplesFor(screen with { Height = (int)(screen.Width * TallestShowcase) });
    }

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
        var samples = multisampled || camera.Target is not null ? SamplesFor(size) : null;
        (samples ?? (Surface)picture).Begin(size);
        gl.Wipe(camera.Target is null ? view.Atmosphere.FogColour : Colour.Clear);
        world.Draw(camera.Owner.Scene, view);
        samples?.ResolveInto(picture);
        return picture.Texture;
    }

    private SampleBuffer SamplesFor(PixelSize size)
    {
        var (width, height) = _samples?.Size ?? default;
        if (_samples is not null && width >= size.Width && height >= size.Height)
            return _samples;

        _samples?.Dispose();
        return _samples = new SampleBuffer(
            gl,
            new PixelSize(Math.Max(width, size.Width), Math.Max(height, size.Height))
        );
    }
}
