/*
 * Feeds made-up SDL events to the window's event pump and checks what the game makes of them. Push
 * puts an event on SDL's own queue, WindowEvents.Pump takes the queue into the runtime, and
 * Runtime.Frame then lets the button react, which the click counter shows. Nothing happens at the
 * moment of a push, so a test queues a whole frame's events before it calls RunFrame.
 */
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Ui;
using SDL;
using static SDL.SDL3;

namespace Ironlane.Tests.Desktop;

/// <summary>The window's events as the game receives them: taps, focus, keys and closing.</summary>
[Collection(nameof(GameWindow))]
public sealed class WindowEventsTests : IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly Runtime _runtime = new();
    private readonly Button _button = new()
    {
        Position = new Vector2(600, 100),
        Size = new Vector2(50),
        Solid = true,
    };
    private readonly WindowEvents _events;
    private int _clicks;

    public WindowEventsTests()
    {
        _events = new WindowEvents(_window, _runtime, passesKeys: false);
        // Takes what opening the window left on the queue, so that the tests start from the size
        // sent below and not from the window's own.
        _events.Pump();
        _runtime.Ui.Add(_button);
        _button.Clicked.Add(() => _clicks++);
        Resize(540, 960);
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void Taps_within_one_frame_all_click_each_by_the_size_the_window_then_had()
    {
        Tap(450, 90);
        Tap(450, 90, SDLButton.SDL_BUTTON_RIGHT);
        // The size changes between taps of one frame, so each tap has to be placed by the size in
        // force at its turn in the queue. The first and last taps are the two clicks; the right
        // button does not count, and the old spot misses the button at the new size.
        Resize(1270, 480);
        Tap(450, 90);
        Tap(725, 45);

        RunFrame();

        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void Losing_the_focus_lifts_the_finger_without_a_click()
    {
        var lifts = 0;
        _button.Released.Add(() => lifts++);
        Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 450, 90);
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        // The finger is already up by now, so this late release adds neither a second lift nor a
        // click.
        Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 450, 90);

        RunFrame();

        Assert.Equal((1, 0), (lifts, _clicks));
    }

    [Fact]
    public void Keys_reach_the_game_only_in_test_mode()
    {
        var key = new SDL_Event
        {
            key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_Q },
        };
        Push(key);
        _events.Pump();
        Assert.False(_runtime.Keys.WentDown('Q'));

        // The same key goes in again, this time for a second pump on the same window and runtime;
        // only passesKeys differs.
        Push(key);
        new WindowEvents(_window, _runtime, passesKeys: true).Pump();
        Assert.True(_runtime.Keys.WentDown('Q'));
    }

    [Fact]
    public void Closing_the_window_ends_the_loop()
    {
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED });

        Assert.False(_events.Pump());
    }

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to the parameter, which lives on the
    /// stack, need only hold during the call.
    /// </summary>
    private static unsafe void Push(SDL_Event happened) => SDL_PushEvent(&happened);

    /// <summary>
    /// Only reports a size: the hidden window itself keeps the one it has.
    /// </summary>
    private static void Resize(int width, int height) =>
        Push(
            new SDL_Event
            {
                window = new()
                {
                    type = SDL_EventType.SDL_EVENT_WINDOW_RESIZED,
                    data1 = width,
                    data2 = height,
                },
            }
        );

    private static void Mouse(SDL_EventType type, float x, float y, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        Push(
            new SDL_Event
            {
                button = new()
                {
                    type = type,
                    button = (byte)button,
                    x = x,
                    y = y,
                },
            }
        );

    private static void Tap(float x, float y, SDLButton button = SDLButton.SDL_BUTTON_LEFT)
    {
        Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x, y, button);
        Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, x, y, button);
    }

    /// <summary>
    /// Pump returns false once the window is to close, so a true here also shows that no event
    /// ended the loop.
    /// </summary>
    private void RunFrame()
    {
        Assert.True(_events.Pump());
        _runtime.Frame(1 / 60.0);
    }
}
