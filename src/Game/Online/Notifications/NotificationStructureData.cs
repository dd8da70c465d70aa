namespace Tarnwick.Online.Notifications;

/// <summary>A kind of notification: its channel, its default delay (and repeat interval) in minutes, whether every rescheduling sends it, and its texts.</summary>
public sealed class NotificationStructureData
{
    public NotificationType type;
    public string chanel = string.Empty;
    public int minute = 1;
    public bool autoSchedule;
    public NotificationData[] datas = [];
}
