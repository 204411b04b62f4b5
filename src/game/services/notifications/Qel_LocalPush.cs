/*
 * Registers two notification channels with the device's notification center and hands it reminders
 * that fall due some seconds from now. Each reminder names one of those channels by id, so Init
 * belongs before the first SendNotification.
 */
namespace Tumbelin.Game.Services;

/// <summary>Schedules the reminders that the device shows while the game is in the background.</summary>
public sealed class Qel_LocalPush
{
    public const string ChannelId_high = "high_id";
    public const string ChannelId_default = "default_id";

    const string ChannelDescription = "Generic notifications";

    public static Qel_LocalPush Instance => World.Local<Qel_LocalPush>();

    static INotificationCenter Center => GameServices.Current.Notifications;

    public static void Init()
    {
        Center.Register(new(ChannelId_high, "High Channel", NotificationImportance.High, ChannelDescription));
        Center.Register(new(ChannelId_default, "Default Channel", NotificationImportance.Default, ChannelDescription));
    }

    /// <summary>Any <paramref name="type"/> but 0 takes the important channel.</summary>
    public static void SendNotification(int type, LocalPushType key, string title, string text, int addSecond, string intentData)
    {
        string channel = type == 0 ? ChannelId_default : ChannelId_high;
        // The delay counts from TimeHelper's clock at the moment of the call, so an addSecond of
        // 3600 fires one hour later. An empty intentData is passed on as null, but a null one
        // throws here, as its length is read.
        Center.Schedule(new((int)key, channel, title, text, TimeHelper.GetCurrentDateTime().AddSeconds(addSecond))
        {
            SmallIcon = "icon_small",
            LargeIcon = "icon_big",
            IntentData = intentData.Length > 0 ? intentData : null,
        });
    }

    public static void RemoveAllNotification() => Center.CancelAll();
}
