using Ironlane.Engine;

namespace Ironlane.Game.Services.LegacyAds.Library;

/// <summary>The video-ad library's own logger, silent until it is switched on.</summary>
public static class Debuger
{
    public static bool EnableLog
    {
        get => Runtime.Current.Slot<Switch>().IsOn;
        set => Runtime.Current.Slot<Switch>().IsOn = value;
    }

    public static void Log(object? message)
    {
        if (EnableLog)
            LogTool.Log(message);
    }

    private sealed class Switch
    {
        public bool IsOn { get; set; }
    }
}
