/*
 * Checks the stored record of notifications: scheduling, status over time, cancelling, refusals
 * and the one that opened the app. There is no delivery step here, since a status follows from
 * comparing the stored times with the manual clock, so advancing the clock is enough to turn
 * Scheduled into Delivered. The records live in a database in a temporary folder, which lets a
 * second LocalNotifications on the same database play the part of a restart.
 */
using Stalwen.Services.Notifications;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.Notifications;

public sealed class LocalNotificationsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ServiceDatabase _database;
    private readonly ManualClock _clock = ManualClock.At(2026, 9, 1);
    private readonly LocalNotifications _notifications;

    public LocalNotificationsTests()
    {
        _database = ServiceDatabase.Open(_folder.Path);
        _notifications = new LocalNotifications(_database, _clock);
        // Channels have to be registered before Send, which answers -1 for one it doesn't know.
        _notifications.RegisterChannel(new NotificationChannel("Cygnus", "Newsletter Announcement", "once"));
        _notifications.RegisterChannel(new NotificationChannel("Nova", "Daily Newsletter", "repeat"));
    }

    public void Dispose()
    {
        _database.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The fire time is fixed when this is called, so a later clock advance brings it nearer.
    /// </summary>
    private LocalNotification In(TimeSpan delay, TimeSpan? repeat = null) => new("Title", "Text", _clock.Now + delay, repeat, "icon_0", "icon_1");

    [Fact]
    public void A_notification_is_scheduled_then_delivered_at_its_fire_time()
    {
        var id = _notifications.Send(In(TimeSpan.FromHours(1)), "Cygnus");

        Assert.Equal(NotificationStatus.Scheduled, _notifications.GetStatus(id));
        _clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(NotificationStatus.Delivered, _notifications.GetStatus(id));
        // Putting away what is displayed forgets a delivered one-time notification, so its status
        // becomes Unknown rather than staying Delivered.
        _notifications.CancelAllDisplayed();
        Assert.Equal(NotificationStatus.Unknown, _notifications.GetStatus(id));
    }

    [Fact]
    public void Cancel_all_scheduled_stops_future_and_repeating_ones_and_survives_a_restart()
    {
        var once = _notifications.Send(In(TimeSpan.FromHours(2)), "Cygnus");
        var daily = _notifications.Send(In(TimeSpan.FromMinutes(5), TimeSpan.FromDays(1)), "Nova");
        // One hour in, the daily one has fired at 5 minutes and fires next at 1 day 5 minutes.
        // Clearing what is displayed must remove that past firing without ending the repetition.
        _clock.Advance(TimeSpan.FromHours(1));
        _notifications.CancelAllDisplayed();
        Assert.Equal(NotificationStatus.Scheduled, _notifications.GetStatus(daily));

        _notifications.CancelAllScheduled();

        // A new instance has nothing in memory, so what it answers shows that the cancellation was
        // stored.
        var restarted = new LocalNotifications(_database, _clock);
        Assert.Equal(NotificationStatus.Unknown, restarted.GetStatus(once));
        Assert.Equal(NotificationStatus.Unknown, restarted.GetStatus(daily));
        Assert.Empty(restarted.Pending());

        // Its time come, a cancelled one was never delivered.
        _clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(NotificationStatus.Unknown, restarted.GetStatus(once));
    }

    /// <summary>
    /// "Nova" is registered, so in the second case the 30-second repeat is the sole reason for
    /// refusal; in the first there is no repeat and the channel is the reason. Seconds are passed
    /// as a number because an attribute can't hold a TimeSpan.
    /// </summary>
    [Theory]
    [InlineData("unknown-channel", null)]
    [InlineData("Nova", 30.0)]
    public void Unknown_channels_and_too_frequent_repeats_are_refused(string channel, double? repeatSeconds)
    {
        var repeat = repeatSeconds is { } s ? TimeSpan.FromSeconds(s) : (TimeSpan?)null;
        Assert.Equal(-1, _notifications.Send(In(TimeSpan.FromHours(1), repeat), channel));
    }

    [Fact]
    public void The_notification_that_opened_the_app_is_reported()
    {
        var id = _notifications.Send(In(TimeSpan.FromMinutes(1)), "Cygnus");
        Assert.Null(_notifications.GetNotificationThatOpenedApp());

        // Nothing is inferred from scheduling: the answer stays null until an id is marked.
        _notifications.MarkOpenedApp(id);
        Assert.Equal(id, _notifications.GetNotificationThatOpenedApp()!.Id);
    }
}
