using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>Where pictures are drawn with smooth edges. It is large and slow to make, so they take turns in one.</summary>
internal sealed class SampleBuffer : Surface
{
    private const uint Samples = 4;

    public SampleBuffer(GL gl, PixelSize size)
        : base(gl, size, Samples)
    {
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        AddDepth();
    }

    /// <summary>Averages the samples of the corner that has a picture's size into that picture.</summary>
    public void ResolveInto(RenderTarget picture) => Gl.CopyCorner(Handle, picture.Handle, picture.Size);
}
