using System.Diagnostics;
using Ironlane.Desktop;
using Ironlane.Game.Screens;
using static Ironlane.Game.Core.Managers;
using static SDL.SDL3;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>The real program from its launch to the hub, and then with its window put away.</summary>
internal sealed class StartProbe : IProbe
{
    private const int SettlingFrames = 60;
    private const int IdleFrames = 30;

    public void Measure(Readings readings, ProbeSetting setting) => DesktopGame.Host(setting.Options, loop =>
        {
            var game = new Sitting(loop).Game;
            // Each picture drawn while the loading screen is up is weighed as it goes out, which may be as the next
            // frame begins; the time spent weighing is not the game's.
            using var shown = new ShownPicture(loop.Window, setting.Launched, () => game.IsOpen(UiEnum.LoadPanel));
            game.WaitUntil(() => game.IsOpen(UiEnum.LogonPanel) && !game.IsOpen(UiEnum.LoadPanel));
            readings["hub"] = Since(setting.Launched) - shown.Reading.TotalMilliseconds;
            if (Legibility.FirstMadeOut(shown.Pictures) is var first && !double.IsNaN(first))
                readings["first picture"] = first;

            PutWindowAway();
            Repeat(SettlingFrames, game.Frame);
            var (start, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            Repeat(IdleFrames, game.Frame);
            readings["idle load"] = 100 * (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(start);
        });

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>A virtual screen has no window manager to minimise with; the loop treats a hidden window alike.</summary>
    private static unsafe void PutWindowAway() => SDL_HideWindow(SDL_GL_GetCurrentWindow());

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
