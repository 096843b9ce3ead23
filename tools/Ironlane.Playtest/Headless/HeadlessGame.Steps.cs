using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Tutorial;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Headless;

// The stretches of play that most tests begin with.
public sealed partial class HeadlessGame
{
    public IEnumerable<UiEnum> OpenScreens => Enum.GetValues<UiEnum>().Where(Ui.IsWindowOpen);

    /// <summary>A point of the road that no control covers, from which to steer.</summary>
    public Vector2 SteeringPoint => new(Runtime.Screen.Width / 2f, Runtime.Screen.Height * 0.55f);

    /// <summary>A game at the hub, whose player has finished the tutorial.</summary>
    /// <param name="arrange">Changes the new profile, which is then loaded afresh.</param>
    /// <param name="options">The device.</param>
    public static HeadlessGame AtHub(Action? arrange = null, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.LoadProfileWithConsent();
        foreach (var guide in Enum.GetValues<GuideId>())
            Guides.SetGuideState(guide, true);
        arrange?.Invoke();
        game.Restart();
        game.ReachHub();
        return game;
    }

    /// <summary>A game in the first moment of a run, with the finger down.</summary>
    public static HeadlessGame InRun(Action? arrange = null, HeadlessOptions? options = null)
    {
        var game = AtHub(arrange, options);
        game.StartRun();
        return game;
    }

    public bool IsOpen(UiEnum screen) => Ui.IsWindowOpen(screen);

    /// <summary>Lets start-up load the profile, so that it can be arranged, and gives the player's consent.</summary>
    public void LoadProfileWithConsent()
    {
        WaitUntil(() => Runtime.Scene.Roots.All(root => root.Find<LoadScene>() is null), 1);
        Frame();
        Store.SetInt(LoadPanel.ConsentKey, 1);
    }

    /// <summary>Sits through the loading screen, and gives consent if it asks.</summary>
    public void ReachHub()
    {
        Frame();
        WaitUntil(() => !IsOpen(UiEnum.LoadPanel) || CanTap("startGameBtn"));
        if (IsOpen(UiEnum.LoadPanel))
            Tap("startGameBtn");
        WaitForLoadingScreen();
    }

    /// <summary>Lets the results count to their end, closes them, and sits through the change of scene.</summary>
    public void LeaveResults()
    {
        WaitUntil(() => CanSee("LCValue"), 30);
        Tap("OnClick");
        WaitForLoadingScreen();
    }

    /// <summary>Taps the start button, and puts the finger down on the road.</summary>
    public void StartRun()
    {
        Tap("StartBtn");
        WaitUntil(() => Config.CheckGameState(GameState.ClickStart));
        Wait(0.6);
        Press(SteeringPoint);
        WaitUntil(() => Config.CheckGameState(GameState.InGame), 1);
    }

    private void WaitForLoadingScreen() => WaitUntil(() => !Ui.Find<LoadPanel>()!.IsShowing);
}
