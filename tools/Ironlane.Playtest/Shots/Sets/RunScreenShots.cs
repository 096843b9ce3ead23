/*
 * Plays one game from its first start through a whole run and back to the hub, and joins the ten
 * captioned frames into one contact sheet. Each step starts from the state that the last one left,
 * so their order matters.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using SkiaSharp;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>The screens that a player passes from the first start through a run and back to the hub.</summary>
public sealed class RunScreenShots : IShotSet
{
    public IEnumerable<Shot> Shots() => [new("screens/first-run", FirstRun)];

    private static SKBitmap FirstRun(Studio studio)
    {
        List<(string, SKBitmap)> frames = [];
        using var game = new HeadlessGame(new HeadlessOptions { Screen = studio.Screen, Language = studio.Language })
        {
            ExpectsWarnings = true,
        };
        void Take(string caption) => frames.Add((caption, studio.Frame()));

        game.Wait(2);
        Take("consent");
        game.ReachHub();
        Take("hub");
        game.Tap("StartBtn");
        game.Wait(1);
        Take("boosts");
        game.Press(game.SteeringPoint);
        game.Wait(14);
        Take("run");
        // Letting go of the steering point brings up the pause, so it must be pressed again before
        // the run can go on to its end.
        game.Release();
        game.Wait(2.8);
        Take("pause");
        game.Press(game.SteeringPoint);
        game.WaitUntil(() => game.IsOpen(UiEnum.ResurgencePanel), 200);
        game.Wait(2.5);
        Take("revive");
        game.WaitUntil(() => game.CanSee("EnemyIcon"));
        game.Wait(0.4);
        Take("results");
        game.WaitUntil(() => game.CanSee("LCValue"));
        game.Wait(1.2);
        Take("distance");
        game.Tap("OnClick");
        game.Wait(0.6);
        Take("tip");
        game.Wait(2);
        Take("hub");
        // Complaints are printed and don't stop the sheet from being made.
        Console.WriteLine(string.Join('\n', game.Complaints));
        return ContactSheet.Of(frames, 5);
    }
}
