using Ironlane.Content;
using Ironlane.Content.Sound;
using Ironlane.Desktop.Rendering;
using Ironlane.Desktop.Settings;
using Ironlane.Desktop.Sound;
using Ironlane.Desktop.StandIns;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Storage;
using Ironlane.Game.Core;
using Ironlane.Game.Screens.Overlays;

namespace Ironlane.Desktop;

/// <summary>Puts the game together on the desktop and runs it until the window is closed.</summary>
internal static class DesktopGame
{
    private static readonly Colour OverlayColour = Colour.Hex("#7dff8a");

    public static void Play(LaunchOptions options)
    {
        using var quit = new QuitSignal();
        Host(options, loop => loop.Run(quit));
    }

    /// <summary>Opens the window, hands the frame loop to <paramref name="run"/>, and saves when that returns.</summary>
    public static void Host(LaunchOptions options, Action<FrameLoop> run)
    {
        var setup = new RuntimeSetup { Seed = Random.Shared.Next() };
        var preloading = new Preloading(setup);
        using var window = GameWindow.Open(options.Size);

        var log = new Log();
        using var logFile = new LogFile(options.SaveFolder, log, Console.Error);
        using var keeper = new PreferenceKeeper(options.SaveFolder, log);
        using var runtime = new Runtime(
            setup with
            {
                Screen = window.StartSize.Screen,
                Store = keeper.Store,
                Log = log,
            }
        );
        preloading.PaintBackdrop(runtime.Ui.Size, PixelRect.Letterbox(window.Pixels, runtime.Screen.Aspect).Size);
        SettingsFile.Load(GameSettings.Current, setup.AssetFolder, options.SaveFolder);

        using var sound = new SoundDevice(runtime);
        DesktopStandIns.Provide(new DesktopShell(window), SystemLocale.Read(), options.TestMode);

        GameContent.Launch(options.ClearData);
        if (options.Overlays)
            AddOverlays();

        var renderer = new GameRenderer(window.Gl, preloading.Pictures) { RunIsOn = IsRunOn };
        var events = new WindowEvents(window, runtime, options.TestMode);

        // The first frame puts up the loading screen, and what it posts runs at the start of the second.
        runtime.Post(() => runtime.Post(LoadTheRest));
        run(new FrameLoop(window, events, runtime, keeper, renderer));

        void LoadTheRest()
        {
            preloading.Pictures.ForgetAhead();
            preloading.Continue();
            SoundContent.PrepareEffects(runtime);
            Task.Run(preloading.PaintIcon).ContinueWith(icon => runtime.Post(() => window.SetIcon(icon.Result)));
        }
    }

    /// <summary>From the start button to the car's end: the results and the hub come after.</summary>
    private static bool IsRunOn() =>
        Managers.Config.CurGameState is not (GameState.Normal or GameState.GameEnd or GameState.GameComplete);

    private static void AddOverlays()
    {
        var overlays = new SceneObject("Overlays") { SurvivesLoads = true };
        overlays.Add(new Ram_Display { fontcolor = OverlayColour });
        overlays.Add(new Fps_Display { fontcolor = OverlayColour });
    }
}
