namespace Stalwen.Services.Notifications;

/// <summary>A notification to schedule: texts, icons, when it fires and how often it repeats (null: once).</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime, TimeSpan? RepeatInterval = null, string? SmallIcon = null, string? LargeIcon = null);
