using System.Diagnostics;
using Ironlane.Desktop;
using Ironlane.Engine.Ui;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using static Ironlane.Game.Core.Managers;
using static SDL.SDL3;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>The real program from its launch to the hub, and then with its window put away.</summary>
internal sealed class StartProbe : IProbe
{
    private const int SettlingFrames = 60;
    private const int IdleFrames = 30;

    /// <summary>How opaque the loading screen must be drawn before a person can make it out, and not a faint start.</summary>
    private const float NearlyOpaque = 0.9f;

    public void Measure(Readings readings, ProbeSetting setting) => DesktopGame.Host(setting.Options, loop =>
        {
            var game = new Sitting(loop).Game;
            game.WaitUntil(() => LoadingScreenOpacity() >= NearlyOpaque);
            readings["first picture"] = Stopwatch.GetElapsedTime(setting.Launched).TotalMilliseconds;
            game.WaitUntil(() => game.IsOpen(UiEnum.LogonPanel) && !game.IsOpen(UiEnum.LoadPanel));
            readings["hub"] = Stopwatch.GetElapsedTime(setting.Launched).TotalMilliseconds;

            PutWindowAway();
            Repeat(SettlingFrames, game.Frame);
            var (start, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            Repeat(IdleFrames, game.Frame);
            readings["idle load"] = 100 * (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(start);
        });

    /// <summary>How opaque the loading screen's content is drawn, through the fades of all that holds it; 0 where none shows.</summary>
    private static float LoadingScreenOpacity()
    {
        if (!Ui.TryGetOpeningWindow<LoadPanel>(UiEnum.LoadPanel, out var loading) || !loading.Content.IsOnScreen)
            return 0;
        var opacity = 1f;
        for (Widget? widget = loading.Content; widget is not null; widget = widget.Parent)
            opacity *= widget.Alpha;
        return opacity;
    }

    /// <summary>A virtual screen has no window manager to minimise with; the loop treats a hidden window alike.</summary>
    private static unsafe void PutWindowAway() => SDL_HideWindow(SDL_GL_GetCurrentWindow());

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
