using System.Diagnostics;
using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>Weighs each picture that the window is about to show, as it stands finished before it is shown.</summary>
internal sealed unsafe class ShownPicture : IDisposable
{
    private readonly GameWindow _window;
    private byte[] _pixels = [];
    private long _shownAt;
    private TimeSpan _readingBefore;

    public ShownPicture(GameWindow window) => (_window = window).Presenting = Weigh;

    /// <summary>The contrast of the last picture shown; see <see cref="Legibility.Contrast"/>.</summary>
    public double Contrast { get; private set; }

    /// <summary>The time spent reading pictures, which is the tool's and not the game's.</summary>
    public TimeSpan Reading { get; private set; }

    /// <summary>When the last picture was finished and handed over, less the time spent reading the pictures before it.</summary>
    public TimeSpan ShownAt(long launched) => Stopwatch.GetElapsedTime(launched, _shownAt) - _readingBefore;

    public void Dispose() => _window.Presenting = null;

    private void Weigh()
    {
        // The driver finishes the picture first, which it would do to show it anyway: that time is the game's.
        var gl = _window.Gl;
        gl.Finish();
        var start = Stopwatch.GetTimestamp();
        (_shownAt, _readingBefore) = (start, Reading);
        var (width, height) = _window.Pixels;
        if (_pixels.Length != 4 * width * height)
            _pixels = new byte[4 * width * height];

        var read = gl.GetInteger(GetPName.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        fixed (byte* pixels = _pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)read);
        Contrast = Legibility.Contrast(_pixels, width, height);
        Reading += Stopwatch.GetElapsedTime(start);
    }
}
