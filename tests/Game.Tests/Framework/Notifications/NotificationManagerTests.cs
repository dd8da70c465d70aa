/*
 * Checks that a notification manager clears what was pending and schedules a fresh series of
 * statements at a steady interval. The test bed supplies the notification service and is built
 * with a fixed time, from which the expected firing times are measured.
 */
using Stalwen.Engine.Mathematics;
using Stalwen.Game.Tests.Online;
using Stalwen.Services.Notifications;
using Tarnwick.Framework.Notifications;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Framework.Notifications;

public sealed class NotificationManagerTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 10, 15, 0, 0, DateTimeKind.Utc);

    private readonly ServiceTestBed _bed = new(Now);

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Each call builds a new manager over the bed's one notification service, so a later manager
    /// can cancel what an earlier one scheduled. Both statements wait 3600 seconds, which puts the
    /// series on whole hours whichever statement is drawn.
    /// </summary>
    private NotificationManager PreScheduler(BooleanVariable? enabled = null) => new()
    {
        channelId = "news",
        channelName = "News",
        channelDescription = "What is new",
        preScheduleTime = 4,
        statements =
        [
            new NotificationStatement { title = "A", text = "one", smallIcon = "s", largeIcon = "l", interval = 3600 },
            new NotificationStatement { title = "B", text = "two", interval = 3600 },
        ],
        notifications = _bed.Directory.Notifications,
        random = new RandomSource(9),
        enabled = enabled,
    };

    [Fact]
    public void It_replaces_everything_scheduled_with_a_series_of_statements_an_interval_apart()
    {
        var notifications = _bed.Directory.Notifications!;
        notifications.RegisterChannel(new NotificationChannel("old", "Old", "Old"));
        // Something from another channel is left pending, so the later check that all entries are
        // in "news" proves it was cancelled.
        notifications.Send(new LocalNotification("Old", "old", Now.AddDays(1)), "old");

        var ids = PreScheduler().Schedule();

        var pending = notifications.Pending();
        Assert.Equal(ids, pending.Select(n => n.Id));
        Assert.All(pending, n => Assert.Equal("news", n.ChannelId));
        // The cast drops fractions, so each notification must fire no earlier than its full hour
        // after Now.
        Assert.Equal([1, 2, 3, 4], pending.Select(n => (int)(n.Notification.FireTime.UtcDateTime - Now).TotalHours));
        Assert.Contains(pending, n => n.Notification.Title == "A" && n.Notification.SmallIcon == "s" && n.Notification.LargeIcon == "l");
        Assert.Contains(pending, n => n.Notification.Title == "B");
    }

    [Fact]
    public void With_the_switch_off_it_only_cancels()
    {
        var notifications = _bed.Directory.Notifications!;
        PreScheduler().Schedule();

        var off = new BooleanVariable { initializeValue = false };
        // Called after initializeValue is set, so that the switch takes its off value from it
        // before the manager reads it.
        off.OnAfterLoad();
        Assert.Empty(PreScheduler(off).Schedule());

        Assert.Empty(notifications.Pending());
    }
}
