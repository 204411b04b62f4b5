/*
 * Holds notifications by id in memory until DeliverDue is called with a time that has reached
 * them. There is no timer here, so they appear only as promptly as that call comes.
 */
namespace Tumbelin.Platform;

/// <summary>
/// Keeps the scheduled notifications and passes those that fall due to the desktop's notifier, where there is one.
/// </summary>
sealed class DesktopNotifications(IProgramLauncher? launcher) : INotificationCenter
{
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly Dictionary<int, LocalNotification> pending = [];

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Schedule(LocalNotification notification) => pending[notification.Id] = notification;

    public void CancelAll() => pending.Clear();

    public void DeliverDue(DateTime now)
    {
        foreach (var (id, notification) in pending)
        {
            if (notification.FireTime > now)
                continue;

            // Dictionary allows removal during its own enumeration. Removing before the launch
            // means a notification is dropped even when no notifier starts.
            pending.Remove(id);
            // A channel that was not registered gives null here, hence normal urgency.
            bool isImportant = channels.GetValueOrDefault(notification.Channel)?.Importance == NotificationImportance.High;
            string urgency = isImportant ? "--urgency=critical" : "--urgency=normal";
            // The bare dashes end the options, so a title like "-50%" stays text.
            launcher?.TryStart("notify-send", "--app-name=Tumbelin", urgency, "--", notification.Title, notification.Text);
        }
    }
}
