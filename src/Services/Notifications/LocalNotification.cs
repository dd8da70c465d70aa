namespace Stalwen.Services.Notifications;

/// <summary>A notification to schedule: texts, icons, when it fires, how often it repeats (null: once) and the group it reports when it opens the app.</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime, TimeSpan? RepeatInterval = null, string? SmallIcon = null, string? LargeIcon = null, string? Group = null);
