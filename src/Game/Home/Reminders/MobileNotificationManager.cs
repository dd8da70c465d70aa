using Tarnwick.Online.Notifications;

namespace Tarnwick.Home.Reminders;

/// <summary>
/// The reminders on the game's own console, by structure index, soonest first. Each carries its id
/// as its group, so a notification that opens the game is reported by name.
/// </summary>
public class MobileNotificationManager : ReminderScheduler
{
    public MobileNotificationConsole? notificationConsole;

    protected override MobileNotificationConsole? ReminderConsole => notificationConsole;

    /// <summary>Schedules the due reminders, soonest first, and reports each one scheduled as sent.</summary>
    public override void OnResetDelivery()
    {
        if (notificationConsole == null)
        {
            return;
        }

        foreach (var (id, minutes) in DueReminders().OrderBy(r => r.Minutes))
        {
            var deliveryId = notificationConsole.UpdateDeliveryTimeBy(ReminderIds.StructureIndex[id], minutes, id);
            Scheduled(id, deliveryId);
        }

        GameData.Save();
    }
}
