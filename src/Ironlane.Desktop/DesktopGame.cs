using Ironlane.Content;
using Ironlane.Desktop.Rendering;
using Ironlane.Desktop.Settings;
using Ironlane.Desktop.StandIns;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Storage;
using Ironlane.Game.Core;

namespace Ironlane.Desktop;

/// <summary>Puts the game together on the desktop and runs it until the window is closed.</summary>
internal static class DesktopGame
{
    public static void Play(LaunchOptions options)
    {
        using var quit = new QuitSignal();
        using var window = GameWindow.Open(options.Size);

        var log = new Log();
        using var logFile = new LogFile(options.SaveFolder, log, Console.Error);
        using var keeper = new PreferenceKeeper(options.SaveFolder, log);
        using var runtime = new Runtime(
            new RuntimeSetup
            {
                Seed = Random.Shared.Next(),
                Screen = window.StartSize.Screen,
                Store = keeper.Store,
                Log = log,
            }
        );
        SettingsFile.Load(GameSettings.Current, runtime.Resources.AssetFolder, options.SaveFolder);
        if (options.ClearData)
            runtime.Store.DeleteAll();

        var shake = new PictureShake(runtime.Time);
        runtime.Provide<IHaptics>(shake);
        DesktopStandIns.Provide(new DesktopShell(window), SystemLocale.Read(), options.TestMode);

        GameContent.Register(runtime.Resources);
        GameContent.Launch();

        var renderer = new GameRenderer(window.Gl);
        var events = new WindowEvents(window, runtime, passesKeys: options.TestMode);
        var pacer = new FramePacer();
        while (!quit.IsRaised && events.Pump())
        {
            var seconds = pacer.TakeElapsed();
            runtime.Frame(seconds);
            keeper.BetweenFrames(seconds);
            if (window.IsOutOfSight)
            {
                FramePacer.Doze();
                continue;
            }

            renderer.Draw(runtime, window.Pixels, shake.Offset);
            window.Present();
            pacer.WaitForFrame(runtime.Time.TargetFrameRate);
        }
    }
}
