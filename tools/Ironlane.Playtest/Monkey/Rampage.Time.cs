/*
 * Passes time by waiting, by one long frame or by setting the game's clock. The jumps go through
 * SetClock, which keeps _latestTime up to date for the wait for gasoline to count from.
 */
using Ironlane.Playtest.Headless;

namespace Ironlane.Playtest.Monkey;

// The moves that play with time: waits, stalls, jumps of the clock and restarts.
public sealed partial class Rampage
{
    private const float LongestPause = 3;
    private const float ClockJumpAfterRestart = 0.3f;

    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromDays(-8),
        TimeSpan.FromDays(-1),
        TimeSpan.FromMinutes(-40),
        TimeSpan.FromSeconds(-5),
        TimeSpan.FromMinutes(31),
        TimeSpan.FromHours(5),
        TimeSpan.FromDays(8),
    ];

    /// <summary>The latest that the clock has ever read before a jump.</summary>
    private DateTimeOffset _latestTime;

    private void Pause() => _game.Wait(_random.Range((float)HeadlessGame.FrameSeconds, LongestPause));

    private void Stall() => _game.Frame(_random.Range(0, LongestPause));

    private void JumpClock() => SetClock(_game.Clock.Now + OneOf(ClockJumps));

    /// <summary>
    /// Stops a second short, so that midnight passes during play.
    /// </summary>
    private void JumpToMidnight() =>
        SetClock(new DateTimeOffset(_game.Clock.Now.Date.AddDays(1), TimeSpan.Zero) - TimeSpan.FromSeconds(1));

    private void SetClock(DateTimeOffset time)
    {
        // The present reading counts too, since the clock runs on between jumps. At 12:00, a jump
        // of -40 minutes sets 11:20 but keeps 12:00 here.
        _latestTime = new[] { _latestTime, _game.Clock.Now, time }.Max();
        _game.Clock.Now = time;
        _trace.WriteLine($"    to {time:u}");
    }

    private void Restart()
    {
        _game.Restart();
        // The jump comes before the frame below, which thus already runs at the new time.
        if (Chance(ClockJumpAfterRestart))
            JumpClock();
        _game.Frame();
    }
}
