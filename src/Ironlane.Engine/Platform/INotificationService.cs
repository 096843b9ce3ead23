namespace Ironlane.Engine.Platform;

/// <summary>The platform's local notifications: notices that reach a player who is not looking at the game.</summary>
public interface INotificationService
{
    /// <summary>Whether the service logs what it schedules and delivers.</summary>
    bool DebugOutput { get; set; }

    /// <summary>The name under which the platform knows this installation.</summary>
    string RegistrationId { get; }

    /// <summary>Starts delivery, and names the scene object that gets the service's messages.</summary>
    void Start(string receiverName);

    void Add(LocalNotification notification);

    void Remove(int id);

    void Clear();
}
