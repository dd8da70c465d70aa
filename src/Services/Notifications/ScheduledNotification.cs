namespace Stalwen.Services.Notifications;

/// <summary>A scheduled notification with its id and channel.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, LocalNotification Notification);
