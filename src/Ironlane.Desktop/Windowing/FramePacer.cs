using static SDL.SDL3;

namespace Ironlane.Desktop.Windowing;

/// <summary>Holds the loop to the game's frame rate on any monitor, because some weapons hurt by the frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int DozeMilliseconds = 150;

    private ulong _due = SDL_GetTicksNS();
    private ulong _last = SDL_GetTicksNS();

    /// <summary>A long sleep for a window out of sight, which needs a frame only now and then, to save and to notify.</summary>
    public static void Doze() => SDL_Delay(DozeMilliseconds);

    /// <summary>The seconds since this was last asked.</summary>
    public double TakeElapsed()
    {
        var before = _last;
        _last = SDL_GetTicksNS();
        return (double)(_last - before) / NanosecondsPerSecond;
    }

    public void WaitForFrame(int framesPerSecond)
    {
        // Counting from the due time absorbs oversleeping; time lost to a slow frame is not made up with a burst.
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsPerSecond / (ulong)framesPerSecond, now);
        SDL_DelayNS(_due - now);
    }
}
