using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Notifications;

/// <summary>Schedules local notifications in the player's language. Calls before <see cref="Init"/> are dropped.</summary>
public static class PushTool
{
    private const string TankFullContentId = "10298";
    private const string TankFullTitleId = "10299";

    /// <summary>The platform's service, once started.</summary>
    private static INotificationService? Service
    {
        get => Runtime.Current.Slot<State>().Service;
        set => Runtime.Current.Slot<State>().Service = value;
    }

    public static void Init()
    {
        if (Service is not null || Runtime.Current.Service<INotificationService>() is not { } service)
            return;

        Service = service;
        service.Start(AdTickObject.Instance.Owner.Name);
        service.DebugOutput = true;
        LogTool.LogDebug($"PushTool registered as {service.RegistrationId}");
    }

    /// <summary>Schedules a notice <paramref name="broadcastTime"/> seconds from now, from two text ids.</summary>
    public static void AddLocalNotification(
        string contentId,
        string titleId,
        int notiId,
        int broadcastTime,
        int builderId = 0,
        string? extrasJsonStr = null
    ) => Service?.Add(new(builderId, Text(contentId), Text(titleId), notiId, broadcastTime, extrasJsonStr));

    public static void RemoveLocalNotification(int notiId) => Service?.Remove(notiId);

    public static void ClearLocalNotifications() => Service?.Clear();

    /// <summary>Schedules the full-tank notice for the time that the profile holds.</summary>
    public static void SetNotifications()
    {
        var seconds = (RoleDataManager.Instance.GasolineFullTime - Global.GetTime()) / 1000;
        AddLocalNotification(TankFullContentId, TankFullTitleId, (int)NotiId.Gasoline, (int)Math.Max(0, seconds));
    }

    private static string Text(string id) => TableManager.Instance.LanguageTable.GetString(id);

    private sealed class State
    {
        public INotificationService? Service { get; set; }
    }
}
