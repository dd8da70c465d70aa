using Tarnwick.Online.Notifications;

namespace Tarnwick.Home.Reminders;

/// <summary>
/// The console that schedules a reminder by its channel id: each reminder has a structure whose
/// channel is the reminder's own id, and every notification it sends carries that id as its group,
/// so the one that opens the game names itself.
/// </summary>
public class ChannelNotificationConsole : MobileNotificationConsole
{
    /// <summary>
    /// One notification of the structure on channel <paramref name="channelId"/> in
    /// <paramref name="minutes"/> minutes (-1: the structure's own delay); its platform id, or none
    /// when no structure has that channel (a warning) or the structure schedules itself.
    /// </summary>
    public int? UpdateDeliveryTimeBy(string channelId, int minutes)
    {
        var index = Array.FindIndex(structures, s => s.chanel == channelId);
        if (index < 0)
        {
            Tarnlog.LogWarning("No notification structure for the reminder", channelId);
            return null;
        }

        return UpdateDeliveryTimeBy(index, minutes, channelId);
    }
}
