namespace Stalwen.Services.Notifications;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}

/// <summary>A channel notifications are sent on.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance = NotificationImportance.Default);

/// <summary>A notification to schedule: texts, icons, when it fires and how often it repeats (null: once).</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime, TimeSpan? RepeatInterval = null, string? SmallIcon = null, string? LargeIcon = null);

/// <summary>A scheduled notification with its id and channel.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, LocalNotification Notification);

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
