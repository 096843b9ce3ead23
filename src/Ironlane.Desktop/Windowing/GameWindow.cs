using Ironlane.Engine.Platform;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ironlane.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Ironlane";
    private const float MostOfMonitor = 0.9f;
    private const int PreferredHeight = 960;
    private const int SmallestSide = 160;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(PixelSize? size, SDL_WindowFlags flags)
    {
        StartVideo(flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN));
        StartSize = size ?? SizeForMonitor();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        _window = SDL_CreateWindow(Title, StartSize.Width, StartSize.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size the window opened with, which fixes the shape of the game's screen.</summary>
    public PixelSize StartSize { get; }

    /// <summary>The size of the picture now; on a dense screen it is larger than the window's size in points.</summary>
    public PixelSize Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsInFront => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    /// <summary>True while nobody can see the window, so that drawing would be wasted.</summary>
    public bool IsOutOfSight =>
        Has(
            SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

    /// <summary>Opens the window to play in; with no size given, it is 9:16 and fits the monitor.</summary>
    public static GameWindow Open(PixelSize? size) =>
        new(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>Opens a window that is never shown, for tools that only want its context.</summary>
    public static GameWindow OpenHidden() =>
        new(new PixelSize(SmallestSide, SmallestSide), SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Called with each picture finished but not yet shown, for a tool that reads what the window is to show.</summary>
    internal Action? Presenting { get; set; }

    public void Present()
    {
        Presenting?.Invoke();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Flashes the window in the task bar until the player turns to it.</summary>
    public void RequestAttention() => SDL_FlashWindow(_window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    /// <summary>Sets the task-bar icon from straight RGBA pixels.</summary>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool unseen)
    {
        // Left alone, SDL falls back to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, LinuxDrivers(unseen), SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(NoDisplay());
    }

    /// <summary>Without a display named, the fix is a virtual one; with one named, SDL knows what stood in the way.</summary>
    private static string NoDisplay() =>
        NamedDisplay() is { } display
            ? $"The display {display} could not be opened ({SDL_GetError()})."
            : "There is no display to open a window on; on a server, run it under xvfb-run.";

    private static string? NamedDisplay() =>
        new[] { "DISPLAY", "WAYLAND_DISPLAY" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(static name => !string.IsNullOrEmpty(name));

    private static string LinuxDrivers(bool unseen) =>
        "x11"
        + (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "" : ",wayland")
        + (unseen ? ",offscreen" : "");

    private static PixelSize SizeForMonitor()
    {
        var monitor = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(SDL_GetDisplayContentScale(monitor), 1f);
        SDL_Rect bounds;
        if (SDL_GetDisplayBounds(monitor, &bounds))
            height = Math.Min(height, bounds.h * MostOfMonitor);

        // Whole multiples of 9 by 16 keep the shape exact.
        var exactHeight = (int)height / 16 * 16;
        return new PixelSize((int)(exactHeight * ScreenSize.ComposedAspect), exactHeight);
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(_window) & flags) != 0;
}
