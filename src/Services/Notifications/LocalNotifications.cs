/*
 * Keeps notifications as database rows and derives their state from the clock on each read, so no
 * timer or callback runs here. A channel must be registered before Send accepts a notification for
 * it; Send then answers the row id that GetStatus and MarkOpenedApp take. The cancel methods only
 * set flags and leave the rows in place, so a fired or cancelled notification can still be looked
 * up. A repeating row keeps its first fire time, so a reader of Pending works out the next firing
 * itself.
 */
namespace Stalwen.Services.Notifications;

/// <summary>
/// Local notifications recorded in the services database, fired against the services' clock. The
/// desktop shows no system notification; a host that was launched from one reports it with
/// <see cref="MarkOpenedApp"/>.
/// </summary>
public sealed class LocalNotifications(ServiceDatabase database, TimeProvider clock) : INotificationService
{
    /// <summary>
    /// Held in memory only, so a new instance starts with none; a negative id means no
    /// notification.
    /// </summary>
    private int _openedAppId = -1;

    /// <summary>
    /// Unix milliseconds, the unit of the stored fire_time, so the two compare directly.
    /// </summary>
    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        if (string.IsNullOrEmpty(channel.Id))
        {
            EngineLog.Error("A notification channel needs an id.");
            return;
        }

        // Registering an id again overwrites its name, description and importance; rows already
        // sent on it are untouched.
        database.Guarded("Registering a notification channel", 0, () => database.Write((c, t) => c.Exec("""
            INSERT INTO nt_channel(id, name, description, importance) VALUES($i, $n, $d, $m)
            ON CONFLICT(id) DO UPDATE SET name = excluded.name, description = excluded.description, importance = excluded.importance
            """, t, ("$i", channel.Id), ("$n", channel.Name ?? ""), ("$d", channel.Description ?? ""), ("$m", (int)channel.Importance))));
    }

    public int Send(LocalNotification notification, string channelId)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // Zero and negative intervals fail here too: 59 seconds is refused, 60 passes.
        if (notification.RepeatInterval is { } repeat && repeat < TimeSpan.FromMinutes(1))
        {
            EngineLog.Error("A repeating notification repeats at most once a minute; not scheduled.");
            return -1;
        }

        return database.Guarded("Scheduling a notification", -1, () => database.Write((c, t) =>
        {
            if (c.Scalar("SELECT 1 FROM nt_channel WHERE id = $i", t, ("$i", channelId)) is null)
            {
                EngineLog.Error($"Notification channel '{channelId}' is not registered; not scheduled.");
                return -1;
            }

            // The interval is cut to whole seconds, so 90.7 is stored as 90. A past fire time is
            // accepted and counts as fired at once; its UTC offset is dropped, so it reads back in
            // UTC.
            c.Exec("""
                INSERT INTO nt_notification(channel, title, text, small_icon, large_icon, fire_time, repeat_seconds)
                VALUES($c, $t, $x, $s, $l, $f, $r)
                """, t, ("$c", channelId), ("$t", notification.Title ?? ""), ("$x", notification.Text ?? ""), ("$s", notification.SmallIcon), ("$l", notification.LargeIcon),
                ("$f", notification.FireTime.ToUnixTimeMilliseconds()), ("$r", notification.RepeatInterval is { } r ? (long)r.TotalSeconds : null));
            // Must come before any other insert on this connection, since SQLite remembers only
            // the latest row id.
            var id = Convert.ToInt32(c.Scalar("SELECT last_insert_rowid()", t), CultureInfo.InvariantCulture);
            if (!string.IsNullOrEmpty(notification.Group))
            {
                c.Exec("INSERT OR REPLACE INTO nt_group(id, grp) VALUES($i, $g)", t, ("$i", id), ("$g", notification.Group));
            }

            return id;
        }));
    }

    /// <summary>
    /// A one-time row dismissed here then reads as Unknown, a repeating one as Scheduled.
    /// </summary>
    public void CancelAllDisplayed() => database.Guarded("Removing shown notifications", 0, () => database.Write((c, t) =>
        c.Exec("UPDATE nt_notification SET dismissed = 1 WHERE cancelled = 0 AND fire_time <= $n", t, ("$n", Now))));

    // A one-time notification already shown stays shown; everything still to come is cancelled.
    public void CancelAllScheduled() => database.Guarded("Cancelling notifications", 0, () => database.Write((c, t) =>
        c.Exec("UPDATE nt_notification SET cancelled = 1 WHERE fire_time > $n OR repeat_seconds IS NOT NULL", t, ("$n", Now))));

    public NotificationStatus GetStatus(int id) => database.Guarded("Reading a notification", NotificationStatus.Unknown, () => database.Read(c =>
    {
        using var command = c.Command("SELECT fire_time, cancelled, dismissed, repeat_seconds FROM nt_notification WHERE id = $i", null, ("$i", id));
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return NotificationStatus.Unknown;
        }

        // Complements the "fire_time > $n" of the queries: a one-time row at its exact fire time
        // has fired and is no longer pending.
        var fired = reader.GetInt64(0) <= Now;
        var cancelled = reader.GetInt64(1) != 0;
        var dismissed = reader.GetInt64(2) != 0;
        var repeats = !reader.IsDBNull(3);
        // Arms match top down. A repeating row past its first time gives Delivered when untouched
        // or only cancelled, Scheduled when only dismissed, and Unknown when both.
        return (fired, cancelled, dismissed) switch
        {
            (false, false, _) => NotificationStatus.Scheduled,

            // Only what had not fired yet is ever cancelled: a one-time notification cancelled is one never shown.
            (true, true, _) when !repeats => NotificationStatus.Unknown,
            (true, _, false) => NotificationStatus.Delivered,
            (true, false, true) when repeats => NotificationStatus.Scheduled,
            _ => NotificationStatus.Unknown,
        };
    }));

    /// <summary>Tells the service the app was opened from notification <paramref name="id"/>.</summary>
    public void MarkOpenedApp(int id) => _openedAppId = id;

    /// <summary>
    /// Searches fired and cancelled rows too, because the tapped notification has usually left the
    /// pending list; an id without a row gives null.
    /// </summary>
    public ScheduledNotification? GetNotificationThatOpenedApp() => _openedAppId < 0 ? null : Pending(includeAll: true).Find(n => n.Id == _openedAppId);

    public IReadOnlyList<ScheduledNotification> Pending() => Pending(includeAll: false);

    private List<ScheduledNotification> Pending(bool includeAll) => database.Guarded("Listing notifications", new List<ScheduledNotification>(), () => database.Read(c =>
    {
        var list = new List<ScheduledNotification>();
        // With $a = 1 the other conditions no longer matter. The left join keeps notifications
        // without a group, whose grp is then null.
        using var command = c.Command(
            "SELECT n.id, channel, title, text, fire_time, repeat_seconds, small_icon, large_icon, g.grp FROM nt_notification n LEFT JOIN nt_group g ON g.id = n.id WHERE $a = 1 OR (cancelled = 0 AND (fire_time > $n OR repeat_seconds IS NOT NULL)) ORDER BY fire_time, n.id",
            null, ("$a", includeAll ? 1 : 0), ("$n", Now));
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var repeat = reader.IsDBNull(5) ? (TimeSpan?)null : TimeSpan.FromSeconds(reader.GetInt64(5));
            list.Add(new ScheduledNotification(reader.GetInt32(0), reader.GetString(1), new LocalNotification(
                reader.GetString(2), reader.GetString(3), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(4)), repeat, reader.NullableString(6), reader.NullableString(7), reader.NullableString(8))));
        }

        return list;
    }));
}
