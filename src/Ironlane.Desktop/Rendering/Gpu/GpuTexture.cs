using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Gpu;

/// <summary>An RGBA texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    /// <summary>Makes a texture of the given pixels or, with none, one to draw or write into.</summary>
    public GpuTexture(GL gl, PixelSize size, Sampling sampling, ReadOnlySpan<byte> pixels = default)
    {
        _gl = gl;
        Size = size;
        Handle = gl.GenTexture();
        Bind();
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)size.Width,
                (uint)size.Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        }

        var filter = sampling == Sampling.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>How many times pixels have been written into it, to tell a picture that was changed in place.</summary>
    public int Writes { get; private set; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Replaces a part of the texture with tightly packed pixels.</summary>
    public void Write(PixelRect area, ReadOnlySpan<byte> pixels)
    {
        Writes++;
        Bind();
        _gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            area.X,
            area.Y,
            (uint)area.Width,
            (uint)area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
