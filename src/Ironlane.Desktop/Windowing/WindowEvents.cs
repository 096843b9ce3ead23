using Ironlane.Engine;
using SDL;
using static SDL.SDL3;

namespace Ironlane.Desktop.Windowing;

/// <summary>
/// Hands the window's events to the game in the order they came, so that no tap is too short to count. The left button
/// is the finger; SDL reports the first finger on a touch screen as that button too.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime, bool passesKeys)
{
    private const int Finger = 0;

    // Followed from the events, not asked of the window: a tap belongs to the size the window had at the time.
    private PixelSize _points = window.StartSize;
    private bool _isDown;

    /// <summary>Passes on all that is waiting; false once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Pass(happened);
        }

        return true;
    }

    private void Pass(in SDL_Event happened)
    {
        var pointers = runtime.Ui.Pointers;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isDown = true;
                pointers.Press(Finger, ToUi(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _isDown:
                pointers.Move(Finger, ToUi(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when _isDown && happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isDown = false;
                pointers.Release(Finger, ToUi(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointers.Wheel(ToUi(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isDown = false;
                pointers.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                _points = new PixelSize(Math.Max(happened.window.data1, 1), Math.Max(happened.window.data2, 1));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when passesKeys && !happened.key.repeat:
                if (happened.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
                    runtime.Keys.Press((char)happened.key.key);
                break;
        }
    }

    private Vector2 ToUi(float x, float y) =>
        PixelRect.Letterbox(_points, runtime.Screen.Aspect).ShareOf(new Vector2(x, y)) * runtime.Ui.Size;
}
