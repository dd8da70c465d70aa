namespace Stalwen.Services.Notifications;

/// <summary>Local notifications: channels, scheduling with repeats, cancellation, status, and the one that opened the app.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules <paramref name="notification"/>; answers its id, or -1 (logged) when the channel is unknown or the notification is invalid.</summary>
    int Send(LocalNotification notification, string channelId);

    /// <summary>Removes the notifications already shown; repeating ones keep their later firings.</summary>
    void CancelAllDisplayed();

    /// <summary>Cancels every notification that has not fired yet, repeats included.</summary>
    void CancelAllScheduled();

    NotificationStatus GetStatus(int id);

    /// <summary>The notification the player tapped to open the app, or null.</summary>
    ScheduledNotification? GetNotificationThatOpenedApp();

    IReadOnlyList<ScheduledNotification> Pending();
}
