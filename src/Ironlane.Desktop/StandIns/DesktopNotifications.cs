using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Desktop.StandIns;

/// <summary>
/// Local notifications for as long as the game runs. One that falls due in front of the player is dropped, since the
/// game itself shows the news.
/// </summary>
public sealed class DesktopNotifications(IDesktopShell shell) : INotificationService
{
    private readonly List<(LocalNotification Notice, DateTimeOffset Due)> _scheduled = [];

    public bool DebugOutput { get; set; }

    /// <summary>Nothing is registered with anyone: notices never leave this machine.</summary>
    public string RegistrationId => "local";

    private static DateTimeOffset Now => Runtime.Current.Clock.GetUtcNow();

    public void Start(string receiverName) =>
        Runtime.Current.Scene.Find(receiverName)?.Get<AdTickObject>()?.AddAction(DeliverDue);

    public void Add(LocalNotification notification)
    {
        Remove(notification.Id);
        _scheduled.Add((notification, Now.AddSeconds(notification.DelaySeconds)));
        Trace($"Notification {notification.Id} is due in {notification.DelaySeconds} s");
    }

    public void Remove(int id) => _scheduled.RemoveAll(entry => entry.Notice.Id == id);

    public void Clear() => _scheduled.Clear();

    private void DeliverDue()
    {
        for (var i = _scheduled.Count - 1; i >= 0; i--)
        {
            var (notice, due) = _scheduled[i];
            if (due > Now)
                continue;

            _scheduled.RemoveAt(i);
            Trace($"Notification {notice.Id} is due");
            if (!shell.IsInFront)
                shell.Notify(notice.Title, notice.Content);
        }
    }

    private void Trace(string line)
    {
        if (DebugOutput)
            Runtime.Current.Log.Info(line);
    }
}
