namespace Tarnwick.Home.Reminders;

/// <summary>
/// The reminders' delays in seconds, each null when the reminder is not due at this rescheduling.
/// Board resets are UTC moments and are compared with UTC seconds; the evening and noon reminders
/// follow the local clock.
/// </summary>
public static class ReminderDelays
{
    /// <summary>A reminder due sooner than this is left out.</summary>
    public const double MinimumSeconds = 60;

    public const double BoardReminderAfter = 43_200;
    public const double EveningBeforeMidnight = 10_800;
    public const double NoonSeconds = 43_200;

    /// <summary>When the idle storage fills; none once it is already full, since the reward is waiting already.</summary>
    public static double? Afk(double maxAfkMinutes, double currentIdleSeconds)
    {
        var full = maxAfkMinutes * 60;
        if (!(currentIdleSeconds < full))
        {
            return null;
        }

        return full - currentIdleSeconds + 59;
    }

    /// <summary>Twelve hours after a board's reset time (UTC seconds), when that is at least a minute away.</summary>
    public static double? Board(double resetTimeUtc, double nowUtc) => AtLeastAMinute(resetTimeUtc - nowUtc + BoardReminderAfter);

    /// <summary>21:00 local today when a chance is left and that is at least a minute away.</summary>
    public static double? Evening(bool chanceLeft, double nowLocal)
    {
        if (!chanceLeft)
        {
            return null;
        }

        return AtLeastAMinute(NextLocalDayStart(nowLocal) - EveningBeforeMidnight - nowLocal);
    }

    /// <summary>The next 12:00 local still to come, when the remote version is newer than the app's.</summary>
    public static double? Update(string? remoteVersion, string? appVersion, double nowLocal)
    {
        if (!IsNewer(remoteVersion, appVersion))
        {
            return null;
        }

        var today = Math.Floor(nowLocal / 86_400) * 86_400;
        var noon = today + NoonSeconds;
        return (noon > nowLocal ? noon : noon + 86_400) - nowLocal;
    }

    /// <summary>The whole minutes of a delay: the seconds cut to a whole number, divided by 60, cut toward zero.</summary>
    public static int Minutes(double seconds) => (int)((long)seconds / 60);

    /// <summary>Whether <paramref name="remote"/> is a later version than <paramref name="local"/>, compared part by part as numbers; an unreadable version is never newer.</summary>
    public static bool IsNewer(string? remote, string? local)
    {
        if (Parts(remote) is not { } r || Parts(local) is not { } l)
        {
            return false;
        }

        for (var i = 0; i < Math.Max(r.Length, l.Length); i++)
        {
            var a = i < r.Length ? r[i] : 0;
            var b = i < l.Length ? l[i] : 0;
            if (a != b)
            {
                return a > b;
            }
        }

        return false;
    }

    private static long[]? Parts(string? version)
    {
        if (string.IsNullOrWhiteSpace(version))
        {
            return null;
        }

        var pieces = version.Trim().Split('.');
        var parts = new long[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!long.TryParse(pieces[i], NumberStyles.None, CultureInfo.InvariantCulture, out parts[i]))
            {
                return null;
            }
        }

        return parts;
    }

    private static double NextLocalDayStart(double nowLocal) => TimeUtils.DaysToSeconds(Math.Floor(nowLocal / 86_400) + 1);

    private static double? AtLeastAMinute(double delay) => delay >= MinimumSeconds ? delay : null;
}
