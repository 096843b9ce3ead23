using System.Diagnostics;
using Ironlane.Desktop.Rendering;
using Ironlane.Desktop.Rendering.Quality;
using Ironlane.Desktop.StandIns;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Storage;

namespace Ironlane.Desktop;

/// <summary>The program's heartbeat: events in, a frame of the game, the save, the picture out, and a rest.</summary>
internal sealed class FrameLoop
{
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly Runtime _runtime;
    private readonly PreferenceKeeper _keeper;
    private readonly PictureShake _shake;
    private readonly FramePacer _pacer = new();
    private readonly FrameMeter _meter = new();
    private bool _pictureWaiting;
    private bool _rehearsing = true;

    public FrameLoop(
        GameWindow window,
        WindowEvents events,
        Runtime runtime,
        PreferenceKeeper keeper,
        GameRenderer renderer
    )
    {
        (_window, _events, _runtime, _keeper, Renderer) = (window, events, runtime, keeper, renderer);
        runtime.Provide<IHaptics>(_shake = new PictureShake(runtime.Time));
    }

    public GameRenderer Renderer { get; }

    internal GameWindow Window => _window;

    /// <summary>
    /// Whether the last frame drew a new picture for the window, which shows it from the next frame on; one that changed
    /// nothing leaves the window as it was.
    /// </summary>
    public bool Presented { get; private set; }

    /// <summary>
    /// How long this frame spent finishing and handing over the picture that the frame before drew, which belongs to that
    /// picture's cost; zero when there was none waiting.
    /// </summary>
    public TimeSpan EarlierPictureShown { get; private set; }

    public void Run(QuitSignal quit)
    {
        while (!quit.IsRaised && Frame())
            Rest();
    }

    /// <summary>Does the work of one frame; false once the window has been closed.</summary>
    public bool Frame()
    {
        _meter.Start();
        var start = Stopwatch.GetTimestamp();
        var showed = ShowWaitingPicture();
        EarlierPictureShown = showed ? Stopwatch.GetElapsedTime(start) : TimeSpan.Zero;
        if (!_events.Pump())
            return false;
        var seconds = _pacer.TakeElapsed();
        _runtime.Frame(seconds);
        _keeper.BetweenFrames(seconds);
        if (_window.IsOutOfSight)
        {
            Presented = false;
            Renderer.Forget();
            return true;
        }

        var hadShown = Renderer.HasShown;
        Presented = Renderer.Draw(_runtime, _window.Pixels, _shake.Offset);
        if (Presented)
        {
            // The picture goes out as the next frame begins: a software renderer's threads fill it in while this one
            // rests. Until the driver's rehearsals are over, which follow the first picture and draw into the window, it
            // goes out at once.
            _window.Gl.Flush();
            _pictureWaiting = true;
            if (_rehearsing)
                ShowWaitingPicture();
        }
        var quality = Renderer.Quality;
        var cost = _meter.Stop();
        Renderer.Judge(cost);
        if (Renderer.Quality != quality)
            _runtime.Log.Info($"The world is now drawn at {Renderer.Quality}.");
        // The driver's rehearsals begin once the first picture is drawn, which is held up by nothing but its own drawing.
        if (hadShown && _rehearsing)
            _rehearsing = Renderer.WarmUp();
        return true;
    }

    /// <summary>
    /// Hands the last frame's picture to the display. It is finished first, so that the time the display takes to show
    /// it is apart from the work of drawing it; and the hand-over is finished too, since a driver may wait for the screen
    /// not in the swap but when next asked for work, which would otherwise be counted as the next picture's.
    /// </summary>
    private bool ShowWaitingPicture()
    {
        if (!_pictureWaiting)
            return false;
        _pictureWaiting = false;
        _window.Gl.Finish();
        _meter.HandOver();
        _window.Present();
        _window.Gl.Finish();
        _meter.HandedOver();
        return true;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Rest()
    {
        if (_window.IsOutOfSight)
            FramePacer.Doze();
        else
            _pacer.WaitForFrame(_runtime.Time.TargetFrameRate);
    }
}
