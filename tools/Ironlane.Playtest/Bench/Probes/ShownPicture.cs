using System.Diagnostics;
using Ironlane.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>
/// Weighs each picture that the window is about to show, as it stands finished before it is shown, if it is one of those
/// wanted. Which they are is asked at the hand-over: the picture goes out before the game's next frame begins, so what
/// the game shows then is what the picture was drawn from.
/// </summary>
internal sealed unsafe class ShownPicture : IDisposable
{
    private readonly GameWindow _window;
    private readonly long _launched;
    private readonly Func<bool> _wanted;
    private byte[] _pixels = [];

    public ShownPicture(GameWindow window, long launched, Func<bool> wanted)
    {
        (_window, _launched, _wanted) = (window, launched, wanted);
        window.Presenting = Weigh;
    }

    /// <summary>
    /// Each wanted picture: when it was finished and handed over since the launch, less the time spent reading the
    /// pictures before it, and its contrast; see <see cref="Legibility.Contrast"/>.
    /// </summary>
    public List<(double Time, double Contrast)> Pictures { get; } = [];

    /// <summary>The time spent reading pictures, which is the tool's and not the game's.</summary>
    public TimeSpan Reading { get; private set; }

    public void Dispose() => _window.Presenting = null;

    private void Weigh()
    {
        if (!_wanted())
            return;
        // The driver finishes the picture first, which it would do to show it anyway: that time is the game's.
        var gl = _window.Gl;
        gl.Finish();
        var start = Stopwatch.GetTimestamp();
        var shownAt = Stopwatch.GetElapsedTime(_launched, start) - Reading;
        var (width, height) = _window.Pixels;
        if (_pixels.Length != 4 * width * height)
            _pixels = new byte[4 * width * height];

        var read = gl.GetInteger(GetPName.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        fixed (byte* pixels = _pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)read);
        Pictures.Add((shownAt.TotalMilliseconds, Legibility.Contrast(_pixels, width, height)));
        Reading += Stopwatch.GetElapsedTime(start);
    }
}
