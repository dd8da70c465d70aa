using Stalwen.Services.Notifications;

namespace Tarnwick.Framework.Notifications;

/// <summary>
/// Pre-schedules a series of notifications on one channel: the i-th of them, a statement drawn at
/// random, fires its interval times i after now. Everything the app had scheduled goes first. Behind
/// the same switch as the reminders: off, it only cancels.
/// </summary>
public sealed class NotificationManager : Asset
{
    public string channelId = string.Empty;
    public string channelName = string.Empty;
    public string channelDescription = string.Empty;
    public NotificationImportance importance = NotificationImportance.Default;
    public int preScheduleTime;
    public NotificationStatement[] statements = [];

    public INotificationService? notifications;
    public BooleanVariable? enabled;

    /// <summary>The statement draws (the world's seeded source).</summary>
    public RandomSource? random;

    /// <summary>Cancels everything, then sends <see cref="preScheduleTime"/> notifications; answers the platform ids sent.</summary>
    public IReadOnlyList<int> Schedule()
    {
        if (notifications == null)
        {
            return [];
        }

        notifications.CancelAllDisplayed();
        notifications.CancelAllScheduled();
        if (enabled?.Value == false || statements.Length == 0)
        {
            return [];
        }

        var draws = random ?? throw new InvalidOperationException("No random source for the notification statements.");
        notifications.RegisterChannel(new NotificationChannel(channelId, channelName, channelDescription, importance));
        var now = TimeUtils.Clock.GetUtcNow();
        var sent = new List<int>(Math.Max(0, preScheduleTime));
        for (var i = 1; i <= preScheduleTime; i++)
        {
            var statement = statements[draws.Range(0, statements.Length)];
            var id = notifications.Send(new LocalNotification(statement.title, statement.text, now.AddSeconds(statement.interval * (double)i), null, statement.smallIcon, statement.largeIcon), channelId);
            if (id >= 0)
            {
                sent.Add(id);
            }
        }

        return sent;
    }
}
