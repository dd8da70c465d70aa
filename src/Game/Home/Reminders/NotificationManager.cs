using Tarnwick.Online.Notifications;

namespace Tarnwick.Home.Reminders;

/// <summary>
/// The reminders on the console that schedules by channel id: each reminder's id is its channel, and
/// they are handed over in the order of the reminder table.
/// </summary>
public class NotificationManager : ReminderScheduler
{
    public ChannelNotificationConsole? notificationConsole;

    protected override MobileNotificationConsole? ReminderConsole => notificationConsole;

    /// <summary>
    /// Schedules the due reminders and reports each one scheduled as sent, once until it is seen
    /// delivered; the idle reminder like the others, so a rescheduling never counts it sent twice.
    /// </summary>
    public override void OnResetDelivery()
    {
        if (notificationConsole == null)
        {
            return;
        }

        foreach (var (id, minutes) in DueReminders())
        {
            Scheduled(id, notificationConsole.UpdateDeliveryTimeBy(id, minutes));
        }

        GameData.Save();
    }
}
