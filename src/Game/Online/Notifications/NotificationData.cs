namespace Tarnwick.Online.Notifications;

/// <summary>One text a notification may carry.</summary>
public readonly record struct NotificationData(string title, string message);
