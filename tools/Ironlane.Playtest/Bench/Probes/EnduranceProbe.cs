/*
 * Plays the same fight over and over in one process, drawing into a real window, and takes counts
 * after an early run and after the last. Comparing the two sets shows what grows with the number
 * of runs. Counts are taken back at the hub, after the fight has ended and some time has passed.
 */
using Ironlane.Desktop.Painting;
using Ironlane.Desktop.Rendering;
using Ironlane.Desktop.Windowing;
using Ironlane.Game.Core.Events;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>A hundred runs in one sitting, and a count at the hub of all that could pile up.</summary>
internal sealed class EnduranceProbe : IProbe
{
    public const int EarlyRun = 10;
    public const int LastRun = 100;

    private const int SecondsPerRun = 30;
    private const int SecondsPerPicture = 5;

    public void Measure(Readings readings, ProbeSetting setting)
    {
        using var window = GameWindow.Open(ProbeSetting.Size);
        var renderer = new GameRenderer(window.Gl, new PictureLibrary());
        using var game = HeadlessGame.AtHub(Fight.Equip);
        var fight = new Fight(game);
        for (var run = 1; run <= LastRun; run++)
        {
            fight.Begin();
            // Thirty seconds in steps of five: six stretches of fighting, each followed by one
            // drawn picture. The game's frames in between are not drawn here.
            for (var second = 0; second < SecondsPerRun; second += SecondsPerPicture)
            {
                fight.Rage(SecondsPerPicture);
                Draw();
            }
            fight.End();
            game.Wait(SecondsPerPicture);
            Draw();
            // Other runs only add wear; readings are named by run, such as "timers 10" and "timers
            // 100".
            if (run is not (EarlyRun or LastRun))
                continue;
            readings[$"objects {run}"] = game.Runtime.Scene.Roots.Sum(root => root.SelfAndDescendants().Count());
            readings[$"widgets {run}"] = game.Runtime.Ui.Descendants().Count();
            readings[$"timers {run}"] = Timers.TimerCount + game.Runtime.Tweens.RunningCount;
            readings[$"listeners {run}"] = EventCenter.ListenerCount;
            readings[$"textures {run}"] = renderer.TextureCount;
            readings[$"megabytes {run}"] = Memory.LiveMegabytes;
        }

        void Draw()
        {
            renderer.Draw(game.Runtime, window.Pixels);
            window.Present();
        }
    }
}
