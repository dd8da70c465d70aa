/*
 * Checks when the game's reminders are scheduled and how they are reported. The first tests pass
 * chosen times straight to ReminderDelays; the others get a console and a manager from Schedulers,
 * trigger scheduling and read the pending notifications back from the test bed. Three analytics
 * events append to the shared _reports list, so its order is the order in which they were raised.
 */
using Stalwen.Engine.Mathematics;
using Stalwen.Game.Tests.Online;
using Stalwen.Services.Notifications;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Home.Idle;
using Tarnwick.Home.Reminders;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Online.Notifications;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Game.Tests.Home.Reminders;

public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// The clock starts at 15:00 UTC, and xUnit builds a new instance for each test, so no test
    /// sees another's clock or reports.
    /// </summary>
    private readonly ServiceTestBed _bed = new(new DateTime(2026, 3, 10, 15, 0, 0, DateTimeKind.Utc));
    private readonly List<(string Kind, string Name)> _reports = [];

    public void Dispose() => _bed.Dispose();

    private static double At(int hour, int minute = 0, int second = 0) =>
        (new DateTime(2026, 3, 10, hour, minute, second, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The target is 21:00, which is 360 minutes after 15:00 and 2 after 20:58. At 20:59:30 just 30
    /// seconds remain, so the delay is null even with a chance left.
    /// </summary>
    [Theory]
    [InlineData(20, 59, 30, true, null)]
    [InlineData(15, 0, 0, true, 360)]
    [InlineData(15, 0, 0, false, null)]
    [InlineData(20, 58, 0, true, 2)]
    public void The_evening_reminder_needs_a_chance_left_and_a_minute_to_go(int hour, int minute, int second, bool chance, int? minutes)
    {
        var delay = ReminderDelays.Evening(chance, At(hour, minute, second));
        Assert.Equal(minutes, delay is { } d ? ReminderDelays.Minutes(d) : null);
    }

    /// <summary>
    /// 480 minutes are 28,800 seconds. With one second left the delay still counts as 1 minute; at
    /// exactly 28,800 the storage is full and the delay is null.
    /// </summary>
    [Theory]
    [InlineData(0, 480)]
    [InlineData(28_799, 1)]
    [InlineData(28_800, null)]
    [InlineData(40_000, null)]
    public void The_afk_reminder_fires_when_the_storage_fills_and_is_skipped_once_it_is_full(double idleSeconds, int? minutes)
    {
        var delay = ReminderDelays.Afk(480, idleSeconds);
        Assert.Equal(minutes, delay is { } d ? ReminderDelays.Minutes(d) : null);
    }

    [Fact]
    public void A_board_reset_11_h_59_min_30_s_ago_is_too_close_to_remind_of()
    {
        var now = At(15);
        // The reminder is due 12 hours (43,200 seconds) after the reset, so a reset 43,170 seconds
        // ago leaves 30 seconds, which is under a minute.
        Assert.Null(ReminderDelays.Board(now - 43_170, now));
        Assert.Equal(720, ReminderDelays.Minutes(ReminderDelays.Board(now, now)!.Value));
        Assert.Null(ReminderDelays.Board(0, now));
    }

    /// <summary>
    /// Version parts are compared as numbers: 1.10 beats 1.9, and 1.23 does not beat 12.3 although
    /// the digits match. Text that is no version gives null. Noon is 3 hours away from 9:00 and 21
    /// hours away from 15:00; at exactly 12:00 the next day's noon is meant, 1440 minutes on.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.2", 15, null)]
    [InlineData("1.1.9", "1.2", 15, null)]
    [InlineData("1.23", "12.3", 15, null)]
    [InlineData("12.3", "1.23", 15, 1260)]
    [InlineData("1.10", "1.9", 9, 180)]
    [InlineData("2.0", "1.9", 12, 1440)]
    [InlineData("beta", "1.0", 9, null)]
    public void The_update_reminder_fires_at_the_next_noon_only_for_a_newer_remote_version(string remote, string app, int hour, int? minutes)
    {
        var delay = ReminderDelays.Update(remote, app, At(hour));
        Assert.Equal(minutes, delay is { } d ? ReminderDelays.Minutes(d) : null);
    }

    private (MobileNotificationConsole Console, MobileNotificationManager Manager) Schedulers(double idleSeconds = 0)
    {
        var notifications = _bed.Directory.Notifications!;
        var console = _bed.Add<MobileNotificationConsole>(c =>
        {
            c.notifications = notifications;
            c.random = new RandomSource(5);
            // The daily entry takes index 0 and the reminders follow in ascending StructureIndex,
            // which keeps their positions in this list in line with that table.
            c.structures =
            [
                new NotificationStructureData { chanel = "daily", type = NotificationType.Repeat, minute = 1440, autoSchedule = true, datas = [new("Daily", "Come back")] },
                .. ReminderIds.All.OrderBy(id => ReminderIds.StructureIndex[id]).Select(id => new NotificationStructureData { chanel = id, datas = [new(id + " title", id + " text")] }),
            ];
        });
        console.Initialize();
        var afk = new AfkReward { id = "afk", maxAfkMinutes = 480 };
        afk.CurrentAfkTime = idleSeconds;
        var manager = _bed.Add<MobileNotificationManager>(m =>
        {
            m.notificationConsole = console;
            m.notifications = notifications;
            m.afkData = afk;
            m.gauntletData = new TournamentData { id = "gauntlet", maxChancePerDay = 2 };
            // The configured version equals the application version, so there is nothing newer to
            // announce and no update reminder joins the pending list.
            m.androidVersion = new Config { key = "game_version_android", defaultValue = "1.0" };
            m.applicationVersion = "1.0";
            m.analyticsNotiSend = Recorder("sent");
            m.analyticsNotiReceive = Recorder("received");
            m.analyticsNotiOpen = Recorder("opened");
        });
        return (console, manager);
    }

    private DictionaryEvent Recorder(string kind)
    {
        var e = new DictionaryEvent();
        e.AddListener(new Payloads(p => _reports.Add((kind, (string)p["noti_name"]))));
        return e;
    }

    [Fact]
    public void A_pause_then_a_focus_loss_leave_one_set_of_reminders_each_grouped_by_its_id()
    {
        var (console, _) = Schedulers();

        // Both signals reschedule. The second run must replace the notifications of the first, or
        // the pending list would hold more than these three.
        _bed.World.Pause(true);
        _bed.World.Focus(false);

        Assert.Equal(2, console.Reschedulings);
        var pending = _bed.Directory.Notifications!.Pending();
        Assert.Equal([ReminderIds.NOTI_TOURNAMENT, ReminderIds.NOTI_AFK, "daily"], pending.Select(n => n.ChannelId));
        Assert.Equal([ReminderIds.NOTI_TOURNAMENT, ReminderIds.NOTI_AFK, null], pending.Select(n => n.Notification.Group));
        Assert.Equal(new DateTime(2026, 3, 10, 21, 0, 0), pending[0].Notification.FireTime.UtcDateTime);
        Assert.Equal(new DateTime(2026, 3, 10, 23, 0, 0), pending[1].Notification.FireTime.UtcDateTime);
        Assert.Equal(TimeSpan.FromDays(1), pending[2].Notification.RepeatInterval);

        // Sent once each, however many times they were scheduled before a delivery was seen.
        Assert.Equal([("sent", ReminderIds.NOTI_TOURNAMENT), ("sent", ReminderIds.NOTI_AFK)], _reports);
    }

    [Fact]
    public void A_delivered_reminder_is_reported_received_and_the_one_that_opened_the_game_by_its_id()
    {
        var (console, manager) = Schedulers();
        console.JobScheduleNotification();
        var tournament = manager.GetDeliveryId(ReminderIds.NOTI_TOURNAMENT);
        // Five seconds past the 21:00 reminder but before the 23:00 one, so the first counts as
        // delivered and the second is still waiting.
        _bed.Clock.Utc = new DateTime(2026, 3, 10, 21, 0, 5, DateTimeKind.Utc);
        _bed.Services.Notifications.MarkOpenedApp(tournament);
        // Scheduling has already recorded its sent entries; dropping them leaves the list to what
        // AnalyticInitialized raises.
        _reports.Clear();

        manager.AnalyticInitialized();

        Assert.Equal([("opened", ReminderIds.NOTI_TOURNAMENT), ("received", ReminderIds.NOTI_TOURNAMENT)], _reports);
        Assert.False(manager.GetFirstTimeDelivery(ReminderIds.NOTI_TOURNAMENT));
        Assert.True(manager.GetFirstTimeDelivery(ReminderIds.NOTI_AFK));
    }

    [Fact]
    public void A_full_idle_storage_schedules_no_afk_reminder_and_an_unscheduled_reminder_keeps_no_id()
    {
        var (console, manager) = Schedulers(idleSeconds: 480 * 60);
        console.JobScheduleNotification();

        Assert.DoesNotContain(_bed.Directory.Notifications!.Pending(), n => n.ChannelId == ReminderIds.NOTI_AFK);
        Assert.Equal(-1, manager.GetDeliveryId(ReminderIds.NOTI_AFK));
        // In the list built by Schedulers, 0 is the daily entry and 99 lies past the end; neither
        // yields a delivery time.
        Assert.Null(console.UpdateDeliveryTimeBy(0, 5));
        Assert.Null(console.UpdateDeliveryTimeBy(99, 5));
        Assert.False(GameData.Contains(ReminderIds.NOTI_UPDATE + MobileNotificationManager.DeliveryIdSuffix));
    }

    private sealed class Payloads(Action<Dictionary<string, object>> on) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => on(value);
    }
}
