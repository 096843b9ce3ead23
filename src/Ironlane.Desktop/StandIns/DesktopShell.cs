using System.ComponentModel;
using System.Diagnostics;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using static SDL.SDL3;

namespace Ironlane.Desktop.StandIns;

/// <summary>The real desktop: its browser, and its notification service or else a window that asks for attention.</summary>
public sealed class DesktopShell(GameWindow window) : IDesktopShell
{
    public bool IsInFront => window.IsInFront;

    public bool Browse(Uri page) => SDL_OpenURL(page.AbsoluteUri);

    public void Notify(string title, string text)
    {
        var runtime = Runtime.Current;
        Task.Run(async () =>
        {
            if (!await Succeeds(NotifyCommand(title, text)))
                runtime.Post(window.RequestAttention);
        });
    }

    // The texts travel as arguments, never as part of a script, so nothing in them needs quoting.
    private static string[] NotifyCommand(string title, string text) =>
        OperatingSystem.IsLinux() ? ["notify-send", "--app-name=Ironlane", "--", title, text]
        : OperatingSystem.IsMacOS()
            ?
            [
                "osascript",
                "-e",
                "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run",
                "--",
                title,
                text,
            ]
        : [];

    private static async Task<bool> Succeeds(string[] command)
    {
        if (command is not [var program, .. var arguments])
            return false;

        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardError = true }
            )!;
            await process.WaitForExitAsync();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
