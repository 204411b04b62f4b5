namespace Tumbelin.Game.Services;

/// <summary>How strongly a notification asks for the player's attention.</summary>
public enum NotificationImportance
{
    Default = 3,
    High = 4,
}

/// <summary>A group of notifications that share their importance.</summary>
public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

/// <summary>A reminder that the device shows at a set time.</summary>
public sealed record LocalNotification(int Id, string Channel, string Title, string Text, DateTime FireTime)
{
    public required string SmallIcon { get; init; }
    public required string LargeIcon { get; init; }
    public string? IntentData { get; init; }
}

/// <summary>The device's notifications.</summary>
public interface INotificationCenter
{
    void Register(NotificationChannel channel);

    /// <summary>Replaces a pending notification of the same id.</summary>
    void Schedule(LocalNotification notification);

    void CancelAll();
}
