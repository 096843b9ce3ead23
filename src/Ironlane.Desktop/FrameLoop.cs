using Ironlane.Desktop.Rendering;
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
    private readonly Runtime _runtime;
    private readonly PreferenceKeeper _keeper;
    private readonly GameRenderer _renderer;
    private readonly PictureShake _shake;
    private readonly FramePacer _pacer = new();

    public FrameLoop(GameWindow window, Runtime runtime, PreferenceKeeper keeper, GameRenderer renderer)
    {
        (_window, _runtime, _keeper, _renderer) = (window, runtime, keeper, renderer);
        runtime.Provide<IHaptics>(_shake = new PictureShake(runtime.Time));
    }

    public void Run(WindowEvents events, QuitSignal quit)
    {
        // The loading screen goes up before the first frame, which builds the whole game scene.
        Show();
        while (!quit.IsRaised && events.Pump())
        {
            var seconds = _pacer.TakeElapsed();
            _runtime.Frame(seconds);
            _keeper.BetweenFrames(seconds);
            if (_window.IsOutOfSight)
            {
                FramePacer.Doze();
                continue;
            }

            _renderer.WarmUp();
            Show();
            _pacer.WaitForFrame(_runtime.Time.TargetFrameRate);
        }
    }

    private void Show()
    {
        _renderer.Draw(_runtime, _window.Pixels, _shake.Offset);
        _window.Present();
    }
}
