using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Desktop.StandIns;

/// <summary>Puts the desktop in the place of a phone's services.</summary>
public static class DesktopStandIns
{
    /// <summary>Gives the current runtime its platform, before the first scene loads.</summary>
    public static void Provide(IDesktopShell shell, DeviceLocale locale, bool isTestMode)
    {
        var runtime = Runtime.Current;
        runtime.Provide(locale);
        runtime.Provide<INativeSdk>(new DesktopSdk(shell, isTestMode));
        runtime.Provide<INotificationService>(new DesktopNotifications(shell));
        runtime.Provide<IHttpService>(new HttpsService());
    }
}
