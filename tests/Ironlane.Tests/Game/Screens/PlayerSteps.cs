using Ironlane.Engine.Ui;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Game.Screens;

/// <summary>Things that a player does on several screens.</summary>
internal static class PlayerSteps
{
    /// <summary>Opens a screen from the hub, and waits until it has slid in.</summary>
    public static HeadlessGame Enter(this HeadlessGame game, string hubButton)
    {
        game.Tap(hubButton);
        game.Wait(0.4);
        return game;
    }

    /// <summary>Crashes, lets the revive offer run out, and waits for the results.</summary>
    public static void LoseRun(this HeadlessGame game)
    {
        game.Crash();
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel));
    }

    /// <summary>Taps the place of a control five times in a quarter of a second, whatever comes to be there.</summary>
    public static void Hammer(this HeadlessGame game, Widget control)
    {
        var place = control.RootBounds.Centre;
        for (var i = 0; i < 5; i++)
        {
            game.Tap(place);
            game.Wait(2 * HeadlessGame.FrameSeconds);
        }
    }
}
